using Microsoft.Xna.Framework;

namespace WhiskerHeights.Desktop.Rendering;

/// <summary>One named sprite in the atlas: its pixels and its nine-slice borders.</summary>
public readonly record struct AtlasRegion(Rectangle Bounds, SliceBorder Border);
