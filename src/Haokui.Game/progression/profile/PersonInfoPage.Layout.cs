/*
 * Builds the profile window from top to bottom: a pass with avatar, name and title, the total
 * earned, four counters, and the switches for music and sound. Labels start empty and Open fills
 * them; the two helpers at the end give the counters and the switches their common shape.
 */
namespace Haokui.Game;

public sealed partial class PersonInfoPage
{
    internal Picture ImgHead = null!;
    internal Label TxtName = null!;
    internal Label TxtTotalInCome = null!;
    internal Label TxtTitle = null!;
    internal Label TxtRank = null!;
    internal Label TxtSaleTimes = null!;
    internal Label TxtChallengeTimes = null!;
    internal Label TxtAdsTimes = null!;
    internal Toggle ToggleMusic = null!;
    internal Toggle ToggleSound = null!;
    internal Button button_changeHead = null!;
    internal Button button_changeName = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "个人信息", height: 790);
        Box pass = panel.Plate(Palette.Night, 496, 190, radius: 20).At(0, 248);
        // The avatar ends at -154 + 75 = -79 and the name begins at 86 - 147 = -61, so widening
        // either eats into a gap of 18.
        button_changeHead = pass.TapArea(150, 150, OnClick_changeHead).At(-154, 0);
        ImgHead = button_changeHead.Portrait("", 150);
        button_changeHead.Icon("icon_profile_edit", 48).At(62, -58);
        button_changeName = pass.TapArea(294, 70, OnClick_changeName).At(86, 34);
        // The right margin of 68 keeps the name clear of the pencil: the text ends at 147 - 68 =
        // 79, and the icon begins at 117 - 24 = 93.
        TxtName = button_changeName.Plate(Color.White, 294, 64).Text("", 26).Stretched(left: 14, bottom: 4, right: 68, top: 4).OnOneLine();
        button_changeName.Icon("icon_profile_edit", 48).At(117, 0);
        TxtTitle = pass.Badge("", Palette.Red, 86, -42, 294, height: 46);

        Picture earned = panel.Inset(496, 110).At(0, 84);
        earned.Coin(80).At(-184, 0);
        earned.Text("累计赚取", 20).Tinted(Palette.FadedInk).At(44, 30);
        TxtTotalInCome = earned.Figures(42).Sized(360, 56).At(44, -14);

        // Two to a row, so the four counters make two rows.
        Column counters = panel.Add(new Column { Gap = 12, PerRow = 2 }).At(0, -104);
        TxtRank = Counter(counters, "icon_rank", "当前排名");
        TxtSaleTimes = Counter(counters, "img_main9", "举办盛宴");
        TxtChallengeTimes = Counter(counters, "icon_challenge", "达成里程碑");
        TxtAdsTimes = Counter(counters, "icon_profile_video", "已看视频");

        // Fields 242 wide at -127 and 127 leave 254 - 242 = 12 between them, the same gap as the
        // counters have.
        ToggleMusic = Setting(panel.Inset(242, 116).At(-127, -298), "icon_profile_music", "音乐", OnChange_music);
        ToggleSound = Setting(panel.Inset(242, 116).At(127, -298), "icon_profile_sound", "音效", OnChange_sound);
    }

    /// <summary>
    /// Returns only the number's label, as the icon and the caption stay fixed.
    /// </summary>
    private static Label Counter(Node parent, string icon, string source)
    {
        Picture card = parent.Card(242, 112);
        card.Icon(icon, 70).At(-74, 3);
        card.Text(source, 18).Tinted(Palette.FadedInk).Sized(146, 28).At(40, 27);
        return card.Text("", 38).Sized(146, 52).At(40, -12);
    }

    /// <summary>
    /// The handler receives the new state; Open sets the state to begin with.
    /// </summary>
    private static Toggle Setting(Node field, string icon, string source, Action<bool> onFlipped)
    {
        field.Icon(icon, 64).At(-72, 0);
        field.Text(source, 20).Sized(146, 30).At(40, 29);
        return field.Switch(onFlipped).At(40, -17);
    }
}
