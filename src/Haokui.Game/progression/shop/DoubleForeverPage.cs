namespace Haokui.Game;

/// <summary>Advertises the permanent double and leads to the store.</summary>
[Page(DialogConfig.PAGE_DOUBLE)]
public sealed partial class DoubleForeverPage : BasePage
{
    /// <summary>The purchase total that fills the bar. The double is on well before that.</summary>
    private const float FullBar = 1499;

    /// <summary>The price of the cheapest pack that alone turns the double on.</summary>
    public static string GetPriceString() => LanguageManager.Choose(cn: "¥30", en: "US$4.99", vi: "₫109000", sp: "€5.49", po: "€5.49");

    public override void Open(object[] args)
    {
        base.Open(args);
        Refresh();
        text_Price.Text = "累计充值<color=#ff0000>{0}</color> 即可激活永久双倍".Translated(GetPriceString());
    }

    public void OnClick()
    {
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_STORE);
        Close();
    }

    private void Refresh()
    {
        img_progress.Fill = GameData.HaveChongZhi / FullBar;
        Log.Info($"====Scale X is {img_progress.Fill}");
    }
}
