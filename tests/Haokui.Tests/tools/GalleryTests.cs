/*
 * Takes every gallery shot in every language and expects the inspection to find nothing, then
 * turns the question round and checks that the inspection does find faults made on purpose.
 * Blunders pairs the text a fault must contain with an action that spoils an open message box. The
 * last test does the same for pages that open by themselves, which TurnFaults reports.
 */
using System.Collections.Concurrent;

namespace Haokui.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// The key is matched as part of the fault text, so rewording a message of the inspection means
    /// changing its key here. The value gets the panel of a message box that had no faults before.
    /// </summary>
    private static readonly Dictionary<string, Action<Popup>> Blunders = new()
    {
        ["there is no sprite"] = panel => panel.Image("img_nothing"),
        ["shrinks to"] = panel => Write(panel, "Far too long for its box").Sized(90, 20),
        ["\"Fine print\" is drawn at 14, smaller than 16"] = panel => Write(panel, "Fine print").FontSize = 14,
        ["\"Shrunk\" is drawn at 12, smaller than 16"] = panel => Write(panel.Group(), "Shrunk").Parent!.Scale = new Vector2(0.5f),
        ["no font has"] = panel => Write(panel, "\u0F00"),
        ["is not translated"] = panel => Write(panel, "老板"),
        ["runs into"] = panel => Write(panel.Title, "Over the title"),
        ["\"Astray\" leaves"] = panel => Write(panel.Card(200, 60), "Astray").At(80, 0),
        ["/stray leaves"] = panel => panel.Button("", Faces.Gold, () => { }).Named("stray").At(160, 0),
        ["too small to tap"] = panel => panel.TapArea(30, 30, () => { }),
        ["no tap reaches"] = panel => panel.TapArea(80, 80, () => { }).Position = panel.CloseButton.WorldPosition - panel.WorldPosition,
        ["a burst over MessageBox2Page covers /Canvas/Popups/Node/MessageBox2Page/Popup/panel_ribbon"] = panel => EffectManager.Instance.PlayGetCoin_particle_Effec(panel.Title),
        ["a toast over MessageBox2Page covers /Canvas/Popups/Node/MessageBox2Page/Popup/panel_ribbon"] = panel =>
        {
            GameManager.Instance.ShowFlyMsg("Hello");
            FlyMsg toast = Stage.Current.Find<FlyMsg>()!;
            // Put over the title by hand, since the place where a toast normally appears need not
            // cover anything.
            toast.plate.WorldPosition = panel.Title.WorldPosition;
        },
        ["a banner over MessageBox2Page covers /Canvas/Pages/Node/PlayPage/Node/"] = panel =>
        {
            // Over the coins of the main screen's header, under the pop-up.
            ChallengeTipManager banner = ChallengeTipManager.Instance;
            banner.Play("", "Milestone", "Profit x2", isAch: false);
            // Shifts the layer by the distance between the text and the top edge of the stage, so
            // the text ends up level with that edge.
            banner.challengeTipLayer.Position += new Vector2(0, Stage.Current.Root.WorldRect.Max.Y - banner.text_title.WorldPosition.Y);
        },
    };

    [Fact]
    public void Every_page_has_a_shot_and_every_shot_passes_inspection_in_every_language()
    {
        // The shots are taken in parallel and each adds its front page, so the collection must
        // stand writes from several threads.
        var frontPages = new ConcurrentBag<string?>();
        string[] faults =
        [
            .. Gallery.Shots.SelectMany(shot => LanguageTags.All.Select(language => (shot, language))).AsParallel()
                .SelectMany(job => Gallery.Take(job.shot, job.language, player => frontPages.Add(player.FrontPage?.Node.Name))),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // Fails for a page that was in front in none of the shots, so a new page name needs a shot
        // of its own.
        Assert.Empty(GameUIManager.PageNames.Except(frontPages));
    }

    [Fact]
    public void The_inspection_finds_each_kind_of_blunder() => Assert.All(Blunders, blunder =>
    {
        // A new game for each blunder, so that one does not show up in the findings of the next.
        using var player = Player.On(Saves.Early);
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "Hello");
        // Shows that the box is in order beforehand, so what is found below comes from the
        // blunder.
        Assert.Empty(Inspection.Faults(player));

        blunder.Value(player.FrontPage!.Node.ShownNodes().OfType<Popup>().Single());

        // Other faults may appear beside the expected one, as a single blunder can break several
        // rules.
        Assert.Contains(Inspection.Faults(player), fault => fault.Contains(blunder.Key, StringComparison.Ordinal));
    });

    // As if a feature opened the title past the line.
    [Theory]
    [InlineData(DialogConfig.PAGE_FIVE_STAR, true, "FiveStarPage and NewTitlePage opened by themselves and show at once")]
    [InlineData(DialogConfig.PAGE_SHOP, false, "NewTitlePage opened by itself over MallPage")]
    public void The_inspection_finds_a_page_that_opened_by_itself_beside_another(string first, bool isByItself, string fault)
    {
        using var player = Player.On(Saves.Middle);
        GameUIManager pages = GameUIManager.Instance;
        // The flag is set by hand, as the page was opened by the test. One page alone is no fault,
        // whichever way it opened.
        pages.SwitchPage(first).IsOpenedByItself = isByItself;
        Assert.Empty(Inspection.TurnFaults());

        pages.SwitchPage(DialogConfig.PAGE_NEW_TITLE).IsOpenedByItself = true;

        // The wording depends on the first page: two that opened by themselves are named together,
        // while one over a page the player opened is blamed alone.
        Assert.Equal(fault, Assert.Single(Inspection.TurnFaults()));
    }

    /// <summary>
    /// Adds a label in a box of 300 by 40, which callers may resize. At half scale its text is
    /// reported at 12, so it starts at a font size of 24.
    /// </summary>
    private static Label Write(Node parent, string text) => parent.Add(new Label { Text = text }).Sized(300, 40);
}
