/*
 * Covers the parcels that raise a factory's output: how many a day's videos bring, what each copy
 * adds and which ones can be drawn. The first test goes through the delivery and unpacking pages.
 * The others call LotteryManager directly, where GetReceiveLotterys draws a delivery and Receive
 * then credits it.
 */
namespace Haokui.Tests;

public sealed class ParcelTests
{
    private static LotteryManager Parcels => LotteryManager.Instance;

    /// <summary>
    /// Adds up copies, so a second parcel of the same kind counts too.
    /// </summary>
    private static int Owned => Parcels.LotteryDataDic.Values.SelectMany(list => list).Sum(parcel => parcel.Count);

    [Fact]
    public void Three_videos_bring_four_parcels_and_the_next_day_brings_more()
    {
        using var player = Player.On(Saves.Middle);
        int counted = 0;
        NotificationManager.Instance.AddListener<int, int>(NotifyConfig.CHECK_TASK, (task, n) => counted += task == 17 ? n : 0);
        player.Press(player.Main.btn_kuaidi);
        KuaidiPage page = player.Page<KuaidiPage>();

        player.Watch(page.button_viewVideo, toTheEnd: false);
        Assert.Equal(0, Owned);

        // The day's three videos deliver one, one and two parcels.
        foreach (int size in (int[])[1, 1, 2])
        {
            player.Watch(page.button_viewVideo);
            ReceiveKuidiPage unpacking = player.Page<ReceiveKuidiPage>();
            var names = new HashSet<string>();
            // The unpacking page closes itself after the last parcel. The set ignores a name read
            // twice, so its size proves that the parcels of one delivery differ.
            while (unpacking.IsOpen)
            {
                player.Play(0.5);
                names.Add(unpacking.text_name.Text);
                player.Press(unpacking.button_kai);
            }

            Assert.Equal(size, names.Count);
            // The first argument is the larger set: each unpacked name must appear on the delivery
            // page.
            Assert.Subset(player.Texts(page.Node).ToHashSet(), names);
        }

        Assert.Equal((4, 3), (Owned, counted));
        Assert.False(player.TryTap(page.button_viewVideo));

        player.Restart();
        Assert.Equal((4, true), (Owned, player.Main.btn_kuaidi.IsGreyed));

        // The limit of three videos ends with the day, while the four parcels stay and a fifth
        // joins them.
        player.Restart(TimeSpan.FromDays(1));
        player.Dismiss();
        player.Press(player.Main.btn_kuaidi);
        player.Watch(player.Page<KuaidiPage>().button_viewVideo);
        Assert.Equal(5, Owned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_copy_adds_to_its_factorys_output_at_once_in_its_own_scene(bool isSub)
    {
        using var player = Player.On(player =>
        {
            player.Preferences.SetInt(LocalStore.LOCAL_ISSUB, isSub ? 1 : 0);
            Saves.SetScene(player, isSub ? 1 : 0, BigNumber.Zero, 10);
        });
        Assert.Equal(isSub, GameManager.CurSceneData.IsSub);
        FactoryData farm = player.Row(1).factoryData;
        double before = farm.CurOut.ToDouble();

        // With one factory open only its two parcels can come, however many are asked for.
        for (int delivery = 1; delivery <= 2; delivery++)
        {
            Parcels.GetReceiveLotterys(3);
            Parcels.Receive();
            Assert.Equal([1, 2], Parcels.ReceiveLotterys.Select(parcel => parcel.ID));
            // Copies add to the base instead of compounding: output is 3 times the start after the
            // first delivery and 5 times, not 9, after the second.
            Assert.Equal(1 + (2 * delivery), farm.CurOut.ToDouble() / before, 6);
        }
    }

    /// <summary>
    /// Each open factory contributes two parcels, so nine give 18. The tenth brings its own two and
    /// unlocks the two meant for all, which makes 22.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 18)]
    [InlineData(10, 22)]
    public void Only_parcels_of_open_factories_are_drawn_and_those_for_all_need_all(int factories, int drawable)
    {
        using var player = Player.On(player => Saves.SetScene(player, 0, BigNumber.Zero, [.. Enumerable.Repeat(1, factories)]));
        Parcels.GetReceiveLotterys(22);
        // Sorting makes the draw order irrelevant, and matching the plain range also rules out
        // duplicates.
        Assert.Equal(Enumerable.Range(1, drawable), Parcels.ReceiveLotterys.Select(parcel => parcel.ID).Order());
    }
}
