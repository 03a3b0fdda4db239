/*
 * Opens the message box with the notice for each listed save condition, in every language, and
 * checks that the text is shown and that the inspection finds no faults.
 */
namespace Haokui.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(SaveCondition.RestoredFromCopy)]
    [InlineData(SaveCondition.RestoredMissing)]
    [InlineData(SaveCondition.StartedOver)]
    public void The_notice_of_a_save_moved_aside_fits_its_box_in_every_language(SaveCondition condition) =>
        Assert.All(LanguageTags.All, language =>
        {
            using var player = Player.On(Saves.Early, language);
            string notice = Desktop.Program.NoticeOf(condition)!.Translated();
            player.Open(DialogConfig.PAGE_MESSAGE_BOX2, notice);
            // Lets the opening transition end, so that the page is inspected at rest.
            player.Play(Player.TransitionSeconds);

            Assert.Contains(notice, player.Texts());
            Assert.Empty(Inspection.Faults(player));
        });
}
