/*
 * Finds a day's row by its id; an id without a row gives a blank one, worth 0 banknotes.
 */
namespace Haokui.Game;

public sealed class SignTable() : DesignTable<SignTable, SignInfo>("sign")
{
    public IReadOnlyList<SignInfo> signList => Rows;

    public SignInfo GetSignInfo(int id) => Find(id, static row => row.id, "Sign") ?? new SignInfo();
}
