namespace Haokui.Game;

/// <summary>The sprites that a <see cref="PushButton"/> can wear.</summary>
public static class Faces
{
    /// <summary>The one obvious next action.</summary>
    public const string Gold = "btn_yellow";

    /// <summary>Asks for a video.</summary>
    public const string Green = "btn_green";

    /// <summary>A secondary action.</summary>
    public const string Blue = "btn_blue";

    public const string Red = "btn_red";

    /// <summary>Cannot be used now.</summary>
    public const string Grey = "btn_hui";
}
