/*
 * Shows what a completed building brings and pays its coins once. Open keeps the building's info
 * and its income, and OnClickReceive leads to OnSuccess: at once for building 1, otherwise as the
 * callback of a video request. Closing by OnClickClose pays nothing.
 */
namespace Haokui.Game;

/// <summary>A finished building's opening and its reward. It opens with [the position's <see cref="CityData"/>].</summary>
[Page(DialogConfig.PAGE_CITY_KAIYE)]
public sealed partial class CityKaiyePage : BasePage
{
    private CityInfo? info;
    private BigNumber rewardCoin;

    private bool IsFirstBuilding => info?.id == 1;

    public override void Open(object[] args)
    {
        base.Open(args);
        if (args is [CityData data, ..])
        {
            info = data.Info;
            // Read once here, so that the amount shown is also the amount that OnSuccess pays.
            rewardCoin = info.GetIncome();
            Text_info.Text = $"{info.build} {"开业啦！".Translated()}";
            Text_fame.Text = $"{info.fame}";
            Text_reward.Text = rewardCoin.ToString();
            Image_icon.ShowBuilding(info.id);
            btn_video.IsActive = !IsFirstBuilding;
            btn_receive.Face = IsFirstBuilding ? Faces.Gold : Faces.Green;
        }

        SoundManager.Instance.PlayEx(EnFx.cheer);
    }

    public override void OnClickClose()
    {
        RemindOfRent();
        Close();
    }

    public void OnClickReceive()
    {
        if (IsFirstBuilding)
        {
            OnSuccess();
            RemindOfRent();
        }
        else
        {
            // The page stays open and unpaid until the request calls OnSuccess.
            ViewVideoManager.Request("AdsRiseCityKaiye", "AdsFailedCityKaiye", OnSuccess);
        }
    }

    private void OnSuccess()
    {
        Close();
        if (!rewardCoin.IsZero)
        {
            Rewards.GiveCoins(rewardCoin);
        }
    }

    private void RemindOfRent()
    {
        // Both ways out of the page come here, so the first building's owner hears of rent even
        // without taking the coins.
        if (IsFirstBuilding)
        {
            CityKit.SecretarySays("恭喜老板开了第一家店，记得每天来收<color=#ff0000>租金</color>啊");
        }
    }
}
