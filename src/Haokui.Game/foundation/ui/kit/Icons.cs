namespace Haokui.Game;

/// <summary>The sprites that many pages share.</summary>
public static class Icons
{
    public const string MainCoin = "img_gold";
    public const string SubCoin = "img_gold_sub";
    public const string Banknote = "img_money";
    public const string GoldBrick = "img_goldBrick";
    public const string Secretary = "img_secretary";
    public const string Video = "badge_video";
    public const string Check = "img_check";
    public const string Lock = "img_lock";
    public const string Clock = "img_clock";
    public const string Sparkle = "img_sparkle";

    /// <summary>Points up.</summary>
    public const string Hand = "img_hand";

    /// <summary>The coin of the scene in play. A layout uses <see cref="Kit.Coin"/>, which follows a scene switch.</summary>
    public static string Coin => GameData.IsSub ? SubCoin : MainCoin;
}
