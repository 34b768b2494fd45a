namespace WhiskerHeights.Platform;

/// <summary>The push-message service: tells of a new registration token and of arriving messages.</summary>
public interface IPushMessages
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the sender of the message.</summary>
    event Action<string>? MessageReceived;
}
