/*
 * Lists shots of milestones, achievements, daily tasks, the target panel and titles. Achievement
 * progress is broadcast as a notification, and task progress goes through TaskManager, so the
 * pages show what the game itself has counted. The helpers bring about that progress first and
 * open the page last. Achievement tabs and targets are generated from lists, and a new ETarget
 * value gets its shot without a change here.
 */
namespace Haokui.Tools;

internal sealed class GoalsAlbum : IAlbum
{
    private static readonly int[] Tabs = [1, 2, 3, 4];

    public IEnumerable<Shot> Shots() =>
    [
        new("goals-banner-milestone", Saves.Early, player => player.BuyLevels(factoryId: 2, 2)),
        new("goals-banner-achievement", Saves.Middle, _ => Count(EAchievementType.MeatPlantTaps, 100)),
        new("goals-banner-over-milestones", Saves.Middle, player =>
        {
            // The milestones page is opened before the count, so that the banner has to appear
            // over it.
            player.Press(player.Main.button_challenge);
            Count(EAchievementType.MeatPlantTaps, 100);
        })
        { Settle = 1 },
        new("goals-milestones", Saves.Early, player => player.Press(player.Main.button_challenge)),
        new("goals-milestones-all", Saves.Late, player =>
        {
            player.Press(player.Main.button_challenge);
            player.Press(player.Page<ChallengePage>().btn_all);
        }),
        new("goals-milestones-mars", Saves.Mars, player =>
        {
            player.Press(player.Main.button_challenge);
            player.Press(player.Page<ChallengePage>().iconItems[3].button);
        }),
        .. Tabs.Select(tab => new Shot($"goals-achievements-{tab}", Saves.Middle, player => ShowAchievements(player, tab))),
        .. Tabs.Select(tab => new Shot($"goals-achievements-mars-{tab}", Saves.Mars, player => ShowAchievements(player, tab))),
        new("goals-tasks", Saves.Middle, player => ShowTasks(player, 17, 5, 8, 2, 11)),
        new("goals-tasks-more", Saves.Late, player => ShowTasks(player, 6, 10, 16, 1, 7)),
        new("goals-tasks-mars", Saves.Mars, player => ShowTasks(player, 17, 12, 13, 14, 15)),
        new("goals-tasks-claimed", Saves.Middle, player =>
        {
            // ShowTasks finishes the second id, here 5, which gives items[1] something to claim.
            ShowTasks(player, 17, 5, 8, 2, 11);
            player.Tap(player.Page<TaskPage>().items[1].btn_get);
        }),
        new("goals-tasks-done", Saves.Middle, player =>
        {
            // Marks each task in the table as received before the page opens. A row without task
            // data would throw here.
            TaskTable.Instance.taskList.ToList().ForEach(row => TaskManager.Instance.GetTaskData(row.id)!.IsReceive = true);
            player.Press(player.Main.button_task);
        }),
        new("goals-target-panel", Saves.Middle, player => player.Play(1)),
        new("goals-target-1-open", Saves.Early, player => player.OpenTarget()),
        .. Enum.GetValues<ETarget>()
            .Select(target => new Shot($"goals-target-{(int)target}", SaveAt(target), player => player.OpenTarget())),
        new("goals-titles", Saves.Middle, player => player.Press(player.Main.button_title)),
        new("goals-title-new", Saves.Middle, player =>
        {
            // Coin is set to exactly the threshold of the next title; the page is not opened by
            // hand but awaited, as the game brings it up by itself.
            GameManager.CurSceneData.Coin = TitleTable.Instance.GetTitleInfo(GameManager.CurSceneData.CurTitleID + 1).Threshold();
            player.PlayUntil(player.IsOpen<NewTitlePage>);
        }),
    ];

    /// <summary>
    /// Targets before FirstStageBuildings start from the middle game, that one and those after it
    /// from the late game.
    /// </summary>
    private static Action<Player> SaveAt(ETarget target) => player =>
    {
        (target < ETarget.FirstStageBuildings ? Saves.Middle : (Action<Player>)Saves.Late)(player);
        // Written after the save, so that it replaces any target the save has set.
        player.Preferences.SetInt(LocalStore.LOCAL_TARGET_ID, (int)target);
    };

    private static void Count(EAchievementType type, int num) =>
        NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, type, num);

    /// <summary>
    /// Opens the achievements at a tab counted from 1, so tab 4 is btn_pages[3].
    /// </summary>
    private static void ShowAchievements(Player player, int tab)
    {
        Count(EAchievementType.PigFarmTaps, 180);
        Count(EAchievementType.VideosWatched, 12);
        Count(EAchievementType.Leaderboard, 125);
        Count(EAchievementType.Leaderboard, 124);
        // The counts above can raise banners, as goals-banner-achievement shows. The press waits
        // until the tip layer is gone and the button is visible.
        player.PlayUntil(() => !ChallengeTipManager.Instance.challengeTipLayer.IsActive && player.Main.button_achievement.IsShown, frameTime: 0.25f);
        player.Press(player.Main.button_achievement);
        player.Tap(player.Page<Achievement>().btn_pages[tab - 1]);
    }

    /// <summary>Shows those tasks, the second finished and the others begun.</summary>
    private static void ShowTasks(Player player, params int[] ids)
    {
        TaskManager tasks = TaskManager.Instance;
        // The tasks on show are replaced, not added to, so the page holds just the given ids in
        // their order.
        tasks.CurShowTask.Clear();
        tasks.CurShowTask.AddRange(ids.Select(id => tasks.GetTaskData(id)!));
        // Reads ids[1], so callers must pass at least two ids. With 17, 5, 8, 2, 11, task 5 gets
        // its full need and the others half of theirs.
        tasks.CurShowTask.ForEach(task => tasks.OnCheck(task.ID, task.ID == ids[1] ? task.TaskNeed : task.TaskNeed / 2));
        player.Press(player.Main.button_task);
    }
}
