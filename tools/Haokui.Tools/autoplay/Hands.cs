namespace Haokui.Tools;

/// <summary>Taps, videos and waiting at a person's pace. Whatever the game brings up unasked is dealt with before the next tap.</summary>
internal sealed class Hands(Player player, Habits habits, Journal journal)
{
    /// <summary>The shortest production cycle, so that longer frames would lose income.</summary>
    private const float FrameTime = 1 / 8f;
    private const float TapSeconds = 0.5f;
    private const float ReadingSeconds = 1.5f;
    private const float VideoSeconds = 20;

    public PlayPage Main => player.Main;

    public bool WatchesVideos => habits.WatchesVideos;

    public void Wait(float seconds = ReadingSeconds)
    {
        player.Play(seconds, FrameTime);
        journal.Observe();
    }

    /// <returns>False when the widget is hidden or covered, by the balloon for one.</returns>
    public bool Tap(Node widget)
    {
        AnswerPopups();
        return Touch(widget);
    }

    /// <summary>Taps a button that asks for a video, unless this player watches none.</summary>
    public bool Watch(Node button) => WatchesVideos && Tap(button);

    /// <summary>Taps a button and, if it led to that page, reads the page and acts on it.</summary>
    public void Open<T>(Node button, Action<T> act)
        where T : BasePage
    {
        if (Tap(button))
        {
            Wait();
            On(act);
        }
    }

    /// <summary>Acts on a page if it is in front, and leaves it afterwards.</summary>
    public void On<T>(Action<T> act)
        where T : BasePage
    {
        AnswerPopups();
        if (player.FrontPage is T page)
        {
            act(page);
            GoHome();
        }
    }

    public void OpenTarget() => player.Tap(Main.shakeEffect_target.Node.WorldPosition);

    /// <summary>Closes pop-ups until the main screen is in front.</summary>
    public void GoHome()
    {
        for (AnswerPopups(); player.FrontPage is { IsPopup: true } page; AnswerPopups())
        {
            TouchFirstOf(ExitsOf(page));
        }
    }

    /// <summary>The buttons that leave a page that has been looked at, the usual way out first.</summary>
    public static IEnumerable<Node> ExitsOf(BasePage page) => page switch
    {
        CityPage city => [city.Image_handle.IsActive ? city.btn_build : city.btn_close],
        RankPage ranking => [ranking.btn_closeEnd, ranking.obj_guide_close],
        RebornPage feast => [feast.btn_end, .. CloseButtonsOf(feast)],
        _ => CloseButtonsOf(page),
    };

    private static IEnumerable<Node> CloseButtonsOf(BasePage page) =>
        page.Node.ShownNodes().OfType<Popup>().Reverse().Select(popup => popup.CloseButton);

    private void AnswerPopups()
    {
        while (player.FrontPage is { } page && AnswersTo(page) is { } answers)
        {
            Wait();
            TouchFirstOf([.. answers, .. CloseButtonsOf(page)]);
        }
    }

    /// <summary>The buttons to try on a page that opens by itself, the best first. Null for any other page.</summary>
    private Node[]? AnswersTo(BasePage front) => front switch
    {
        OfflineInComePage page => IfWatching(page.btn_double),
        NewTitlePage page => IfWatching(page.btn_receive),
        ReceiveDoubleLoginRewardPage page => IfWatching(page.button_receive),
        CityKaiyePage page => IfWatching(page.btn_receive),
        SpecialPage page => [page.button_ask_1, .. IfWatching(page.btn_layer_1)],
        KaiyedajiPage page => [page.layer_1, .. page.envelope_1.IsOpen ? IfWatching(page.envelope_2.button) : [page.envelope_1.button]],
        RankRewardPage page => [page.btn_receive],
        MatchResultPage page => [page.btn_receive],
        ReceiveKuidiPage page => [page.button_kai],
        TriggerGuidePage page => [page.btn_ok],
        MessageBox2Page page => [page.btn_ok],
        Battle4Page page => [page.btn_ok],
        FiveStarPage page => [page.button_refuse],
        CityLevelPage page => [.. page.Node.ShownNodes().OfType<PushButton>()],
        _ => null,
    };

    private Node[] IfWatching(Node videoButton) => WatchesVideos ? [videoButton] : [];

    private void TouchFirstOf(IEnumerable<Node> widgets)
    {
        if (!widgets.Any(Touch))
        {
            Wait();
        }
    }

    private bool Touch(Node widget)
    {
        if (!player.TryTap(widget))
        {
            return false;
        }

        if (player.Services.IsVideoPending)
        {
            Wait(VideoSeconds);
            journal.NoteVideo(VideoSeconds);
            player.Services.EndVideo(watched: true);
        }

        Wait(TapSeconds);
        return true;
    }
}
