/*
 * Carries out a simulated player's chores by reading the game's state and then tapping through its
 * pages with Hands. Playthrough calls most of these methods in turn and goes back to the main
 * screen between them, so they start from its buttons. A chore that is not due returns without a
 * tap, which lets the round call it again and again. Hands.Open runs its action only if the
 * expected page came up, so a blocked tap just leaves the chore for a later round.
 */
namespace Haokui.Tools;

/// <summary>Everything a player does besides shopping. Each errand looks whether it is due, as the red dots would tell.</summary>
internal sealed class Errands(Hands hands, Journal journal)
{
    private PlayPage Main => hands.Main;

    private static SceneData Scene => GameManager.CurSceneData;

    public void FightWar()
    {
        BattleNewManager wars = BattleNewManager.Instance;
        if (GameData.IsSub)
        {
            return;
        }

        // A war whose result is waiting is dealt with before a new one is started, and a single
        // call does only one of the two.
        if (wars.ChechIsTipRed_battle_2())
        {
            hands.Open<Battle3Page>(Main.button_battle, page =>
            {
                journal.NoteWar(GameData.CurBattleSaveNewData.Income);
                hands.Tap(page.layer_3_btn_viewResult);
            });
        }
        else if (wars.ChechIsTipRed_battle_1())
        {
            // Each page is opened from inside the action for the one before, so the chain stops
            // quietly at the first page that fails to appear. First throws if no offer has an
            // active button, so this branch leans on the check above.
            hands.Open<Battle1Page>(Main.button_battle, offers =>
                hands.Open<Battle2Page>(offers.items.First(offer => offer.obj_btn.IsActive).obj_btn, project =>
                    hands.Open<Battle3Page>(project.options[0].Button, war => hands.Watch(war.layer_3_btn_viewVideo))));
        }
    }

    public void AcquireRival()
    {
        RankManager board = RankManager.Instance;
        // Takes the last rank for sale, which is the cheapest only as long as prices fall with a
        // rising rank index.
        RankData? cheapest = Enumerable.Range(1, RankManager.PlayerIndex).Select(board.GetRankData)
            .LastOrDefault(one => board.IsForSale(one!));
        if (cheapest is null || new BigNumber(cheapest.Info.price) > Scene.Coin)
        {
            return;
        }

        hands.Open<RankPage>(Main.button_rank, page =>
        {
            RankItem row = page.GetRankItem(cheapest.RankIndex)!;
            hands.Tap(row.btn_row);
            // The row is tapped first and given reading time before its sale button, because a tap
            // on a hidden button does nothing.
            hands.Wait();
            hands.Tap(row.btn_sale);
        });
    }

    public void HoldFeast()
    {
        // A player who watches videos may go early, on the first feast of the day, once the total
        // coins reach the need; the video then replaces the wait.
        bool canSkipWait = hands.WatchesVideos && Scene.DailyRebornNum == 0 && Scene.CurTotalCoin >= Scene.CurRebornNeedCoin;
        if (!RebornManager.CheckCanReborn() && !canSkipWait)
        {
            return;
        }

        hands.Open<RebornPage>(Main.button_reborn, page =>
        {
            hands.Watch(page.btn_speed);
            hands.Tap(page.btn_open);
            // Someone who watches videos always keeps the level. Someone who does not keeps it
            // only while no video mark is shown on the page, and otherwise takes the plain button.
            hands.Tap(hands.WatchesVideos || !page.img_video.IsActive ? page.btn_keepLevel : page.btn_plain);
        });
    }

    public void ClaimTarget()
    {
        if (!TargetManager.IsChainDone && TargetManager.IsMet)
        {
            // OpenTarget taps a position and not a widget, so it neither waits nor checks what
            // opened. The wait and the page check follow by hand.
            hands.OpenTarget();
            hands.Wait();
            hands.On<TargetPage>(page => hands.Tap(page.btn_receive));
        }
    }

    public void ClaimTasks()
    {
        if (TaskManager.Instance.CheckCurTaskList())
        {
            // Claims one task per pass, searching anew each time. It ends when nothing is
            // claimable or when a tap fails, so a covered button cannot keep it going for ever.
            hands.Open<TaskPage>(Main.button_task, page =>
                Repeat(() => page.items.Find(item => item.Node.IsActive && item.Task.IsClaimable) is { } done && hands.Tap(done.btn_get)));
        }
    }

    public void CatchBalloon()
    {
        // A balloon that asks for a video is left alone by a player who watches none.
        if (AirballoonManager.Instance is { isMoving: true } sky && (hands.WatchesVideos || !sky.isViewVideo))
        {
            hands.Tap(sky.balloon);
        }
    }

