/*
 * Tells TextLayout where a line's spare width goes; Center is the default.
 */
namespace Haokui.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
