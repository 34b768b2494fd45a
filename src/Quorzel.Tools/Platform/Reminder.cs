namespace WhiskerHeights.Platform;

/// <summary>One local notification: shown <see cref="DelaySeconds"/> after it was scheduled, under <see cref="Id"/>.</summary>
public sealed record Reminder(int Id, long DelaySeconds, string Title, string Text, string Ticker, string SmallIcon, Color IconColor, string LargeIcon);
