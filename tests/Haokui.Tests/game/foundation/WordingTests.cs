/*
 * Reads the source code, the design texts and the design tables from the repository and compares
 * them. It checks that code and rows match one to one, that each translation is present, drawable
 * and keeps its markup, and that related words and names agree across rows. The Chinese text is
 * the key throughout: it is the literal in the code and the "zh" cell of a row. The helpers at the
 * end find the texts in nested rows, and the patterns pick them out of source lines.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Haokui.Tests;

/// <summary>The texts under design/, held against each other and against the code that shows them.</summary>
public sealed partial class WordingTests
{
    /// <summary>
    /// The tests look up this word on its own, so its row is excused from the check for unused
    /// rows.
    /// </summary>
    private const string Tomorrow = "明天";

    // Their Chinese is chosen by language in the code itself, or goes only to the log and the crash report.
    private static readonly string[] ClassesThatTranslateNothing = ["GameText", "GDTManager", "OverflowReport", "EMailManager"];

    /// <summary>
    /// A Chinese text that has two rows makes ToDictionary throw, so duplicates fail the tests of
    /// this class.
    /// </summary>
    private static readonly Dictionary<string, JsonObject> Rows = TextsIn("texts").ToDictionary(row => In(row, "zh"));

    public static TheoryData<string> Languages => [.. LanguageTags.All];

    [Fact]
    public void Every_text_in_the_code_has_a_row_and_every_row_is_used()
    {
        // Comments and log calls are cut from a line before its literals are sought, since their
        // Chinese needs no row. Unescape then turns a written \n into a real line break, as the
        // row has it. A file name counts up to its first dot, so GameText.Any.cs would be skipped
        // along with GameText.cs.
        HashSet<string> inCode =
        [
            .. Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
                .Where(file => !ClassesThatTranslateNothing.Contains(Path.GetFileName(file).Split('.')[0]))
                .SelectMany(File.ReadLines)
                .SelectMany(line => ShownLiteral().Matches(CommentOrLogCall().Replace(line, "")))
                .Select(literal => Regex.Unescape(literal.Value)),
        ];

        NoFaults([
            .. inCode.Except(Rows.Keys).Select(text => $"No row: {text}"),
            .. Rows.Keys.Except([.. inCode, Tomorrow]).Select(text => $"Unused: {text}"),
        ]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_translated_keeps_its_markup_and_can_be_drawn(string language)
    {
        using var stage = new BareStage(language);
        Label label = stage.Root.Add(new Label());
        NoFaults(Rows.Values.Concat(TextsIn("tables")).SelectMany(text => Faults(In(text, "zh"), In(text, language))));

        IEnumerable<string> Faults(string source, string text)
        {
            // One label serves all the texts, so it must hold this one before the array below asks
            // it for missing glyphs.
            label.Text = text;
            (bool Applies, string Fault)[] checks =
            [
                (text.Trim() is "" or "error", "is not translated"),
                (language != "zh" && ChineseWidth().IsMatch(text), "has a Chinese character or a mark of Chinese width"),
                (!MarkupOf(text).SequenceEqual(MarkupOf(source)), "differs in its placeholders or markup"),
                (label.HasMissingGlyph, "has a character that the font lacks: run ./tools.sh fonts"),
            ];
            return checks.Where(check => check.Applies).Select(check => $"{source}: \"{text}\" {check.Fault}");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Words_that_tell_two_states_apart_do_so(string language)
    {
        string Word(string source) => In(Rows[source], language);
        bool Says(string text, string source) => text.Contains(Word(source), StringComparison.Ordinal);

        Assert.NotEqual(Word("前往"), Word("领取"));
        Assert.NotEqual(Word("查看"), Word("已查看"));
        Assert.True(Says(Word("今天的大赛都已结束，请明天再来吧！"), Tomorrow));
        // These three sentences speak of today, so the word for tomorrow in them would send the
        // player away for a day.
        Assert.All([9, 14, 19], hour => Assert.False(Says(Word($"现在报名，大赛将在今天{hour}：00开始"), Tomorrow)));
        // The check works both ways: a card that raises coins must name them, and a card with
        // another effect must not.
        Assert.All([.. Table("special"), .. Table("specialSub")], card =>
            Assert.Equal((int)card["effect_type"]! == (int)EIncome.CoinIncrease, Says(In(card["effect_intro"]!, language), "金币")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Sub")]
    public void An_acquisitions_achievement_names_the_rival_and_the_business_as_the_ranking_does(string scene)
    {
        // The suffix picks the tables of one scene. A rival points to its achievement by ID, and
        // an ID without a row throws here.
        Dictionary<int, JsonObject> achievements = Table("achievement" + scene).ToDictionary(row => (int)row["ID"]!);
        Assert.All(Table("rank" + scene), rival => Assert.All(LanguageTags.All, language =>
        {
            JsonObject achievement = achievements[(int)rival["achievement"]!];
            Assert.Equal(In(rival["asset"]!, language), In(achievement["name"]!, language));
            Assert.Contains(In(rival["name"]!, language), In(achievement["condition"]!, language), StringComparison.Ordinal);
        }));
    }

    /// <summary>
    /// The faults are joined into one message, so a single run lists them all.
    /// </summary>
    private static void NoFaults(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// A missing language gives an empty text, which the translation test then reports as not
    /// translated.
    /// </summary>
    private static string In(JsonNode text, string language) => (string?)text[language] ?? "";

    private static JsonObject[] Table(string name) => TableCompiler.Rows(Path.Combine(Repository.Design, "tables", name + ".json"));

    private static IEnumerable<JsonObject> TextsIn(string folder) =>
        TableCompiler.Sources(folder).SelectMany(TableCompiler.Rows).SelectMany(TextsUnder);

    /// <summary>
    /// An object with a "zh" cell is a text and is not searched further. Other objects and arrays
    /// are searched at any depth, while numbers, plain strings and nulls give nothing.
    /// </summary>
    private static IEnumerable<JsonObject> TextsUnder(JsonNode? node) => node switch
    {
        JsonObject text when text.ContainsKey("zh") => [text],
        JsonObject row => row.SelectMany(cell => TextsUnder(cell.Value)),
        JsonArray items => items.SelectMany(TextsUnder),
        _ => [],
    };

    /// <summary>
    /// Sorting lets a translation change the word order: "{0} of {1}" and "{1}: {0}" match, but a
    /// mark lost or doubled does not.
    /// </summary>
    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(mark => mark.Value).Order();

    // Whatever stands between two quotes and has a Chinese character, which also finds a literal inside an interpolation.
    // A pattern in a switch is read, not shown: the unit words are such.
    [GeneratedRegex("""(?<=")[^"]*\p{IsCJKUnifiedIdeographs}[^"]*(?="(?! or | =>))""")]
    private static partial Regex ShownLiteral();

    /// <summary>
    /// The slashes count only at the start of a line or after a space, so an address inside a
    /// literal is not cut off.
    /// </summary>
    [GeneratedRegex(@"(^|\s)//.*|\bLog\.\w+\(.*")]
    private static partial Regex CommentOrLogCall();

    /// <summary>
    /// The curly quotes and the ellipsis are listed singly because they lie outside the named
    /// blocks.
    /// </summary>
    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}‘’“”…]")]
    private static partial Regex ChineseWidth();

    /// <summary>
    /// A closed pair with its content is one mark; a bracket left without its partner is matched
    /// alone, so broken markup shows up as a difference.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}<>|]")]
    private static partial Regex Markup();
}
