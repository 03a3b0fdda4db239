namespace Haokui.Game;

/// <summary>The list of words unfit for a nickname, read in the background at the start.</summary>
public sealed class FilterHelper : SingletonComponent<FilterHelper>
{
    private const string WordFile = "Senticaswords1.txt";

    /// <summary>The words by their first character, in the file's order. Empty until the file is read, and if it cannot be.</summary>
    public ILookup<char, string> xxxListIndexed { get; private set; } = Index("");

    /// <summary>The reading of the file, which the list takes in on the first frame after it ends.</summary>
    internal Task Reading { get; private set; } = Task.CompletedTask;

    internal static ILookup<char, string> Index(string text) =>
        text.Replace("\n", "", StringComparison.Ordinal).Split(',', StringSplitOptions.RemoveEmptyEntries).ToLookup(word => word[0]);

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        Task<string> reading = Stage.Current.Host.Resources.ReadFileAsync(WordFile);
        Reading = reading;
        while (!reading.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        xxxListIndexed = Index(reading.Exception is null ? Blocking.ResultOfEnded(reading) : "");
    }
}
