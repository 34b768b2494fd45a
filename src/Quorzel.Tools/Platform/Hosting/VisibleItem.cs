namespace WhiskerHeights.Platform.Hosting;

/// <summary>Something the draw list would show: its object path, kind, sprite or text, and screen box.</summary>
public sealed record VisibleItem(string Path, DrawKind Kind, string? Sprite, string? Text, Rect Bounds, DrawLayer Layer);
