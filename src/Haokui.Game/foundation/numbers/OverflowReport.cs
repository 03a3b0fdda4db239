using System.Globalization;

namespace Haokui.Game;

/// <summary>Logs the state of the economy when an amount has outgrown the last unit code.</summary>
internal sealed class OverflowReport : Singleton<OverflowReport>
{
    // The report shows amounts itself, which may be just as large.
    private bool isWriting;

    public void Write(BigNumber value)
    {
        if (isWriting)
        {
            return;
        }

        isWriting = true;
        SceneData scene = GameManager.CurSceneData;
        Log.Error(string.Create(
            CultureInfo.InvariantCulture,
            $"BigNumber单位超出最大，当前BigNumber：<{value.ToRawString()}>,当前场景：<{scene.SceneID}>," +
            $"当前RebornIncome值：<{scene.RebornIncome.ToRawString()}>,当前SaleIncome：<{scene.SaleIncome}>," +
            $"当前CityIncome：<{CityManager.Instance.CityIncome}>,当前ShopIncome：<{GameData.ShopIncome}>," +
            $"当前工厂数据：<{FactoryManager.Instance.GetLogString()}>,当前收购次数：<{scene.RebornNum}>," +
            $"当前看广告次数：<{scene.ViewAdNum}>,当前金币：<{scene.Coin}>,当前总金币：<{scene.TotalCoin}>,当前总钞票：<{GameData.Moneys}>"));
        isWriting = false;
    }
}
