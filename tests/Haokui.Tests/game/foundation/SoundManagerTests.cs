/*
 * Checks music and effects through the running game's SoundManager. The player records the name of
 * each sound started, which tells a tune that resumes from one that starts anew, and the nodes
 * holding a SoundFxPlayProxy show how many effect players were made.
 */
namespace Haokui.Tests;

public sealed class SoundManagerTests
{
    private static SoundManager Manager => SoundManager.Instance;

    [Fact]
    public void The_tune_follows_its_switch_and_a_pause_does_not_start_it_anew()
    {
        using var player = Player.On(Saves.Early);
        SetMusic(true);
        Manager.PauseMusic();
        Assert.False(Manager.audioPlayer.IsPlaying);
        Manager.GoonMusic();
        Assert.True(Manager.audioPlayer.IsPlaying);
        Assert.Single(player.Sounds, nameof(EnBg.bpm));

        SetMusic(false);
        // Resuming must not get round the switch: with the music off, it leaves the tune silent.
        Manager.GoonMusic();
        Assert.False(Manager.audioPlayer.IsPlaying);

        player.Sounds.Clear();
        player.Restart();
        Assert.DoesNotContain(nameof(EnBg.bpm), player.Sounds);
    }

    [Fact]
    public void Effects_sound_together_on_players_that_are_used_again()
    {
        using var player = Player.On(Saves.Early);
        player.Play(3);
        player.Sounds.Clear();

        Array.ForEach([EnFx.cheer, EnFx.click, EnFx.none, EnFx.old_o], Manager.PlayEx);
        player.Play(0.5);
        // Of the four requests only cheer and click sound. After half a second one of them is
        // still playing, so the other's player is free again.
        Assert.Single(Players(), node => node.IsActive);
        int made = Players().Count();
        // The pig must take a free player, which keeps the count of nodes the same.
        Manager.PlayEx(EnFx.pig);
        GameData.IsSound = false;
        Manager.PlayEx(EnFx.car);

        Assert.Equal(["cheer", "click", "pig"], player.Sounds);
        Assert.Equal(made, Players().Count());

        IEnumerable<Node> Players() => player.Stage.Root.AllNodes().Where(node => node.Get<SoundFxPlayProxy>() is not null);
    }

    private static void SetMusic(bool isOn)
    {
        GameData.IsMusic = isOn;
        NotificationManager.Instance.Broadcast(NotifyConfig.MUSIC_SET_CHANGE);
    }
}
