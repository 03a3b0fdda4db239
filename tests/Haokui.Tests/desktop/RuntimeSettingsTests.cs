using System.Text.Json;

namespace Haokui.Tests;

public sealed class RuntimeSettingsTests
{
    /// <summary>A limit of the heap turns any spike of it into an out-of-memory crash in the middle of a game.</summary>
    [Fact]
    public void The_game_sets_no_limit_that_could_end_it_in_play()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "Haokui.runtimeconfig.json");
        using JsonDocument config = JsonDocument.Parse(File.ReadAllText(file));
        IEnumerable<string> settings = config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties")
            .EnumerateObject().Select(setting => setting.Name);

        Assert.DoesNotContain(settings, name => name.StartsWith("System.GC.HeapHardLimit", StringComparison.Ordinal));
    }
}
