/*
 * Checks how a BigNumber is written as text and read back. BareStage supplies a language and a
 * device without a game, which is enough for the grouping, the unit codes, the parser and the
 * decimal separator. The last test needs a whole Player, because the report of an amount beyond
 * the last code also names the current scene.
 */
using System.Globalization;

namespace Haokui.Tests;

public sealed class BigNumberTextTests
{
    /// <summary>
    /// English and its like group by three digits, Chinese and Vietnamese by four, and letter codes
    /// begin at 10^15: 1.5 at level 16 is 15.000aa. Halves round up, so 2.5 shows 3, and rounding
    /// does not change the unit, so 9.9999K shows 10.000K.
    /// </summary>
    [Theory]
    [InlineData("en", 0, 0, "0")]
    [InlineData("en", 5, -1, "1")]
    [InlineData("en", 2.5, 0, "3")]
    [InlineData("en", 5, -400, "0")]
    [InlineData("en", 1.234, 3, "1.234K")]
    [InlineData("en", 9.9999, 3, "10.000K")]
    [InlineData("en", 1.0005, 6, "1.001M")]
    [InlineData("fr", 5.6789, 10, "56.789Bn")]
    [InlineData("pt", 1, 14, "100.000Tr")]
    [InlineData("zh", 1.234, 3, "1234")]
    [InlineData("zh", 5.6789, 4, "5.679万")]
    [InlineData("zh", 1, 11, "1000.000亿")]
    [InlineData("zh", 1.2, 14, "120.000兆")]
    [InlineData("vi", 5.6789, 4, "5.679 vạn")]
    [InlineData("zh", 1.5, 16, "15.000aa")]
    [InlineData("es", 1.5, 17, "150.000aa")]
    public void An_amount_is_shown_as_its_language_groups_digits(string language, double number, int level, string shown)
    {
        using var stage = new BareStage(language);
        Assert.Equal(shown, $"{new BigNumber(number, level)}");
    }

    [Fact]
    public void Each_three_powers_have_a_code_of_their_own_and_the_unit_table_agrees()
    {
        using var stage = new BareStage();
        int[] levels = [92, 93, 171, 326, 327, 405, 483, 2199, 17174, 17175];

        Assert.Equal(["zz", "AA", "aaa", "ZZZ", "$aa", "$AA", "$$a", "$@a", "*%%Z", "∞a"], levels.Select(UnitCodes.Of));
        // Groups 5 to 5724 are the levels 15 to 17172 in steps of three, up to the last group
        // before ∞a.
        Assert.Distinct(Enumerable.Range(5, 5720).Select(group => UnitCodes.Of(group * 3)));
        // The code aa stands for 10^15, so a hundred of it is 10^17.
        Assert.Equal(new BigNumber(1, 17), new BigNumber(100, "aa"));
        Assert.All(UnitTable.Instance.unitList, row =>
            Assert.Equal((row.unit, row.pow), (UnitCodes.Of(row.pow), UnitCodes.LevelOf(row.unit))));
    }

    /// <summary>
    /// An unreadable mantissa before an E counts as 1 and an unreadable exponent as 0. Without an
    /// E, outer spaces and the comma in 2,000b do no harm, while negative, wordless or missing text
    /// gives zero.
    /// </summary>
    [Theory]
    [InlineData("1.5E+20", 1.5, 20)]
    [InlineData("1.5e20", 1.5, 20)]
    [InlineData("2.5E-3", 2.5, -3)]
    [InlineData("4E+5000", 4, 5000)]
    [InlineData("xE7", 1, 7)]
    [InlineData("3Ex", 3, 0)]
    [InlineData(" 2,000b ", 2, 3)]
    [InlineData("-5", 0, 0)]
    [InlineData("abc", 0, 0)]
    [InlineData(null, 0, 0)]
    public void Text_is_read_alike_under_a_culture_with_a_decimal_comma(string? text, double number, int level)
    {
        using var stage = new BareStage();
        using var comma = new DecimalComma();

        Assert.True(new BigNumber(number, level) == new BigNumber(text));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void The_decimal_separator_shown_is_that_of_the_device()
    {
        using var stage = new BareStage("es");
        // The language stays the same and only the device changes; with the default device,
        // Spanish shows a point.
        stage.Device = stage.Device with { NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = "," } };
        Assert.Equal("1,500K", $"{new BigNumber(1500)}");
    }

    [Fact]
    public void An_amount_past_the_last_code_is_shown_and_reported_once_even_when_the_coins_are_as_large()
    {
        using var player = Player.On(Saves.Early);
        var huge = new BigNumber(2, 17175);
        GameData.SceneData_main.Coin = huge;
        // Drops what setting the coins may have reported, so that the single error below comes
        // from writing the amount.
        player.TakeErrors();

        Assert.Equal("2.000∞a", $"{huge}");
        Assert.StartsWith("BigNumber单位超出最大，当前BigNumber：<2|17175>,当前场景：<0>", Assert.Single(player.TakeErrors()).Text);
    }
}
