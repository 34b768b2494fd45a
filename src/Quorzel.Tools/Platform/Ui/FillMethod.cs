/*
 * Axis along which Image.EmitFilled trims both rect and texture coordinates.
 */
namespace WhiskerHeights.Platform;

public enum FillMethod
{
    Horizontal,
    Vertical,
}
