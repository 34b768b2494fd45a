namespace Quorzel.Tools;

#pragma warning disable IDE1006 // the kit's listener names carry no I prefix
/// <summary>A listener for events of type <typeparamref name="T"/>.</summary>
public interface QzEventListener<in T> : QzEventListenerBase
{
    void OnMMEvent(T eventType);
}
#pragma warning restore IDE1006
