/*
 * Checks what LocalStore gives back for values written under a different culture, damaged, of
 * another kind, or merely unusual. xUnit makes a new instance of the class for each test case, so
 * each case gets its own BareStage and disposes of it afterwards. The tests write with the
 * SaveData methods and read with the LoadData methods, often of another type than was written, to
 * see when the caller's default takes over.
 */
namespace Haokui.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly BareStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void What_is_saved_under_one_culture_is_read_under_another()
    {
        // The values are written inside this scope and read after it, so text formatted with the
        // culture's own decimal sign would not parse below.
        using (new DecimalComma())
        {
            LocalStore.SaveData_double("double", -0.1 - 0.2);
            LocalStore.SaveData_long("long", long.MinValue);
            LocalStore.SaveData_BigNumber("big", new BigNumber(1.5, -3));
            // Not a number cannot be kept as it is: the load below gives 1 for the number and
            // keeps the level, hence "1|7".
            LocalStore.SaveData_BigNumber("broken", new BigNumber { number = double.NaN, level = 7 });
            LocalStore.SaveData_string("time", TimeStamp.Now);
        }

        stage.Launch();

        // The sum is -0.30000000000000004 as a double, so exact equality fails if the store rounds
        // to fewer than 17 digits.
        Assert.Equal(-0.1 - 0.2, LocalStore.LoadData_double("double", 0));
        Assert.Equal(long.MinValue, LocalStore.LoadData_long("long", 0));
        // Loading the pair as a string shows the stored text itself: JSON with a decimal point and
        // these two field names.
        Assert.Equal("""{"number":1.5,"level":-3}""", LocalStore.LoadData_string("big", ""));
        Assert.Equal("1|7", LocalStore.LoadData_BigNumber("broken", default).ToRawString());
        Assert.Equal("2026-03-02T09:00:00+08:00", LocalStore.LoadData_string("time", ""));
    }

    /// <summary>
    /// The strings are saved as strings and the 2.5f row as a float, so the cases cover broken
    /// JSON, JSON of another shape, and a value of another kind under the same key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("junk")]
    [InlineData("null")]
    [InlineData("NaN")]
    [InlineData("[1]")]
    [InlineData("""{"number":1.5,"lev""")]
    [InlineData("""{"number":"x","level":1,"pow":"x"}""")]
    [InlineData("""{"number":-1,"level":1,"unit":null}""")]
    [InlineData("""{"number":1,"level":1e30,"pow":1e30}""")]
    [InlineData(2.5f)]
    public void A_damaged_value_or_one_of_another_kind_loads_as_the_default(object stored)
    {
        if (stored is string text)
        {
            LocalStore.SaveData_string("key", text);
        }
        else
        {
            LocalStore.SaveData_float("key", (float)stored);
        }

        // Each loader is given a default that the stored value could not produce, so getting it
        // back shows that the stored value was refused.
        Assert.Equal("9|0", LocalStore.LoadData_BigNumber("key", new BigNumber(9)).ToRawString());
        Assert.Equal(9, LocalStore.LoadData_int("key", 9));
        Assert.Equal((9L, 9.0), (LocalStore.LoadData_long("key", 9), LocalStore.LoadData_double("key", 9)));
        Assert.True(LocalStore.LoadData_bool("key", true));
        Assert.Null(LocalStore.LoadData_object<UnitInfo>("key"));
        Assert.Null(TimeStamp.Read(LocalStore.LoadData_string("key", "")));
        // Falling back to a default must stay quiet: a damaged value is not reported as an error.
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void Odd_but_readable_values_come_back_as_they_are()
    {
        LocalStore.SaveData_int("two", 2);
        LocalStore.SaveData_string("empty", "");
        LocalStore.SaveData_string("pair", """{"number":25,"level":3}""");
        LocalStore.SaveData_object("record", new UnitInfo { pow = 3 });

        // A stored 2 is readable but is not true, so the result is false and not the default.
        Assert.False(LocalStore.LoadData_bool("two", true));
        Assert.Equal("", LocalStore.LoadData_string("empty", "default"));
        // A pair saved as plain JSON text loads as a BigNumber with its parts untouched: 25 and 3
        // are not rescaled to a smaller number and a higher level.
        Assert.Equal("25|3", LocalStore.LoadData_BigNumber("pair", default).ToRawString());
        Assert.Equal(3, LocalStore.LoadData_object<UnitInfo>("record")?.pow);
        // Saving null replaces the record stored before, so the next load finds none.
        LocalStore.SaveData_object("record", null);
        Assert.Null(LocalStore.LoadData_object<UnitInfo>("record"));
    }
}
