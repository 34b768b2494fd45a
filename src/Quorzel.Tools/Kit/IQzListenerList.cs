/*
 * Lets a listener list be asked about a receiver without generics.
 */
namespace Quorzel.Tools;

internal interface IQzListenerList
{
    bool Contains(QzEventListenerBase receiver);
}
