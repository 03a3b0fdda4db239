/*
 * Checks that options are read by name in any order, and that an unknown option, a missing value
 * or an unsupported language throws CannotStartException.
 */
using Haokui.Desktop;

namespace Haokui.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_come_in_any_order() =>
        Assert.Equal(new Options("some where", "vi"), Options.Parse(["--language", "vi", "--data-dir", "some where"]));

    /// <summary>
    /// Each line is split at spaces, so a lone "--language" is an option without its value.
    /// </summary>
    [Theory]
    [InlineData("--language fr")]
    [InlineData("--language")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir here --fullscreen")]
    public void A_bad_option_stops_the_start(string line) => Assert.Throws<CannotStartException>(() => Options.Parse(line.Split(' ')));
}
