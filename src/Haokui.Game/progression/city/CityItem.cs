/*
 * Draws one position from the CityData that CityManager holds and pays out its rent. Refursh
 * redraws the lot and picks the building-site or the finished look; OnClick gives the waiting
 * rent, clears it, redraws the mark and saves. The data is looked up by index at each use, so the
 * item keeps no copy that could grow stale.
 */
namespace Haokui.Game;

/// <summary>One position in the town: its building or building site, and its rent mark.</summary>
/// <param name="signLayer">Lies over all buildings, so that no neighbour hides the site's progress.</param>
public sealed partial class CityItem(int index, Node signLayer) : View
{
    private const float UnfinishedAlpha = 0.3f;

    public int BIndex => index;

    private CityData cityData => CityManager.Instance.GetCityData(index)!;

    public void Refursh()
    {
        CityData data = cityData;
        // Comes before the drawing, so that whatever it changes in data is what gets shown.
        CityManager.Instance.CompleteIfPassed(data);
        // Before the first tap the lot is transparent, yet Info falls back to the building whose
        // id is the position, so the next line still has a sprite to set.
        Node.Alpha = data.CurBuildID == 0 ? 0 : 1;
        img_build.Show(CityKit.SpriteOf(data.Info.id));
        ShowRent();
        // An untouched lot takes the finished branch too, because that one hides the ground, the
        // scaffold and the sign.
        if (data is { CurBuildID: > 0, IsComplete: false })
        {
            setUI_building();
        }
        else
        {
            setUI_over();
        }
    }

    public void OnClick()
    {
        CityData data = cityData;
        // The rent setters in CityData fill one kind and zero the others, so one branch per tap is
        // enough.
        if (!data.Coin.IsZero)
        {
            Rewards.GiveCoins(data.Coin);
            data.Coin = BigNumber.Zero;
            TaskManager.Report(ETask.Rents);
        }
        else if (data.Money > 0)
        {
            GameData.Moneys += data.Money;
            OfferDouble(data.Money, 0);
            // Cleared last, because the payment and the offer above both read the amount from
            // data.
            data.Money = 0;
        }
        else if (data.GoldBrick > 0)
        {
            EffectManager.Instance.GoldBrickFlyBeginPos = EffectManager.TouchPoint;
            GameData.GoldBrick += data.GoldBrick;
            OfferDouble(0, data.GoldBrick);
            data.GoldBrick = 0;
        }

        ShowRent();
        CityManager.Instance.Save();
    }

    private static void OfferDouble(int banknotes, int goldBricks)
    {
        Rewards.Toast(banknotes: banknotes, goldBricks: goldBricks);
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGF_DOUBLELOGINREWARD, BigNumber.Zero, banknotes, goldBricks);
    }

    private void ShowRent()
    {
        CityData data = cityData;
        // Without rent the button takes no taps either, so an empty lot does not answer.
        obj_reward.IsActive = button.IsInteractable = data.HasRent;
        // The gold brick is what remains when the other two are absent; it is also set when no
        // rent waits, but the mark is hidden then.
        img_reward.Show(!data.Coin.IsZero ? Icons.Coin : data.Money > 0 ? Icons.Banknote : Icons.GoldBrick);
        FitTo(CityKit.HeightOf(data.CurBuildID));
    }

    private void setUI_over()
    {
        layer_building.IsActive = siteGround.IsActive = siteSign.IsActive = false;
        img_build.Alpha = 1;
    }

    private void setUI_building()
    {
        CityData data = cityData;
        layer_building.IsActive = siteGround.IsActive = siteSign.IsActive = true;
        img_build.Alpha = UnfinishedAlpha;
        // Ids below 100 are first stages: 7 is being built and gets the hammer, while 107 is an
        // upgrade and gets the arrow.
        effect_build.IsActive = data.CurBuildID < CityData.IdsPerStage;
        effect_up.IsActive = !effect_build.IsActive;
        text_info.Text = $"{(effect_build.IsActive ? "建造中..." : "升级中...").Translated()}({data.BProgress}/{data.Info.cost})";
        // The cast comes before the division; in whole numbers 3 of 10 taps would give 0, not 0.3.
        img_progress.Fill = (float)data.BProgress / data.Info.cost;
    }
}
