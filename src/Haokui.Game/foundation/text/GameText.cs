namespace Haokui.Game;

/// <summary>
/// Texts that are kept as one list per language and shown as they stand, without the translator. Each property gives the list
/// of the current display language.
/// </summary>
public static partial class GameText
{
    public static IReadOnlyList<string> LoadingTips =>
        LanguageManager.Choose(loading_tips, loading_tips_en, loading_tips_vi, loading_tips_sp, loading_tips_po);

    public static IReadOnlyList<string> NicknameFirstParts =>
        LanguageManager.Choose(CrabofirstName, CrabofirstName_en, CrabofirstName_vi, CrabofirstName_sp, CrabofirstName_po);

    public static IReadOnlyList<string> NicknameLastParts =>
        LanguageManager.Choose(LastName, LastName_en, LastName_vi, LastName_sp, LastName_po);

    public static IReadOnlyList<string> RivalFirstParts =>
        LanguageManager.Choose(CrabofirstName1, CrabofirstName1_en, CrabofirstName1_vi, CrabofirstName1_sp, CrabofirstName1_po);

    public static IReadOnlyList<string> RivalLastParts =>
        LanguageManager.Choose(LastName1, LastName1_en, LastName1_vi, LastName1_sp, LastName1_po);

    /// <summary>What the rival says when the player has won a business war.</summary>
    public static IReadOnlyList<string> WarWonRemarks =>
        LanguageManager.Choose(talks_win_cn, talks_win_en, talks_win_vi, talks_win_sp, talks_win_po);

    /// <summary>What the rival says when the player has lost one.</summary>
    public static IReadOnlyList<string> WarLostRemarks =>
        LanguageManager.Choose(talks_fail_cn, talks_fail_en, talks_fail_vi, talks_fail_sp, talks_fail_po);

    public static IReadOnlyList<string> ContestHelp =>
        LanguageManager.Choose(infos_cn, infos_en, infos_vi, infos_sp, infos_po);

    public static IReadOnlyList<string> RewardPraise =>
        LanguageManager.Choose(strs_cn, strs_en, strs_vi, strs_sp, strs_po);

    public static IReadOnlyList<string> OfflineReminders =>
        LanguageManager.Choose(offLine24Push_cn, offLine24Push_en, offLine24Push_vi, offLine24Push_sp, offLine24Push_po);
}
