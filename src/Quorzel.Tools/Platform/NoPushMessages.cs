namespace WhiskerHeights.Platform;

/// <summary>The desktop has no push messages; nothing ever arrives.</summary>
public sealed class NoPushMessages : IPushMessages
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }
}
