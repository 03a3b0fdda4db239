namespace Haokui.Game;

/// <summary>The corner of the screen that a car comes from.</summary>
public enum ECarDir
{
    right_down,
    right_up,
    left_down,
    left_up,
}
