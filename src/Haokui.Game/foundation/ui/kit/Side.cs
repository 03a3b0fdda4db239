/*
 * Names the four sides that a caller can choose between.
 */
namespace Haokui.Game;

public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}
