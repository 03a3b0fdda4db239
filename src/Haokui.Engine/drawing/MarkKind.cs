namespace Haokui.Engine;

internal enum MarkKind
{
    /// <summary>An image pixel for pixel.</summary>
    Copy,

    /// <summary>An image that is scaled or turned.</summary>
    Image,

    Frame,
    Tiles,
    Box,
}