    public void TakeHourIncome()
    {
        if (hands.WatchesVideos && DateTimeManager.Instance.ChechIncome() && FactoryManager.Instance.GetUnlockNum() > 0)
        {
            hands.Open<InComePage>(Main.button_income, page => hands.Watch(page.btn_collect));
        }
    }

    public void TendCity()
    {
        bool canBuild = GameData.CityIsOpen && GameData.GoldBrick > 0 && CityManager.Instance.CurCanBuildCity is not null;
        if (GameData.IsSub || !(canBuild || CityManager.Instance.CheckRedDot()))
        {
            return;
        }

        hands.Open<KuozhangPage>(Main.button_kuo, menu => hands.Open<CityPage>(menu.obj_2, city =>
        {
            // FindAll picks the plots with a reward before the first tap, so changes caused by the
            // taps do not disturb the loop.
            city.items.FindAll(plot => plot.obj_reward.IsActive).ForEach(plot => hands.Tap(plot.button));
            // Builds until the bricks run out or the button no longer takes a tap.
            Repeat(() => GameData.GoldBrick > 0 && hands.Tap(city.btn_build));
        }));
    }

    public void EnterContest()
    {
        // The entry level is tested here as well as the sign-up state, and only in the main scene.
        if (!GameData.IsSub && FactoryManager.Instance.GetShiyouFactoryLevel() >= FactoryMatchManager.EntryLevel
            && FactoryMatchManager.Instance is { CurMatchState: MatchState.NotEntered, CanSignUpToday: true })
        {
            hands.Open<KuozhangPage>(Main.button_kuo, menu => hands.Open<MatchPage>(menu.obj_1, page => hands.Tap(page.btn_baoming)));
        }
    }

    /// <summary>The gifts that renew by the hour or the day, one on each call.</summary>
    public void TakeGift()
    {
        if (!hands.WatchesVideos)
        {
            return;
        }

        // Tops up while less than one and a half intervals remain: with an interval of 100, 149
        // leads to a video and 150 moves on to the next gift. The order of the branches is the
        // priority, so a later gift waits until the earlier ones are not due.
        if (GameData.DoubleTime < GameGlobal.DoubleTimeInterval * 3 / 2)
        {
            hands.Open<InComeDoublePage>(Main.button_double, page => hands.Watch(page.btn_receive));
        }
        else if (Main.panel_kuaidi.IsActive && !Main.btn_kuaidi.IsGreyed)
        {
            hands.Open<KuaidiPage>(Main.btn_kuaidi, page => hands.Watch(page.button_viewVideo));
        }
        else if (Main.redDots[ERedDotType.sign_red].IsActive)
        {
            hands.Open<SevenPage>(Main.button_sign, page =>
                _ = hands.Watch(page.morning.Button_reveive) || hands.Watch(page.evening.Button_reveive));
        }
        else if (Main.button_bag.IsActive)
        {
            hands.Open<DailyMoneyRandomPage>(Main.button_bag, page => hands.Watch(page.button_receive));
        }
        else if (Main.button_giftBox.IsActive)
        {
            // Exists stops at the first item whose video was watched, so one call takes one gift.
            hands.Open<DailyMoneyThreePage>(Main.button_giftBox, page => _ = page.items.Exists(hands.Watch));
        }
    }

    public void HireStaff() => hands.Open<MallPage>(Main.button_shop, mall =>
    {
        // Takes the last affordable offer in the mall's order, and at most one per call.
        if (mall.staff.LastOrDefault(offer => offer.Price <= GameData.Moneys) is { } affordable)
        {
            hands.Tap(affordable.button_buy);
        }
    });

    /// <summary>Travels to the other scene and waits out the loading page.</summary>
    public void Travel()
    {
        // Tries again until the scene has really changed, with a wait after every attempt, since a
        // tap may be blocked. From the branch the button leads straight to the travel page; from
        // the main scene it leads through a menu.
        for (bool from = GameData.IsSub; GameData.IsSub == from; hands.Wait())
        {
            hands.GoHome();
            if (from)
            {
                hands.Open<SubScenePage>(Main.button_kuo, page => hands.Tap(page.btn_main));
            }
            else
            {
                hands.Open<KuozhangPage>(Main.button_kuo, menu => hands.Open<SubScenePage>(menu.obj_3, page => hands.Tap(page.btn_sub)));
            }
        }
    }

    /// <summary>
    /// The step does its work inside the loop's condition and must return false at some point, or
    /// the loop never ends.
    /// </summary>
    private static void Repeat(Func<bool> step)
    {
        while (step())
        {
        }
    }
}
