/*
 * Holds the feast and plays it out on the page. HoldFeast reads the figures, broadcasts REBORN so
 * that RebornManager applies the feast, and then starts the show. PlayJiabingAni brings in one
 * guest after another while rollBigNumber counts the prestige up, and after the last guest it
 * calls ShowEnd. That shows the new multiplier and hands out the daily gold bricks.
 */
namespace Haokui.Game;

// The feast itself: three guests, the rolling prestige and the result.
public sealed partial class RebornPage
{
    private const int RollSteps = 10;

    private static readonly ImmutableArray<string> Remarks =
        ["感谢你的邀请，很荣幸能参加盛宴。", "今天的盛宴办的很热闹，我玩的很开心。", "这种盛宴以后可以多举办，我一定出席。"];

    private Tween? se_Jiabing;
    private Tween? se_text_shoulin_rank;

    public void OnClick_Close_layer_end() => ShowOnly(panel);

    private void HoldFeast(bool isDoubled)
    {
        // A video can end after the plain feast was chosen instead.
        if (!RebornManager.CheckCanReborn())
        {
            return;
        }

        CurPageType = ERebornPageType.end;
        // This and the next figure must be read before the broadcast, whose handler changes the
        // scene they come from through Scene.Rebron.
        BigNumber gained = RebornManager.GetCanGetShoulin();
        BigNumber before = Scene.Shouling_totle;
        NotificationManager.Instance.Broadcast(NotifyConfig.REBORN, isDoubled);
        Text_canGet.Text = $"{gained}";
        PlayJiabingAni(ShowEnd, before, gained);
        layer_can.IsActive = false;
    }

    private void PlayJiabingAni(Action callback, BigNumber souling, BigNumber canGetShoulin)
    {
        ShowOnly(Panel_rank);
        text_shoulin_rank.Text = $"{souling}";
        List<RankInfo> guests = Chance.Deal(RankTable.Instance.rankList, Remarks.Length);
        // Equal shares: a gain of 30 on top of 100 with three guests starts the turns at 100, 110
        // and 120. At least one guest must be dealt, since the count divides and guests[0] is
        // shown.
        BigNumber add = canGetShoulin / guests.Count;
        Welcome(0);

        void Welcome(int turn)
        {
            ShowGuest(guests[turn], Remarks[turn]);
            SoundManager.Instance.PlayEx(turn == 0 ? EnFx.cheer : EnFx.xiu);
            rt_rank.X = GameScene.LayoutSize.X;
            // The roll takes ten steps of 0.1 seconds, so it ends within the 1.5 seconds before
            // the next guest.
            se_Jiabing = rt_rank.MoveX(0, 0.3f)
                .Then(() => StartRoutine(rollBigNumber(souling + (add * turn), add)))
                .Wait(1.5f)
                .Then(turn + 1 < guests.Count ? () => Welcome(turn + 1) : callback);
        }
    }

    private void ShowGuest(RankInfo guest, string remark)
    {
        text_rank_name.Text = guest.name;
        text_rank_info.Text = guest.desc1;
        text_rank_talk.Text = remark.Translated();
        img_rank_icon.Show(guest.photo);
        cannons.ForEach(static cannon => cannon.Play());
    }

    private IEnumerable<Wait> rollBigNumber(BigNumber old_coin, BigNumber addOut)
    {
        for (int step = 0; step < RollSteps; step++)
        {
            yield return Wait.Seconds(0.1f);
            // Tied to RollSteps: ten tenths add up to the whole of addOut.
            old_coin += addOut * 0.1f;
            text_shoulin_rank.Text = $"{old_coin}";
            // A pulse lasts 0.4 seconds but a step only 0.1, so the running pulse is stopped and
            // the scale reset first; otherwise several would pull at the scale together.
            se_text_shoulin_rank?.Kill();
            text_shoulin_rank.Scale = Vector2.One;
            se_text_shoulin_rank = text_shoulin_rank.ScaleTo(3, 0.2f).ScaleTo(1, 0.2f);
        }
    }

    private void ShowEnd()
    {
        ShowOnly(layer_end);
        ShowStanding();
        BigNumber gain = RebornManager.Instance.curRebornIncome;
        Text_next_income.Text = Times(gain);
        Text_end_info.Text = "老板，本次盛宴举办的十分成功！所有产业收益速度再次飙升了<color=#FF3C00>{0}</color>倍哦！".Translated(gain.ToString("f3"));
        // Read before the flag is set below, so the panel stays visible for the feast that earns
        // the bricks and is hidden while the flag is set.
        obj_get_goldBrick.IsActive = !GameData.DailyIsReceiveGoldBrick_reborn;
        if (obj_get_goldBrick.IsActive)
        {
            GameData.GoldBrick += GameGlobal.AwardGoldBrick;
            GameData.DailyIsReceiveGoldBrick_reborn = true;
            Rewards.Toast(goldBricks: GameGlobal.AwardGoldBrick);
        }

        SoundManager.Instance.PlayEx(EnFx.victory);
    }
}
