namespace Haokui.Game;

/// <summary>The background tunes.</summary>
public enum EnBg
{
    none,
    bpm,
}
