/*
 * Moves power and the war forward in time, from OnFrame once a second or from HandleOffline in one
 * go. Both ways run the war through RunWarForASecond, so an absence draws as many news as watching
 * would have. The results go to the shared game data and war record, and pages learn of them by
 * broadcast.
 */
namespace Haokui.Game;

// Time: power coming back and the war running down, second by second or all at once after an absence.
public sealed partial class BattleNewManager
{
    private readonly Interval time = new(1);

    public void HandleOffline(int seconds)
    {
        // Comes before the war check because power returns whether or not a war is on.
        CatchUpPower(seconds);
        if (!War.HasWar)
        {
            return;
        }

        // An absence longer than the war stops at its end: 400 seconds away with 120 left runs
        // 120, and the countdown rests at 0.
        int run = Math.Min(seconds, War.BattleCountDown);
        for (int i = 0; i < run; i++)
        {
            RunWarForASecond();
        }

        // Sent once after the loop, so an open page redraws a single time however many news came
        // in.
        NotificationManager.Instance.Broadcast(NotifyConfig.CUR_BATTLE_NEW_PROGRESS);
        // A war that had already ended has a run of 0 and is not announced as over again.
        if (run > 0 && War.BattleCountDown == 0)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.CUR_BATTLE_COUNTDOWN_OVER);
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        // The interval is asked last, so it isn't advanced while one of the other conditions holds
        // the clock back.
        if (!GameManager.Instance.IsRunning || GameData.IsSub || !GameData.IsGuideFinished || !time.Tick(deltaTime))
        {
            return;
        }

        TickPower();
        TickWar();
        if (CheckIsTipGuide())
        {
            GuideManager.Instance.TriggerOnce(UnlockTip.Battle);
        }

        if (ChechIsTipRed_battle_1() || ChechIsTipRed_battle_2())
        {
            RedDots.Light(ERedDotType.battle_red, unlessShown: War.HasWar ? DialogConfig.PAGE_BATTLE3 : DialogConfig.PAGE_BATTLE1);
        }
    }

    private static void TickPower()
    {
        if (GameData.Power >= GameGlobal.PowerMax)
        {
            // PowerIsFull marks a clock at rest. BeginBattle replaces it with a full countdown
            // when it spends power.
            GameData.PowerCountdown = GameData.PowerIsFull;
        }
        else if (--GameData.PowerCountdown <= 0)
        {
            GameData.Power++;
            GameData.PowerCountdown = GameGlobal.PowerCountdownMax;
        }
    }

    /// <summary>
    /// Does in one step what TickPower does by the second. If PowerCountdownMax were 100, 250
    /// seconds with 30 left would give 30 - 50 = -20: two whole rounds plus one make 3 power, and
    /// 80 seconds remain.
    /// </summary>
    private static void CatchUpPower(int seconds)
    {
        if (GameData.Power < GameGlobal.PowerMax)
        {
            int countdown = GameData.PowerCountdown - (seconds % GameGlobal.PowerCountdownMax);
            GameData.Power += (seconds / GameGlobal.PowerCountdownMax) + (countdown > 0 ? 0 : 1);
            GameData.PowerCountdown = countdown > 0 ? countdown : countdown + GameGlobal.PowerCountdownMax;
        }

        if (GameData.Power >= GameGlobal.PowerMax)
        {
            GameData.PowerCountdown = GameData.PowerIsFull;
        }
    }

    private void TickWar()
    {
        if (!War.HasWar || War.BattleCountDown <= 0)
        {
            return;
        }

        // News are announced before the end, so in a last second that brings both the page shows
        // the final line first.
        if (RunWarForASecond())
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.CUR_BATTLE_NEW_PROGRESS);
        }

        // Sent once per war, because the next tick returns early at a countdown of 0.
        if (War.BattleCountDown == 0)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.CUR_BATTLE_COUNTDOWN_OVER);
        }
    }

    /// <summary>Says whether news came in that second.</summary>
    private bool RunWarForASecond()
    {
        // The countdown drops first, so the difference is the time fought including this second.
        // With a BattleTime of 300 and a Battlefrequency of 60, the step from 241 to 240 makes 60,
        // and news are due.
        bool isNewsDue = (GameGlobal.BattleTime - --War.BattleCountDown) % GameGlobal.Battlefrequency == 0;
        if (isNewsDue)
        {
            CreatProgress();
        }

        return isNewsDue;
    }
}
