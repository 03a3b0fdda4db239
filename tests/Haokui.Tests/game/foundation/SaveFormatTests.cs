/*
 * Fills the preferences with a save written by hand and checks that the game reads each value from
 * the expected key. The first test covers the shared values, one scene and a running war on a bare
 * stage; the second starts a whole game and asks the managers. Values are written first and the
 * readers are used afterwards. Expected and actual values are lists in the same order, so a
 * failure points to the position of the value that was not found. The helpers at the end write the
 * JSON that some keys hold.
 */
namespace Haokui.Tests;

/// <summary>
/// Games saved by earlier versions are found only under these keys, written here letter for letter rather than through the
/// game's own names for them, so that renaming one of those fails here instead of costing players their progress.
/// </summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// Saved as text with its offset from UTC, and expected back letter for letter.
    /// </summary>
    private const string Stamp = "2026-03-01T10:00:00+08:00";

    [Fact]
    public void The_shared_values_a_scene_and_a_running_war_are_read_from_their_keys()
    {
        using var stage = new BareStage();
        Preferences save = stage.Preferences;
        // The spelling of the keys is part of the format, down to the blank before "isInMatch" and
        // forms such as "coubleTime" and "incomeCoundown". Correcting one would make the test look
        // for a key that existing saves do not have. Switches are whole numbers, 1 for true and 0
        // for false. Keys that end in 1 mostly belong to scene 1, with or without an underscore.
        Array.ForEach(
            [
                ("local_money", 640), ("lical_goldBrick", 12), ("local_chongzhi", 300), ("local_isSound", 0), ("local_isMusic", 0),
                ("local_isSub", 1), ("local_coubleTime", 5000), ("shopIncome", 3), ("signDays_1", 4), ("guideStep", 10),
                ("changeNameNum", 2), ("matchTime", -300), (" isInMatch", 1), ("matchSession", 7), ("fristOpenMatch", 0),
                ("isFristOpenCity", 0), ("isFristOpenSub", 0), ("cityFame", 35), ("cityIsOpen", 1), ("matchIsOpen", 1),
                ("subIsOpen", 1), ("isTipKuaidiDaily", 1), ("peoples", 9), ("power", 13), ("powerCountdown", 800),
                ("local_target_id", 6), ("local_target_progress", 2), ("HK_CAN_NEWYEAR", 1), ("HK_BATTLE_FIRST", 0),
                ("todayIsSign_1", 1), ("dayBattleNum", 3), ("receiveLoginMoney_1_n", 1), ("receiveLoginMoney_2_n", 1),
                ("isReceiveGoldBrickReborn", 1), ("isReceiveGoldBrickIncome", 1), ("dailyMoneyThreeRandom", 1),
                ("reborn_1", 4), ("challenge_1", 11), ("viewAdNum_1", 21), ("rebornCountdown_1", 600), ("incomeCoundown_1", 120),
                ("curTitleID_1", 5), ("dailyRebornNum_1", 1), ("viewVideoNum_lottery1", 2),
                ("hk_curBattleIndex", 2), ("hk_Battle_countDown", 120), ("hk_Battle_curSelect", 1), ("hk_Battle_curViewVideoNum", 2),
            ],
            pair => save.SetInt(pair.Item1, pair.Item2));
        // Big amounts are JSON text with a number and a level, while the sale income is a plain
        // decimal in a string. Both must be stored as strings, since a value of another kind is
        // not read.
        Array.ForEach(
            [
                ("leaveGameTime_game", Stamp), ("head", GameGlobal.Head_woman), ("dailyMoneyThreeReceive", "1,0,1"),
                ("local_coin1", Pair(2.5, 14)), ("totalCoin_1", Pair(3, 15)), ("curTotalCoin_1", Pair(4, 14)),
                ("shouling_total_1", Pair(5, 3)), ("rebornCoinTotal_1", Pair(6, 13)), ("rebornIncome_1", Pair(7, 1)),
                ("curRebornNeedCoin_1", Pair(8, 15)), ("leaveGameTime_1", Stamp), ("saleIncome1", "1.75"),
                ("hk_Battle_progress", "first|second"),
            ],
            pair => save.SetString(pair.Item1, pair.Item2));
        // The one value in this save that is kept as a float.
        save.SetFloat("hk_Battle_income", 12.5f);

        // The scene is created after the save has been filled, and its number selects the keys
        // that end in 1.
        var scene = new SceneData(1);
        BattleSaveNewData war = GameData.CurBattleSaveNewData;

        // These are the whole numbers in the order of the properties below. The match time of -300
        // shows that a negative value is kept as it is.
        Assert.Equal(
            [640, 12, 300, 5000, 3, 4, 10, 2, -300, 7, 35, 9, 13, 800, 6, 2, 3],
            [
                GameData.Moneys, GameData.GoldBrick, GameData.HaveChongZhi, GameData.DoubleTime, GameData.ShopIncome, GameData.SignDays,
                (int)GameData.GuideStep, GameData.ChangeNameNum, GameData.MatchTime, GameData.MatchSession, GameData.CityFame,
                GameData.Peoples, GameData.Power, GameData.PowerCountdown, GameData.CurTargetID, GameData.CurTargetProgress,
                GameData.DayBattleNum,
            ]);
        // Several of these switches are saved as 0 and must come back as false, so a reader that
        // took the mere presence of a key for true would fail.
        Assert.Equal(
            [false, false, true, true, false, false, false, true, true, true, true, true, false],
            [
                GameData.IsSound, GameData.IsMusic, GameData.IsSub, GameData.IsInMatch, GameData.IsFristOpenMatch, GameData.IsFristOpenCity,
                GameData.IsFristOpenSub, GameData.CityIsOpen, GameData.MatchIsOpen, GameData.SubSceneIsOpen, GameData.IsTipKuaidiDaily,
                GameData.IsCanOpenNewYear, GameData.IsBattleFirst,
            ]);
        // Property names and keys differ here: DailyMoneyRandomReceive, for one, is read from
        // "dailyMoneyThreeRandom". The key therefore cannot be worked out from the name.
        Assert.Equal(
            [true, true, true, true, true, true],
            [
                GameData.TodayIsSign, GameData.IsReceiveMoney_login_1_n, GameData.IsReceiveMoney_login_2_n,
                GameData.DailyIsReceiveGoldBrick_reborn, GameData.DailyIsReceiveGoldBrick_income, GameData.DailyMoneyRandomReceive,
            ]);
        // The game's leave time has a key of its own, ending in "_game", apart from the one each
        // scene keeps. The receipts of the daily money come back as the raw text with commas.
        Assert.Equal([Stamp, GameGlobal.Head_woman, "1,0,1"], [GameData.LeaveGameTime, GameData.Head, GameData.DailyMoneyThreeReceive]);

        // Each amount has a different number, 2.5 and then 3 to 8, so two keys that were swapped
        // would show.
        Assert.Equal(
            ["2.5|14", "3|15", "4|14", "5|3", "6|13", "7|1", "8|15"],
            new[] { scene.Coin, scene.TotalCoin, scene.CurTotalCoin, scene.Shouling_totle, scene.RebornCoinTotal, scene.RebornIncome, scene.CurRebornNeedCoin }
                .Select(amount => amount.ToRawString()));
        // The lottery count is read from "viewVideoNum_lottery1", where the scene number follows
        // without an underscore.
        Assert.Equal(
            [4, 11, 21, 600, 120, 5, 1, 2],
            [
                scene.RebornNum, scene.Challenge, scene.ViewAdNum, scene.RebornCountdown, scene.IncomeCountdown, scene.CurTitleID,
                scene.DailyRebornNum, scene.ViewVideoNum_lottery,
            ]);
        Assert.Equal((Stamp, 1.75), (scene.LeaveGameTime, scene.SaleIncome));

        // The war is read from keys without a scene number, and its progress is returned as one
        // text with the bar still in it.
        Assert.Equal((2, 120, 1, 2), (war.CurBattleIndex, war.BattleCountDown, war.CurSelect, war.CurViewVideoNum));
        Assert.Equal((12.5f, "first|second"), (war.Income, war.BattleProgress));
    }

    [Fact]
    public void The_records_of_every_feature_are_read_from_their_keys()
    {
        // The save is filled in the function passed to Player.On, so the records are there before
        // the game is asked for them.
        using var player = Player.On(player =>
        {
            Preferences save = player.Preferences;
            // Keys that belong to a scene end in its number, here 0, after the number of the
            // record. So "factoryData_1_level0" is the level of factory 1, and "ach_isOver_220" is
            // achievement 22, not 220. Tasks, lottery prizes and the rank list have no such
            // ending.
            Array.ForEach(
                [
                    ("guideStep", 10), ("isTipKuaidiDaily", 1), ("guide_IsGuideBattle", 1), ("guide_IsGuideSale", 1),
                    ("guide_IsGuideMatch", 1), ("guide_IsGuideCity", 1), ("guide_IsGuideRankSale", 1),
                    ("factoryData_1_isUnLock0", 1), ("factoryData_1_level0", 25), ("factoryData_1_speedUpNum0", 1),
                    (" isInMatch", 1), ("matchTime", 1000), ("hk_curBattleIndex", 0), ("hk_curBuildIndex", 3),
                    ("ach_isOver_220", 1), ("ach_isNew_220", 0), ("ach_isOver_230", 0), ("hk_isHandleOldData", 1),
                    ("task_curProgress_3", 2), ("task_taskNeed_3", 4), ("task_isReceive_1", 1), ("lottery_count_5", 3),
                    ("hk_rank_sale_3", 1),
                ],
                pair => save.SetInt(pair.Item1, pair.Item2));
            // Lists are kept in two ways: short ones as numbers with commas, such as "3,1" for the
            // current tasks, and records as JSON with their field names, which are part of the
            // format too.
            Array.ForEach(
                [
                    ("local_nameSelf", "Lin Haokui"), ("local_userId", "Chinese-Android-1-2-3"), ("local_coin0", Pair(8.5, 3)),
                    ("totalCoin_0", Pair(9, 20)), ("factoryData_1_InvestIncome0", "3"), ("factoryData_1_ChallengeIncome0", "2"),
                    ("factoryData_1_lotteryIncome0", "1.5"), ("factoryData_1_achIncome0", "4"),
                    ("hk_factoryData_1_cheapIncome_b0", Pair(5, -1)), ("factoryData_1_curSpend0", Pair(7, 3)),
                    ("hk_investFinishNums0", "1,2"), ("rank_lashCash_0", Pair(9, 20)), ("ach_curProgress_230", Pair(1, 1)),
                    ("hk_task_cur", "3,1"),
                    ("hk_Battles", """{"datas":[{"BattleId":3,"RankId":5,"BattleState":0},{"BattleId":4,"RankId":6,"BattleState":2},{"BattleId":5,"RankId":7,"BattleState":0}]}"""),
                    ("hk_fractory_match", """{"matchNPCs":[{"Name":"Old Wu","Level":900,"Rank":1,"Me":false,"IsZombie":true,"UpdataTime":60},{"Name":"Lin Haokui","Level":500,"Rank":2,"Me":true,"IsZombie":false,"UpdataTime":60}]}"""),
                    ("hk_cityDatas", CityText()),
                ],
                pair => save.SetString(pair.Item1, pair.Item2));
            // Gives each row of the rank list, up to and including PlayerIndex, an amount of its
            // own: row 4 gets number 4 and level 26. The amounts fall as the row number rises, so
            // the list is already in order.
            for (int id = 1; id <= RankManager.PlayerIndex; id++)
            {
                save.SetString($"hk_rank_{id}", Pair(id, 30 - id));
            }
        });

        Assert.Equal(("Lin Haokui", "Chinese-Android-1-2-3"), (GameData.NameSelf, GameData.UserID));
        GuideManager guide = GuideManager.Instance;
        // Each of these guides was saved as finished with a 1 under its own "guide_" key.
        Assert.Equal(
            [true, true, true, true, true],
            [guide.IsGuideBattle, guide.IsGuideSale, guide.IsGuideMatch, guide.IsGuideCity, guide.IsGuideRankSale]);

        FactoryData pigs = FactoryManager.Instance.GetFactoryData(1)!;
        Assert.Equal((true, 25, 1), (pigs.IsUnlock, pigs.Level, pigs.SpeedUpNum));
        // These four factors are stored as text, unlike the level and the other whole numbers of
        // the same factory.
        Assert.Equal([3.0, 2, 1.5, 4], [pigs.InvestIncome, pigs.ChallengeIncome, pigs.LotteryIncome, pigs.AchIncome]);
        Assert.Equal("5|-1", pigs.CheapIncome_b.ToRawString());
        // The spend is worked out and not read directly: the saved 7|3 is multiplied by the saved
        // factor 5|-1 and by the factory's own spendUp.
        Assert.Equal(new BigNumber(7, 3) * new BigNumber(5, -1) * pigs.info.spendUp, pigs.Spend);

        Assert.True(InvestManager.Instance.HasBoughtAny);
        // The finished investments were saved as "1,2", so those two must no longer be on offer.
        Assert.DoesNotContain(InvestManager.Instance.CurCanShowList, offer => offer.ID is 1 or 2);

        RankManager board = RankManager.Instance;
        Assert.Equal("4|26", board.GetRankData_id(4)!.Cash.ToRawString());
        // Row 3 has a sale key and row 4 has none, which reads as not sold.
        Assert.Equal((true, false), (board.GetRankData_id(3)!.IsSaled, board.GetRankData_id(4)!.IsSaled));
        // The player's own row does not come from the loop above, where number and level add up to
        // 30. It shows 9|20, the amount saved as total coins and as "rank_lashCash_0".
        Assert.Equal("9|20", board.GetPlayerSelfRankData().Cash.ToRawString());

        FactoryMatchManager contest = FactoryMatchManager.Instance;
        // The contest is running because the save says that the player is in it and leaves 1000 on
        // its clock.
        Assert.Equal(MatchState.Running, contest.CurMatchState);
        // The player's row is found by its Me mark, and the other is asked for by rank, which
        // counts from 1.
        Assert.Equal(("Lin Haokui", true), (contest.GetMe()!.Name, contest.GetData(1) is { Name: "Old Wu", IsZombie: true }));

        BattleNewManager wars = BattleNewManager.Instance;
        // The saved index is 0 and picks the first record of the list, so wars are counted from 0,
        // unlike the ranks above.
        Assert.Equal((3, 5), (wars.GetCurBattleData()!.BattleId, wars.GetCurBattleData()!.RankId));
        // Index 1 is the second record, saved with state 2, so the number behind Won is part of
        // the format as well.
        Assert.Equal(EBattleState.Won, wars.GetBattleData(1)!.BattleState);

        CityManager city = CityManager.Instance;
        // The three values come from two keys: the current position has its own, while the
        // building and the rent are in the JSON that CityText writes.
        Assert.Equal((3, 2, 5), (city.CurBuildIndex, city.GetCityData(2)!.CurBuildID, city.GetCityData(1)!.Money));

        // Single throws unless exactly one row has this number, so each use also checks that the
        // achievement is on the list to be shown.
        AchievementData Achievement(int id) => AchievementManager.Instance.CanShowList.Single(row => row.ID == id);
        Assert.Equal((true, false), (Achievement(22).IsOver, Achievement(22).IsNew));
        // Progress is saved as a big amount, and achievement 23 was saved as unfinished.
        Assert.Equal(("1|1", false), (Achievement(23).CurProgress.ToRawString(), Achievement(23).IsOver));

        TaskData task = TaskManager.Instance.GetTaskData(3)!;
        Assert.Equal((2, 4), (task.CurProgress, task.TaskNeed));
        // Task 3 is shown because its number is in the saved list "3,1".
        Assert.Contains(task, TaskManager.Instance.CurShowTask);
        Assert.True(TaskManager.Instance.GetTaskData(1)!.IsReceive);

        Assert.Equal(3, LotteryManager.Instance.GetLotteryData(5)!.Count);
    }

    /// <summary>
    /// The two parts are set one by one, so the amount is written just as given: Pair(2.5, 14)
    /// holds number 2.5 and level 14, and is expected back as 2.5|14.
    /// </summary>
    private static string Pair(double number, int level) => Json.Write(new BigNumber { number = number, level = level });

    /// <summary>The first two positions built, the first with banknotes of rent waiting.</summary>
    private static string CityText()
    {
        // Writes a record for each position the game knows, counted from 1, so the list has its
        // full length. Positions from the third on are empty, with zeros throughout.
        IEnumerable<string> positions = Enumerable.Range(1, CityDataList.Positions).Select(index =>
        {
            (int id, int progress, int money) = index switch { 1 => (1, 1, 5), 2 => (2, 3, 0), _ => (0, 0, 0) };
            // The two dollar signs make single braces plain JSON and double braces the places
            // where values go in.
            return $$"""{"BIndex":{{index}},"CurBuildID":{{id}},"BProgress":{{progress}},"Money":{{money}},"Coin":{"number":0,"level":0},"GoldBrick":0}""";
        });
        return $$"""{"datas":[{{string.Join(',', positions)}}]}""";
    }
}
