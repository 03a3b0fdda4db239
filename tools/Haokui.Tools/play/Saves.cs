namespace Haokui.Tools;

/// <summary>Saved games to start from. To vary one: <c>player => { Saves.Middle(player); player.Preferences.SetInt(…); }</c>.</summary>
internal static class Saves
{
    /// <summary>A first start.</summary>
    public static void New(Player player)
    {
    }

    /// <summary>Just after the guide: three factories.</summary>
    public static void Early(Player player)
    {
    }
}
