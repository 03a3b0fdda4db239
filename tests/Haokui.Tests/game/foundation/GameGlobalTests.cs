/*
 * Checks GameGlobal's helpers for durations, prices, nicknames and the store link, and the daily
 * reminder of VantorPushManager. Each test first creates a BareStage, where needed with the
 * language whose texts or currency it expects, and then calls the code under test directly.
 */
namespace Haokui.Tests;

public sealed class GameGlobalTests
{
    /// <summary>
    /// 363661 seconds are 4 days, 5 hours, 1 minute and 1 second. Without days the hours run on
    /// past 24: 4 × 24 + 5 = 101.
    /// </summary>
    [Theory]
    [InlineData(9, "00:00:09", "0天00:00:09")]
    [InlineData(86399, "23:59:59", "0天23:59:59")]
    [InlineData(363661, "101:01:01", "4天05:01:01")]
    public void Durations_are_written_with_and_without_days(long seconds, string plain, string withDays)
    {
        using var stage = new BareStage("zh");
        Assert.Equal((plain, withDays), (GameGlobal.GetTimeString(seconds), GameGlobal.GetTimeString_day(seconds)));
    }

    [Theory]
    [InlineData("zh", 1003, "￥68")]
    [InlineData("fr", 1003, "US$9.99")]
    [InlineData("vi", 1003, "₫219000")]
    [InlineData("pt", 1003, "€10.99")]
    [InlineData("en", 1007, "")]
    public void A_pack_is_priced_in_the_currency_of_the_language(string language, int pack, string price)
    {
        using var stage = new BareStage(language);
        Assert.Equal(price, GameGlobal.GetPriceString(pack));
    }

    [Fact]
    public void A_nickname_uses_every_part_but_the_last_of_each_list()
    {
        using var stage = new BareStage("zh");
        // The parts are drawn at random, and the sets are equal only if each part turns up at
        // least once; 300 draws make a miss unlikely. Longer lists would need more draws.
        IEnumerable<string> parts = Enumerable.Range(0, 300).SelectMany(_ => GameGlobal.GenerateChineseWord().Split(' '));
        Assert.Equal([.. GameText.CrabofirstName[..^1], .. GameText.LastName[..^1]], parts.ToHashSet());
    }

    [Theory]
    [InlineData("https://store.example.test/haokui", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("", 0)]
    public void Only_a_web_link_to_the_store_is_opened(string link, int opened)
    {
        using var stage = new BareStage();
        stage.Settings["HAOKUI_STORE_LINK"] = link;
        GameGlobal.ToAppstore();
        Assert.Equal(opened, stage.OpenedLinks.Count);
    }

    [Fact]
    public void The_daily_reminder_is_for_six_in_the_evening()
    {
        using var stage = new BareStage("es");
        (string text, int seconds) = new VantorPushManager().ApplicationQuitPush();
        Assert.Contains(text, GameText.offLine24Push_sp);
        // Nine hours before six in the evening is nine in the morning, so the expected 32400
        // seconds depend on the time that the stage's clock shows.
        Assert.Equal(9 * 3600, seconds);
    }
}
