/*
 * Shows one offer before the war begins and turns a click on either option into a running war.
 * Open reads the offer by its index in the manager's list and fills the project and rival parts
 * independently, so a missing table row leaves only its own part unfilled. Both click handlers
 * lead to BeginBattle, which has the manager write the war record and then hands the same index on
 * to the next page.
 */
namespace Haokui.Game;

/// <summary>Presents an offer's rival and project, and starts the war on the chosen option. It opens with [offer index].</summary>
[Page(DialogConfig.PAGE_BATTLE2)]
public sealed partial class Battle2Page : BasePage
{
    private int index;

    public override void Open(object[] args)
    {
        base.Open(args);
        index = (int)args[0];
        // An index outside the list gives null here, and the page closes before it shows anything.
        if (BattleNewManager.Instance.GetBattleData(index) is not { } offer)
        {
            Close();
            return;
        }

        if (BattleTable.Instance.GetBattleInfo(offer.BattleId) is { } project)
        {
            ShowProject(project);
        }

        if (RankTable.Instance.GetRankInfo(offer.RankId) is { id: not 0 } rival)
        {
            ShowRival(rival);
        }

        options.ForEach(option => option.Button.Caption.Text = $"{BattleNewManager.Instance.GetNeedCoin()}");
    }

    public void OnClick_1() => BeginBattle(select: 0);

    public void OnClick_2() => BeginBattle(select: 1);

    private void ShowProject(BattleInfo project)
    {
        text_title.Text = project.name;
        layer_2_text_desc.Text = project.desc;
        for (int side = 0; side < options.Count; side++)
        {
            // A project without two halves in its text gives an empty name and sprite here, not an
            // exception.
            options[side].Name.Text = BattleInfo.Side(project.option, side);
            options[side].Icon.Show(BattleInfo.Side(project.icon, side));
        }
    }

    private void ShowRival(RankInfo rival)
    {
        text_rank_name.Text = rival.name;
        text_rank_info.Text = "简介：".Translated() + rival.desc1;
        Image_rank_icon.Show(rival.photo);
        // The worth comes from the live ranking entry, not the table row, because
        // HandleOtherResult changes Cash after a war.
        if (RankManager.Instance.GetRankData_id(rival.id) is { } entry)
        {
            text_rank_coin.Text = "总资产：".Translated() + entry.Cash;
        }
    }

    private void BeginBattle(int select)
    {
        // This must come first: the page opened below reads the chosen side, the countdown and the
        // first news from the record.
        BattleNewManager.Instance.BeginBattle(index, select);
        Close();
        NotificationManager.Instance.Broadcast(NotifyConfig.BEGIN_BATTLE);
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_BATTLE3, index);
        EffectManager.Instance.PlayGetCoin_particle_Effec();
    }
}
