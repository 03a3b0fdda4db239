/*
 * Hands out the parcel rows; an unknown id yields the first row.
 */
namespace Haokui.Game;

public sealed class LotteryTable() : DesignTable<LotteryTable, LotteryInfo>("lottery")
{
    public IReadOnlyList<LotteryInfo> lotteryList => Rows;

    public LotteryInfo GetLotteryInfo(int id) => Find(id, static row => row.id, "Lottery") ?? Rows[0];
}
