/*
 * Asks UnsavedQuit for leave to quit while the store refuses a set number of writes, and answers
 * its question as a player would. Each turn of the loop is one attempt to quit, which either
 * succeeds or leaves a message box to be answered. The counts of questions and of quit calls then
 * show which path was taken.
 */
using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class UnsavedQuitTests
{
    [Theory]
    [InlineData("written at once", 0)]
    [InlineData("tried again until written", 2)]
    [InlineData("let go", 2)]
    [InlineData("quit again while asked", 2)]
    public void Quitting_with_changes_unwritten_asks_until_they_are_written_or_the_player_lets_them_go(string answer, int failures)
    {
        // Refuses nothing until the game has started, so that only the writes under test fail.
        var disk = new RefusingStore(failures: 0);
        using var player = new Player { Store = disk };
        player.Start(Saves.PastTheGuide);
        disk.Failures = failures;
        int quits = 0;
        var unsaved = new UnsavedQuit(player.Preferences, () => quits++);
        player.Preferences.SetInt("level", 4);
        int asked = 0;
        bool mayQuit;
        // asked rises only when quitting is refused. The limit of 5 turns an endless question into
        // a failed assertion.
        while (!(mayQuit = unsaved.MayQuit()) && asked++ < 5)
        {
            player.Play(Player.TransitionSeconds);
            MessageBoxPage box = player.Page<MessageBoxPage>();
            Assert.Equal(UnsavedQuit.Question.Translated(), box.text_msg.Text);
            // Here the box stays unanswered, and the next attempt to quit must itself count as
            // letting go.
            if (answer != "quit again while asked")
            {
                player.Tap(answer == "let go" ? box.btn_cancel : box.btn_ok);
            }
        }

        Assert.True(mayQuit);
        // Two refused writes mean two questions when trying again, but one when the changes are
        // let go.
        Assert.Equal(answer is "let go" or "quit again while asked" ? 1 : failures, asked);
        Assert.Equal(answer is "let go" or "quit again while asked", player.Preferences.IsFailing);
        // Either button calls the quit action once; with no button tapped it is never called.
        Assert.Equal(answer == "quit again while asked" ? 0 : asked, quits);
        player.TakeErrors();
    }

    [Fact]
    public void The_question_fits_its_box_in_every_language() =>
        Assert.All(LanguageTags.All, language =>
        {
            using var player = Player.On(Saves.Early, language);
            player.Open(DialogConfig.PAGE_MESSAGE_BOX, UnsavedQuit.Title.Translated(), UnsavedQuit.Question.Translated(), () => { }, () => { });
            player.Play(Player.TransitionSeconds);

            Assert.Empty(Inspection.Faults(player));
        });
}
