/*
 * Follows the player's profile from the pages that change it to the places that show it. Avatar,
 * name and music switch must take effect at once and be read back after a restart. A later rename
 * must wait for a watched video, and the word list of FilterHelper must be loaded and indexed once
 * the game runs.
 */
namespace Haokui.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_new_avatar_and_name_show_at_once_and_last_with_the_switches()
    {
        using var player = Player.On(Saves.Early);
        player.Press(player.Main.button_head);
        PersonInfoPage profile = player.Page<PersonInfoPage>();
        player.Press(profile.button_changeHead);
        player.Tap(player.Page<ChangeHeadPage>().button_woman);
        player.Press(player.Page<ChangeHeadPage>().button_ok);

        player.Press(profile.button_changeName);
        ChangeNamePage rename = player.Page<ChangeNamePage>();
        // Confirming before any roll only brings up a hint; the page stays open for the roll that
        // follows.
        player.Press(rename.layer_noVideo);
        Assert.Contains("Roll a new name first", player.Texts());
        player.Tap(rename.button_random);
        string name = rename.Text_name.Text;
        player.Press(rename.layer_noVideo);
        // One tap turns the music off; the sound switch is left alone and must still be on after
        // the restart.
        player.Tap(profile.ToggleMusic);

        Assert.All([profile.TxtName, player.Main.Text_nickname], label => Assert.Equal(name, label.Text));
        Assert.All([profile.ImgHead, player.Main.Image_head], picture => Assert.Equal(GameGlobal.Head_woman, picture.Sprite?.Name));
        Assert.False(SoundManager.Instance.audioPlayer.IsPlaying);

        player.Restart();
        player.Press(player.Main.button_head);
        profile = player.Page<PersonInfoPage>();
        Assert.Equal((name, false, true), (profile.TxtName.Text, profile.ToggleMusic.IsOn, profile.ToggleSound.IsOn));
    }

    [Fact]
    public void With_a_rename_counted_the_next_one_needs_a_watched_video()
    {
        using var player = Player.On(Saves.Early);
        // A counted rename moves the page from the free button to the one behind a video.
        GameData.ChangeNameNum = 1;
        string old = GameData.NameSelf;
        player.Open(DialogConfig.PAGE_CHANGE_NAME);
        ChangeNamePage rename = player.Page<ChangeNamePage>();
        player.Tap(rename.button_random);

        // Breaking the video off keeps the old name, and the name already rolled remains available
        // for the next view.
        player.Watch(rename.layer_video, toTheEnd: false);
        Assert.Equal(old, GameData.NameSelf);
        player.Watch(rename.layer_video);
        Assert.Equal(rename.Text_name.Text, GameData.NameSelf);
    }

    [Fact]
    public void The_word_list_is_read_at_the_start_and_indexed_by_first_letter()
    {
        // Commas and line breaks both separate words, and the empty pieces they leave are dropped,
        // so no word lacks a first letter.
        ILookup<char, string> index = FilterHelper.Index("abc,abd,\nxyz,\n");
        Assert.Equal(["a: abc abd", "x: xyz"], index.Select(words => $"{words.Key}: {string.Join(' ', words)}"));

        using var player = Player.On(Saves.Early);
        // The list is read by a task of its own. The test waits for it, then plays a frame before
        // looking at the index.
        AwaitReading();
        player.Frame();
        Assert.Contains("笨蛋", FilterHelper.Instance.xxxListIndexed['笨']);
    }

    /// <summary>
    /// Blocks until the task ends and throws if the reading failed.
    /// </summary>
    private static void AwaitReading() => FilterHelper.Instance.Reading.Wait();
}
