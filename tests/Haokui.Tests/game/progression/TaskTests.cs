/*
 * Checks the daily tasks: which are offered, how progress is counted, what a claim pays and how
 * the list is stored and renewed. Showing starts a game with a given list of task ids, and Shown
 * reads the current list back in page order, so an index into it is also an index into the items
 * of TaskPage. Progress comes either from levels really bought or straight from OnCheck where the
 * way to it does not matter.
 */
namespace Haokui.Tests;

public sealed class TaskTests
{
    /// <summary>
    /// Task ids, as they stand in the stored list and in Tasks.GetTaskData.
    /// </summary>
    private const int PigLevels = 3;
    private const int MeatLevels = 4;

    private static TaskManager Tasks => TaskManager.Instance;

    private static int[] Shown => [.. Tasks.CurShowTask.Select(task => task.ID)];

    [Fact]
    public void Levels_bought_finish_a_task_whose_claim_pays_once_and_makes_room_for_another()
    {
        using Player player = Showing("17,3,1,2,6");
        TaskData task = Tasks.GetTaskData(PigLevels)!;
        (int banknotes, int bricks) = (GameData.Moneys, GameData.GoldBrick);
        GameManager.CurSceneData.Coin = new BigNumber(5e5);
        player.BuyLevels(2, 1);
        // One level short of the need, so the red dot must still be off.
        player.BuyLevels(1, task.TaskNeed - 1);
        // This task is not in the list given above, so the level bought in row 2 must not count
        // for it.
        Assert.Equal(0, Tasks.GetTaskData(MeatLevels)!.CurProgress);
        Assert.False(player.Main.redDots[ERedDotType.task_red].IsActive);

        player.BuyLevels(1, 1);
        Assert.True(player.Main.redDots[ERedDotType.task_red].IsActive);
        player.Restart();
        Assert.True(player.Main.redDots[ERedDotType.task_red].IsActive);

        player.Press(player.Main.button_task);
        // Id 3 stands second in the list, hence items[1].
        PushButton claim = player.Page<TaskPage>().items[1].btn_get;
        player.Tap(claim);
        // After the first claim this row holds another, unfinished task, so the second tap must
        // pay nothing.
        player.Tap(claim);
        int[] shown = Shown;
        player.Restart();

        Assert.Equal((banknotes + task.Info.money, bricks + 2), (GameData.Moneys, GameData.GoldBrick));
        Assert.Equal(shown, Shown);
        // The remaining tasks keep their order and the new one joins at the end. It may not be the
        // one just claimed.
        Assert.Equal([17, 1, 2, 6], shown[..4]);
        Assert.NotEqual(PigLevels, shown[4]);
    }

    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 17)]
    public void A_day_offers_every_task_once_and_those_of_Mars_only_when_the_branch_is_open(bool isBranchOpen, int expected)
    {
        using var player = Player.On(isBranchOpen ? Saves.Late : Saves.Middle);
        player.Press(player.Main.button_task);
        TaskPage page = player.Page<TaskPage>();
        List<int> claimed = [];

        // The limit of 20 lies above the 17 tasks there can be, and ends the loop if claimed tasks
        // keep coming back.
        while (Tasks.CurShowTask is [var task, ..] && claimed.Count < 20)
        {
            // Reports the whole need at once, which makes the task claimable without playing for
            // it.
            Tasks.OnCheck(task.ID, task.TaskNeed);
            player.Tap(page.items[0].btn_get);
            claimed.Add(task.ID);
        }

        Assert.Equal((17, expected, expected), (claimed[0], claimed.Count, claimed.Distinct().Count()));
        Assert.True(page.layer_2.IsShown);

        // A start on the next day fills the list again with five tasks, 17 first, all at zero.
        player.Restart(TimeSpan.FromDays(1));
        Assert.Equal((5, 17), (Shown.Length, Shown[0]));
        Assert.All(Tasks.CurShowTask, task => Assert.Equal(0, task.CurProgress));
    }

    [Fact]
    public void A_page_left_open_over_midnight_shows_the_new_day()
    {
        using var player = Player.On(Saves.Early);
        player.Press(player.Main.button_task);
        Tasks.OnCheck(17, 9);
        TaskItem row = player.Page<TaskPage>().items[0];
        Assert.False(row.btn_get.IsGreyed);

        player.Clock.Advance(TimeSpan.FromDays(1));
        // The page is not reopened, so the same row object has to be refreshed by the running
        // game.
        player.Play(11, frameTime: 0.5f);

        Assert.Equal(("0", true), (row.TxtProgress_cur.Text, row.btn_get.IsGreyed));
    }

    [Fact]
    public void A_damaged_list_keeps_what_can_be_read_and_is_filled_up()
    {
        using Player player = Showing("4,99,4,9,x,3");

        // Task 17 comes first although the list lacks it. The 99 and the second 4 are passed over,
        // and the list is filled up to five different ids.
        Assert.Equal([17, 4, 9], Shown[..3]);
        Assert.Equal(5, Shown.Distinct().Count());
    }

    [Fact]
    public void The_parcel_task_leads_to_the_parcels_once_there_are_any()
    {
        // The block ends this game before the second one is started.
        using (var early = Player.On(Saves.Early))
        {
            early.Press(early.Main.button_task);
            Assert.False(early.Page<TaskPage>().items[0].btn_go.IsShown);
        }

        using var player = Player.On(Saves.Middle);
        player.Press(player.Main.button_task);
        player.Press(player.Page<TaskPage>().items[0].btn_go);
        Assert.IsType<KuaidiPage>(player.FrontPage);
    }

    /// <summary>
    /// The list is written after the save, so it replaces the one the save may hold.
    /// </summary>
    private static Player Showing(string ids) => Player.On(player =>
    {
        Saves.Early(player);
        player.Preferences.SetString("hk_task_cur", ids);
    });
}
