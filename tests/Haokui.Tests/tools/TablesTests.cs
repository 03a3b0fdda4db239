/*
 * Checks that TableCompiler.CheckColumns reports a wrong column as a one-line ToolException. It
 * loads the real factory table, spoils one row in memory and leaves the file alone.
 */
using System.Text.Json.Nodes;

namespace Haokui.Tests;

public sealed class TablesTests
{
    [Fact]
    public void A_misspelt_column_stops_the_compiler_in_one_line_that_names_the_file_the_row_and_the_column()
    {
        string source = Path.Combine(Repository.Design, "tables", "factory.json");
        JsonObject[] rows = TableCompiler.Rows(source);
        // The value is cloned because a JSON node can have only one parent. Index 2 appears as
        // "row 3" in the message, which counts from 1.
        rows[2]["rewrd"] = rows[2]["reward"]!.DeepClone();
        rows[2].Remove("reward");

        ToolException failure = Assert.Throws<ToolException>(() => TableCompiler.CheckColumns(source, typeof(FactoryInfo), rows));
        const string Expected = "design/tables/factory.json, row 3: unknown column \"rewrd\", missing column \"reward\"";
        Assert.StartsWith(Expected + " (FactoryInfo reads ID,", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Throws<ToolException>(() => TableCompiler.CheckColumns(source, null, rows));
    }
}
