/*
 * Finds the two options of the project being fought over and writes the news that drive the yield.
 * Each piece of news picks a random template, draws a change within its bounds, adds it to the
 * yield and appends a line to the record. The opening news start both afresh, while later ones
 * build on what the record holds.
 */
using System.Globalization;

namespace Haokui.Game;

// The project being fought over: its two options and the news that move the yield.
public sealed partial class BattleNewManager
{
    /// <summary>
    /// Null without a current offer; the four getters below then return empty text.
    /// </summary>
    private BattleInfo? Project => GetCurBattleData() is { } offer ? BattleTable.Instance.GetBattleInfo(offer.BattleId) : null;

    public string GetCurSelectBattleName() => BattleInfo.Side(Project?.option, War.CurSelect);

    /// <summary>
    /// The rival always takes the other option: 1 - 0 is 1, and 1 - 1 is 0.
    /// </summary>
    public string GetCurNPCSelectBattleName() => BattleInfo.Side(Project?.option, 1 - War.CurSelect);

    public string GetCurSelectBattleIcon() => BattleInfo.Side(Project?.icon, War.CurSelect);

    public string GetCurNPCSelectBattleIcon() => BattleInfo.Side(Project?.icon, 1 - War.CurSelect);

    private void CreatBeginProgress() => AddNews(nameof(CreatBeginProgress), yieldBefore: 0, linesBefore: "");

    private void CreatProgress() => AddNews(nameof(CreatProgress), War.Income, War.BattleProgress + BattleSaveNewData.LineSeparator);

    /// <summary>
    /// Without a project this is empty, so AddNews finds no bounds, logs the failure and leaves the
    /// yield as it was.
    /// </summary>
    private string GetPregress() => Project is { } project ? Chance.Pick(project.process.Split(';')) : "";

    // A template reads text<min,max>. A broken one is logged, and the war goes on.
    private void AddNews(string step, float yieldBefore, string linesBefore)
    {
        try
        {
            // A template such as text<-5,10> splits into the text, the bounds "-5,10" and an empty
            // rest. The bounds are percentage points, so a final yield of 50 is worth half the
            // stake.
            string[] parts = GetPregress().Split('<', '>');
            // Read with a point as the decimal sign whatever the device's language, as the
            // templates are data and not user input.
            float[] bounds = [.. parts[1].Split(',').Select(bound => float.Parse(bound, CultureInfo.InvariantCulture))];
            float change = Chance.Range(bounds[0], bounds[1]);
            War.Income = yieldBefore + change;
            Log.Info(FormattableString.Invariant($"{step}:{War.Income}|{change}"));

            // The order is what the templates refer to: {0} is the player's option, {1} the change
            // as a number and {2} its tag.
            object[] values = [GetCurSelectBattleName(), BattleText.Number(change), BattleText.Tag(change)];
            string line = string.Format(CultureInfo.InvariantCulture, parts[0] + "</color>", values);
            War.BattleProgress = linesBefore + line;
            GameManager.Instance.PlayMoveMsg("商战项目报告：<color=#ff0000ff>最新消息，</color>".Translated() + line);
        }
        catch (Exception failure) when (failure is FormatException or IndexOutOfRangeException)
        {
            Log.Error($"{step} is catched exception:{failure}");
        }
    }
}
