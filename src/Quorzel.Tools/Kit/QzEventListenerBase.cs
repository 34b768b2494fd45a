namespace Quorzel.Tools;

#pragma warning disable IDE1006 // the kit's listener names carry no I prefix
/// <summary>Anything that listens on the event bus.</summary>
public interface QzEventListenerBase
{
}
#pragma warning restore IDE1006
