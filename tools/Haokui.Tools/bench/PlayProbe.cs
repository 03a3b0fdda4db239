using System.Diagnostics;

namespace Haokui.Tools;

/// <summary>
/// The late game played for ten minutes of real time in the real window, as a player would: levels bought with the rows' buttons,
/// now and then a page opened from the main screen, looked at and closed, the contest or the feast, and the city once. The same
/// seed presses the same buttons in the same order.
/// </summary>
internal sealed class PlayProbe(string folder, int seed = 1) : IProbe
{
    public static readonly TimeSpan Length = TimeSpan.FromMinutes(10);

    private const int Second = GameProbe.Second;
    private const int Transition = GameProbe.Transition;

    private readonly GameProbe game = new(folder);
    private readonly Random chance = new(seed);

    private static PlayPage Main => PlayPage.Instance!;

    public FrameCost Frame() => game.Frame();

    public void Rest() => game.Rest();

    /// <returns>The resident megabytes at the end.</returns>
    public object Measure()
    {
        var played = Stopwatch.StartNew();
        game.FinishLoading();
        bool hasSeenCity = false;
        while (played.Elapsed < Length)
        {
            GoHome();
            int roll = chance.Next(100);
            if (!hasSeenCity && played.Elapsed > Length / 3)
            {
                Visit(20, () => Main.button_kuo, () => GameUIManager.Instance.GetPage<KuozhangPage>()!.obj_2);
                hasSeenCity = true;
            }
            else if (roll < 65)
            {
                BuyLevels();
            }
            else if (roll < 75)
            {
                Visit(5, () => Main.button_kuo, () => GameUIManager.Instance.GetPage<KuozhangPage>()!.obj_1);
            }
            else if (roll < 80)
            {
                Visit(5, () => Main.button_reborn);
            }
            else
            {
                Node[] pages =
                [
                    Main.button_task, Main.button_achievement, Main.button_income, Main.button_shop, Main.button_challenge,
                    Main.button_rank, Main.button_head, Main.button_sign, Main.button_title, Main.button_invest,
                ];
                Visit(3, () => pages[chance.Next(pages.Length)]);
            }

            game.Play(chance.Next(1, 4) * Second);
        }

        GoHome();
        return ThisProcess.ResidentMegabytes;
    }

    public void Dispose() => game.Dispose();

    /// <summary>A few taps on the upgrade or unlock button of one of the rows, scrolled to as a player would.</summary>
    private void BuyLevels()
    {
        FactoryItem row = Main.CurItems[chance.Next(Main.CurItems.Count)];
        for (int taps = chance.Next(1, 6); taps > 0; taps--)
        {
            Press(row.btn_levelup.IsShown ? row.btn_levelup : row.btn_lock);
            game.Play(chance.Next(10, 40));
        }
    }

    /// <summary>Presses the buttons in turn, each found once the last has had its effect, reads the page and leaves it.</summary>
    private void Visit(int seconds, params Func<Node>[] buttons)
    {
        foreach (Func<Node> button in buttons)
        {
            if (!Press(button()))
            {
                break;
            }
        }

        game.Play(seconds * Second);
        GoHome();
    }

    /// <summary>Leaves every pop-up by its way out, down to the main screen, and any that has none as the game would.</summary>
    private void GoHome()
    {
        for (int tries = 0; GameUIManager.Instance.FrontPage is { IsPopup: true } page; tries++)
        {
            if (tries > 5 || !Hands.ExitsOf(page).Any(Press))
            {
                GameUIManager.Instance.CloseAllPopPage();
                game.Play(Transition);
            }
        }
    }

    /// <returns>Whether the widget could be reached and was pressed.</returns>
    private bool Press(Node widget)
    {
        if (!game.Input.Reach(widget))
        {
            return false;
        }

        Vector2 point = game.Input.AimAt(widget);
        game.Input.Press(point);
        game.Input.Release(point);
        game.Play(Transition);
        return true;
    }
}
