namespace Haokui.Game;

/// <summary>Announces a promotion. A video pays its award; closing the page forfeits it.</summary>
[Page(DialogConfig.PAGE_NEW_TITLE)]
public sealed partial class NewTitlePage : BasePage
{
    public BigNumber award { get; private set; }

    /// <summary>It opens with the scene and the number of the title it announces, which must still be the one in play.</summary>
    public override bool StillApplies(object[] args) =>
        args is not [bool isSub, int id] || (isSub == GameManager.CurSceneData.IsSub && id == TitleManager.Instance.CurTitleInfo.id);

    public override void Open(object[] args)
    {
        base.Open(args);
        TitleInfo title = TitleManager.Instance.CurTitleInfo;
        award = TitleManager.Instance.GetAward();
        emblem.Show(title.id);
        Text_nickname.Text = GameData.NameSelf;
        Text_newTitle.Text = title.name;
        Text_shengjia.Text = $"{title.Threshold()}";
        Text_award.Text = $"{award}";
    }

    public void OnClickReceive() => ViewVideoManager.Request("AdsRiseNewTitle", "AdsFailedNewTitle", OnSuccess);

    private void OnSuccess()
    {
        Rewards.GiveCoins(award);
        Close();
    }
}
