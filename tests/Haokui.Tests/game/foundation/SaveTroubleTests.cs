/*
 * Plays the game on a store that can be told to refuse its writes, and checks that the notice of
 * it shows briefly, goes away and leaves one kind of error. A second test draws the same line as a
 * toast in each language.
 */
namespace Haokui.Tests;

public sealed class SaveTroubleTests
{
    [Fact]
    public void A_game_that_cannot_save_says_so_once_and_keeps_trying()
    {
        var disk = new RefusingStore(failures: 0);
        using var player = new Player { Store = disk };
        player.Start(Saves.PastTheGuide);
        // Refusal begins only after the start, so the launch itself meets a store set to no
        // failures.
        disk.Failures = int.MaxValue;
        string notice = SaveTrouble.Notice.Translated();
        int shown = 0;
        for (int second = 0; second < 5; second++)
        {
            player.Play(1);
            shown += player.Texts().Contains(notice) ? 1 : 0;
        }

        disk.Failures = 0;
        player.Play(3);

        // The texts are sampled once a second for 5 seconds, so a notice that stayed up or came
        // back with each attempt would pass the bound of 3.
        Assert.InRange(shown, 1, 3);
        Assert.True(disk.Written > 0);
        Assert.DoesNotContain(notice, player.Texts());
        // The same error may be logged again and again; a second wording fails.
        Assert.Single(player.TakeErrors().Select(error => error.Text).Distinct());
    }

    [Fact]
    public void The_line_fits_its_toast_in_every_language() =>
        Assert.All(LanguageTags.All, language =>
        {
            using var player = Player.On(Saves.PastTheGuide, language);
            GameManager.Instance.ShowFlyMsg(SaveTrouble.Notice.Translated());
            player.Play(0.5);

            Assert.Contains(SaveTrouble.Notice.Translated(), player.Texts());
            Assert.Empty(Inspection.Faults(player));
        });
}
