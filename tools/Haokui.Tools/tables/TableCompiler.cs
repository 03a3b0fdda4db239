/*
 * Compiles the design rows in memory and returns them by target path, leaving the writing to the
 * caller. Files under "tables" are checked against the game's record types and then written out
 * once per language, each cell going through InLanguage, Cell and Pick. Files under "texts" are
 * merged into a single language.json that holds all languages side by side. A malformed file, an
 * unknown table, a misfitting column, a missing translation or a repeated text stops the whole run
 * with a ToolException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Haokui.Tools;

/// <summary>
/// Turns design/ into the files that the game loads. A design file is a list of rows in which a text is an object
/// with one member per language; each language's table gets the same rows with its own member in that object's place.
/// </summary>
internal static class TableCompiler
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Pairs each column of language.json with the member that fills it, in the order the columns
    /// are written; note that "fan" takes the "vi" text.
    /// </summary>
    private static readonly (string Column, string Tag)[] TextColumns =
        [("jian", "zh"), ("fan", "vi"), ("en", "en"), ("sp", "es"), ("po", "pt")];

    /// <summary>The text of every generated file, by its full path.</summary>
    public static Dictionary<string, string> Compile()
    {
        var files =
            new Dictionary<string, string> { [Path.Combine(Repository.Assets, LanguageTable.Folder, "language.json")] = CompileTexts() };
        // Records creates one instance of each direct subclass of DesignTable to ask its name, so
        // each needs a parameterless constructor and a name of its own.
        Dictionary<string, Type> records = Records();
        foreach (string source in Sources("tables"))
        {
            string name = Path.GetFileNameWithoutExtension(source);
            JsonObject[] rows = Rows(source);
            // "Sub" is dropped to find the record, so a file RankSub would be checked as Rank. An
            // unknown name gives null, which CheckColumns turns into an error.
            CheckColumns(source, records.GetValueOrDefault(name.Replace("Sub", "", StringComparison.Ordinal)), rows);
            foreach (string tag in LanguageTags.All)
            {
                // The file keeps its full name, "Sub" included, while the list inside it is named
                // without, so both variants load as the same table.
                string folder = DataTableManager.BaseDirectory + GameGlobal.GetLanguageSuffix(LanguageTags.Parse(tag));
                files[Path.Combine(Repository.Assets, folder, name + ".json")] =
                    Table(name.Replace("Sub", "", StringComparison.Ordinal), rows.Select(row => InLanguage(row, tag, source)));
            }
        }

        return files;
    }

    /// <summary>The record of each table that the game reads, by the table's name.</summary>
    public static Dictionary<string, Type> Records() => typeof(DesignTable<,>).Assembly.GetTypes()
        .Where(type => type.BaseType is { IsGenericType: true } table && table.GetGenericTypeDefinition() == typeof(DesignTable<,>))
        .ToDictionary(type => (string)type.GetProperty(nameof(FactoryTable.Name))!.GetValue(Activator.CreateInstance(type))!,
            type => type.BaseType!.GetGenericArguments()[1]);

    internal static void CheckColumns(string source, Type? record, JsonObject[] rows)
    {
        string file = Path.GetRelativePath(Repository.Root, source);
        if (record is null)
        {
            throw new ToolException($"{file}: the game has no table of that name.");
        }

        if (DesignColumns.Misfit(record, rows.Select(row => row.Select(cell => cell.Key))) is { } misfit)
        {
            throw new ToolException($"{file}, {misfit}");
        }
    }

    private static string CompileTexts()
    {
        // Maps each "zh" text to the file that first stated it. That text acts as the key, so it
        // must be unique across all files and within each one.
        var statedIn = new Dictionary<string, string>();
        var rows = new List<JsonObject>();
        foreach (string source in Sources("texts"))
        {
            foreach (JsonObject text in Rows(source))
            {
                string key = Pick(text, "zh", source);
                if (!statedIn.TryAdd(key, source))
                {
                    throw new ToolException(
                        $"\"{key}\" is stated in {Path.GetFileName(statedIn[key])} and again in {Path.GetFileName(source)}.");
                }

                rows.Add(new JsonObject(TextColumns.Select(c => KeyValuePair.Create(c.Column, (JsonNode?)Pick(text, c.Tag, source)))));
            }
        }

        return Table("language", rows);
    }

    /// <summary>
    /// Ordinal order keeps the merged rows in the same sequence whatever the file system or
    /// culture.
    /// </summary>
    public static IEnumerable<string> Sources(string folder) =>
        Directory.GetFiles(Path.Combine(Repository.Design, folder), "*.json").Order(StringComparer.Ordinal);

    public static JsonObject[] Rows(string source)
    {
        try
        {
            // AsArray and AsObject throw InvalidOperationException on the wrong kind of node,
            // which is why it is caught beside JsonException.
            return [.. JsonNode.Parse(File.ReadAllText(source), documentOptions: Lenient)!.AsArray().Select(row => row!.AsObject())];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw new ToolException($"{source} is not a list of rows: {failure.Message}");
        }
    }

    /// <summary>
    /// Builds a new row with the same columns in the same order. Plain values are cloned, because a
    /// node can have only one parent and the source row is used again for the next language. A text
    /// with "en" of "B" and "tail" of "!" becomes "B!" for en.
    /// </summary>
    private static JsonObject InLanguage(JsonObject row, string tag, string source) =>
        new(row.Select(cell => KeyValuePair.Create(cell.Key, Cell(cell.Value, tag, source))));

    // A list becomes one text, its items joined by semicolons.
    private static JsonNode? Cell(JsonNode? value, string tag, string source) => value switch
    {
        JsonObject text => Pick(text, tag, source) + text["tail"],
        JsonArray items => string.Join(';', items.Select(item => Cell(item, tag, source)?.ToString())),
        _ => value?.DeepClone(),
    };

    /// <summary>
    /// A member that is absent or null is an error, while an empty text passes.
    /// </summary>
    private static string Pick(JsonObject text, string tag, string source) =>
        text[tag]?.ToString() ?? throw new ToolException($"{source}: a text lacks \"{tag}\": {text.ToJsonString(Json.Options)}");

    /// <summary>
    /// Puts each row after its own line break, under a key such as "languageList"; the explicit \n
    /// keeps the output alike on every platform.
    /// </summary>
    private static string Table(string name, IEnumerable<JsonObject> rows) =>
        $"{{\"{name}List\":[\n{string.Join(",\n", rows.Select(row => row.ToJsonString(Json.Options)))}\n]}}\n";
}
