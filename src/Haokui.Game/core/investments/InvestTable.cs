namespace Haokui.Game;

public sealed class InvestTable() : DesignTable<InvestTable, InvestInfo>("invest", isPerScene: true)
{
    public IReadOnlyList<InvestInfo> investList => Rows;

    public InvestInfo GetInvestInfo(int id) => Find(id, static row => row.ID, "invest") ?? new InvestInfo();

    /// <summary>Sorts by price, cheapest first; equal prices keep their order.</summary>
    protected override object? Arrange(List<InvestInfo> rows)
    {
        rows.SortStablyBy(row => row.Price);
        return null;
    }
}
