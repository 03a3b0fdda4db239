/*
 * Checks what happens between asking for a video and its end: who is rewarded, what is tracked,
 * whether the tune pauses, and how a missing network or a failing service is met. Requests go
 * through ViewVideoManager, and the test itself plays the ad service by signalling that a video
 * has loaded or ended. Each reward adds its name to a shared list.
 */
namespace Haokui.Tests;

public sealed class VideoServiceTests : IDisposable
{
    private readonly Player player = Player.On(Saves.Early);
    private readonly List<string> rewards = [];

    private static bool IsTunePlaying => SoundManager.Instance.audioPlayer.IsPlaying;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(true, "second", "ads", 1)]
    [InlineData(false, "", "AdsFailed second", 0)]
    public void Only_the_latest_request_hears_how_its_video_ended_and_only_once(bool watched, string reward, string report, int counted)
    {
        Request("first");
        // The second request replaces the first, whose reward and failure report must then never
        // come, though both requests are tracked.
        Request("second");
        player.Stage.Find<GDTManager>()!.CompleteAdLoaded();
        Assert.False(IsTunePlaying);

        player.Services.EndVideo(watched);

        Assert.True(IsTunePlaying);
        Assert.Equal(["AdsRise first", "AdsRise second", report], player.Services.Tracked);
        Assert.Equal(counted, GameData.SceneData_main.ViewAdNum);
        // The end is signalled a second time. A reward paid twice would read "secondsecond".
        player.Stage.Find<GDTManager>()!.CompleteAdPlayed();
        Assert.Equal(reward, string.Concat(rewards));
    }

    [Fact]
    public void Without_a_network_there_is_a_toast_and_no_video()
    {
        player.Device = player.Device with { Network = Reachability.None };
        // The request is tracked even though no video follows, and the tune must go on playing
        // because nothing would resume it.
        Request("first");

        Assert.Contains("Không có mạng, vui lòng kiểm tra thiết bị mạng!", player.Texts());
        Assert.Equal((false, true), (player.Services.IsVideoPending, IsTunePlaying));
        Assert.Equal(["AdsRise first"], player.Services.Tracked);
    }

    [Fact]
    public void A_service_that_fails_stops_nothing_and_is_logged_but_not_reported()
    {
        // Call must catch the exception itself, or it would end the test here.
        GDTManager.Call(_ => throw new InvalidOperationException("no store on this device"));

        Assert.Contains(player.Messages, line => line.Text == "An outside service failed: InvalidOperationException: no store on this device");
        Assert.Empty(player.TakeErrors());
    }

    private void Request(string name) => ViewVideoManager.Request($"AdsRise {name}", $"AdsFailed {name}", () => rewards.Add(name));
}
