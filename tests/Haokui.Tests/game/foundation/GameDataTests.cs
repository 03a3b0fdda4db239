/*
 * Checks what GameData reads from and writes to the stored preferences: first-start defaults, old
 * key names, limits on balances, and the events, sounds and flights that a change sets off. Tests
 * of stored values use a BareStage and set preferences directly, while those that need a running
 * game use a Player on a prepared save. GameData is static, so the stage or player has to exist
 * before any of its properties is touched.
 */
namespace Haokui.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void A_first_start_gives_the_defaults_and_a_name_and_an_id_that_last()
    {
        using var player = Player.On(Saves.New);
        (string name, string id) = (GameData.NameSelf, GameData.UserID);
        Assert.Equal(
            [0, 1, 20, -99, 1, 1],
            [GameData.Moneys, GameData.GoldBrick, GameData.Power, GameData.PowerCountdown, GameData.CurTargetID, GameData.ShopIncome]);
        Assert.Matches(@"^\w+ \w+$", name);
        Assert.Matches("^English-Headless(-[0-9A-F]+){3}$", id);

        // The name and the id have to be stored on the first start; if they were only made on
        // reading, the restart would give others.
        player.Restart();

        Assert.Equal((name, id), (GameData.NameSelf, GameData.UserID));
    }

    [Fact]
    public void The_keys_of_older_saves_are_read_letter_for_letter()
    {
        using var stage = new BareStage();
        // The odd spellings, and the leading space in the next line, are part of the save format:
        // with a key spelt otherwise, the stored value would not be found. Flags are kept as
        // integers, 1 for true and 0 for false.
        Array.ForEach(["lical_goldBrick", "local_coubleTime", "signDays_1"], key => stage.Preferences.SetInt(key, 5));
        Array.ForEach([" isInMatch", "dailyMoneyThreeRandom"], key => stage.Preferences.SetInt(key, 1));
        stage.Preferences.SetInt("fristOpenMatch", 0);

        Assert.Equal((5, 5, 5), (GameData.GoldBrick, GameData.DoubleTime, GameData.SignDays));
        Assert.Equal((true, true, false), (GameData.IsInMatch, GameData.DailyMoneyRandomReceive, GameData.IsFristOpenMatch));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void A_stored_balance_that_is_negative_or_about_to_overflow_loads_as_its_default(int stored)
    {
        using var stage = new BareStage();
        (int, int, int) defaults = (GameData.Moneys, GameData.GoldBrick, GameData.Power);

        // The defaults were read while the stage was still empty, so the test does not repeat
        // their numbers. The values set here are seen without a restart.
        string[] keys = [LocalStore.LOCAL_MONEYS, LocalStore.LOCAL_GOLDBRICK, LocalStore.LOCAL_POWER];
        Array.ForEach(keys, key => stage.Preferences.SetInt(key, stored));

        Assert.Equal(defaults, (GameData.Moneys, GameData.GoldBrick, GameData.Power));
    }

    [Fact]
    public void Banknotes_stop_at_the_largest_count()
    {
        using var player = Player.On(Saves.Early);
        GameData.Moneys = LocalStore.LargestCount - 1;

        // The sum is formed as an int before the setter can cap it, so LargestCount has to lie far
        // enough below int.MaxValue for a gain like this one.
        GameData.Moneys += 45_000;

        Assert.Equal(LocalStore.LargestCount, GameData.Moneys);
    }

    /// <summary>
    /// Beginning and end are announced on crossing zero, before the general change. Going from 0 to
    /// -5 stores 0 again and yet announces a change, so the new value is compared before it is
    /// raised to zero; from 100 to 100 nothing is announced.
    /// </summary>
    [Theory]
    [InlineData(0, 7200, 7200, "doubleTime_begin", "doubleTimeChange")]
    [InlineData(100, 99, 99, "doubleTimeChange")]
    [InlineData(100, -5, 0, "doubleTime_end", "doubleTimeChange")]
    [InlineData(0, -5, 0, "doubleTimeChange")]
    [InlineData(100, 100, 100)]
    public void Double_time_announces_its_beginning_and_its_end(int from, int to, int stored, params string[] events)
    {
        using var stage = new BareStage();
        // Set before the listeners are added, so that the events of this first step are not
        // recorded.
        GameData.DoubleTime = from;
        var heard = new List<string>();
        Array.ForEach(["doubleTime_begin", "doubleTime_end", "doubleTimeChange"], name =>
            NotificationManager.Instance.AddListener(new BusEvent(name), () => heard.Add(name)));

        GameData.DoubleTime = to;

        Assert.Equal(events, heard);
        Assert.Equal(stored, GameData.DoubleTime);
    }

    [Theory]
    [InlineData(5, true, "cash_out", "gold_get")]
    [InlineData(0, false)]
    [InlineData(-1, false, "cash_out")]
    public void A_currency_flies_to_its_counter_only_when_it_rises(int change, bool flies, params string[] sounds)
    {
        using var player = Player.On(Saves.Early);
        // Drops the sounds made while the player was starting, which would otherwise be compared
        // too.
        player.Sounds.Clear();

        GameData.Moneys += change;
        GameData.GoldBrick += change;

        Assert.Equal(sounds, player.Sounds);
        Assert.Equal(flies, player.Stage.Find<FlyEffect>() is not null);
    }
}
