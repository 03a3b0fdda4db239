/*
 * Checks what depends on the player's language: translated labels, font sizes, picture variants,
 * the folder of the data tables and the built-in text lists. Each test starts a BareStage in one
 * language, adds nodes carrying the language components, and compares what they show with the
 * expected row. French stands for a language without a column of its own, which falls back to
 * English.
 */
namespace Haokui.Tests;

public sealed class LocalisationTests
{
    /// <summary>
    /// Two rows share one key, and the first must win. The last row has "error" in each translated
    /// column, which counts as no translation, so its Chinese text is shown in every language
    /// tested.
    /// </summary>
    private const string Rows = """
        {"languageList": [
          {"jian": "好\n的", "fan": "vi", "en": "en", "sp": "es", "po": "pt"},
          {"jian": "好\n的", "fan": "later", "en": "later", "sp": "later", "po": "later"},
          {"jian": "新", "fan": "error", "en": "error", "sp": "error", "po": "error"}]}
        """;

    /// <summary>
    /// Chinese and Vietnamese keep the label's size of 24, and the others take FontSize_en.
    /// Vietnamese has a column but no folder suffix.
    /// </summary>
    [Theory]
    [InlineData("zh", "好\n的", 24, "_cn")]
    [InlineData("vi", "vi", 24, "")]
    [InlineData("en", "en", 30, "_en")]
    [InlineData("fr", "en", 30, "_en")]
    [InlineData("es", "es", 30, "_sp")]
    [InlineData("pt", "pt", 30, "_po")]
    public void A_language_has_its_column_its_font_size_and_its_folder(string language, string text, float size, string suffix)
    {
        using var stage = new BareStage(language);
        LanguageTable.Instance.Initialize(Rows);
        // The label has a carriage return that the key in the table lacks, so the row is found
        // only if that is removed before the lookup.
        Label label = stage.Root.Add(new Label { Text = "好\r\n的", FontSize = 24 }).With(new LanguageUtils { FontSize_en = 30 });
        Label shy = stage.Root.Add(new Label { Text = "好\n的" }).With(new LanguageUtils { isStealth_for_en = true });

        Assert.Equal((text, size), (label.Text, label.FontSize));
        // The label is blanked for "en" itself, while French, which borrows the English text,
        // still shows it.
        Assert.Equal(language == "en" ? "" : text, shy.Text);
        // Text without a row comes back as it is, apart from its carriage return.
        Assert.Equal(("新", "no row"), ("新".Translated(), "no\r row".Translated()));
        Assert.Equal("Json" + suffix, DataTableManager.JsonDirectory);
    }

    /// <summary>
    /// Chinese keeps the full width, and the other languages take scale_x. Vietnamese has no
    /// suffix, so the picture keeps its plain name there but is still narrowed.
    /// </summary>
    [Theory]
    [InlineData("zh", "logo_cn", 1)]
    [InlineData("vi", "logo", 0.8f)]
    [InlineData("fr", "logo_en", 0.8f)]
    [InlineData("pt", "logo_po", 0.8f)]
    public void A_picture_takes_its_language_variant_and_width_once_it_starts(string language, string sprite, float scaleX)
    {
        using var stage = new BareStage(language);
        Picture logo = stage.Root.Image("logo").Sized(10, 10).With(new ImageLanguageUtils { scale_x = 0.8f });
        Picture plain = stage.Root.Image(Icons.Lock).Sized(10, 10).With(new ImageLanguageUtils { scale_x = 0.8f });
        // The language component does its work when it starts, so one frame has to run before the
        // picture can be checked.
        stage.Frame(0.02f);

        Assert.Equal((sprite, new Vector2(scaleX, 1)), (logo.Sprite?.Name, logo.Scale));
        // The 10 by 10 given above is replaced by the size of the sprite that was chosen.
        Assert.Equal(logo.Sprite!.Size, logo.Size);
        // A sprite without language variants keeps its name, yet still gets its own size.
        Assert.Equal((Icons.Lock, plain.Sprite!.Size), (plain.Sprite?.Name, plain.Size));
    }

    /// <summary>
    /// The five numbers are the lengths of the first five lists, in the order in which the test
    /// gathers them. The other five lists have the same length in each of these languages and are
    /// added in the assertion.
    /// </summary>
    [Theory]
    [InlineData("zh", 11, 11, 11, 189, 195)]
    [InlineData("vi", 11, 11, 11, 189, 194)]
    [InlineData("fr", 10, 566, 485, 566, 485)]
    [InlineData("es", 10, 32, 32, 32, 32)]
    [InlineData("pt", 10, 31, 31, 31, 31)]
    public void Each_language_has_its_built_in_lists(string language, params int[] lengths)
    {
        using var stage = new BareStage(language);
        IReadOnlyList<string>[] lists =
        [
            GameText.LoadingTips, GameText.NicknameFirstParts, GameText.NicknameLastParts,
            GameText.RivalFirstParts, GameText.RivalLastParts,
            GameText.WarWonRemarks, GameText.WarLostRemarks, GameText.ContestHelp, GameText.RewardPraise, GameText.OfflineReminders,
        ];

        Assert.Equal([.. lengths, 3, 3, 4, 3, 4], lists.Select(list => list.Count));

        // Names are two parts joined by one blank.
        Assert.All(lists[1..5].SelectMany(list => list), part => Assert.Equal(part.Trim(), part));
        // Each text is put in a label to see whether the font can draw it. Passing the text as the
        // message names the culprit when one fails.
        Assert.All(lists.SelectMany(list => list), text => Assert.False(stage.Root.Add(new Label { Text = text }).HasMissingGlyph, text));
    }
}
