using System.Text.Json;

namespace Haokui.Game;

/// <summary>The rows of one design file, which holds one object with one array: <c>{ "factoryList": [ … ] }</c>.</summary>
/// <param name="isPerScene">The branch has a file of its own, whose name ends in "Sub".</param>
public abstract class DesignTable<TSelf, TRow>(string name, bool isPerScene = false) : Singleton<TSelf>, IDesignTable
    where TSelf : DesignTable<TSelf, TRow>, new()
    where TRow : class
{
    private List<TRow>? rows;

    /// <summary>The name of its file, and of its list in that file.</summary>
    public string Name => name;

    protected bool IsLoaded => rows is not null;

    /// <summary>A table that is read before the start-up has loaded it comes from the folder without a language suffix.</summary>
    protected IReadOnlyList<TRow> Rows => rows ?? LoadFile($"{FallbackFolder}/{FallbackFile}");

    protected virtual string FallbackFolder => DataTableManager.BaseDirectory;

    protected virtual string FallbackFile => FileOf(GameData.IsSub);

    /// <exception cref="CannotStartException">The file is missing or malformed.</exception>
    public void Load(string folder, bool isSub = false) => LoadFile(PathIn(folder, isSub));

    /// <summary>
    /// What <see cref="Load"/> does, in two halves: the first, begun here on another core unless <see cref="ReadAhead"/> began
    /// it, reads and checks the file, which touches nothing of the stage; the action returned is the second, which waits for it
    /// and keeps the rows on the game's thread.
    /// </summary>
    /// <remarks>The action throws <see cref="CannotStartException"/> for a file that is missing or malformed.</remarks>
    public Action Reading(string folder, bool isSub = false)
    {
        string path = PathIn(folder, isSub);
        Task<(List<TRow> Rows, object? Arranged)> reading = Stage.Current.Host.Resources.ParseJson(path, ParseFile);
        return () => Keep(Readable(path, () => Blocking.ForWorkItBegan(reading)));
    }

    /// <summary>
    /// Begins the first half of <see cref="Reading"/> before there is a stage, on a table made for no more than that, for the
    /// stage's own table to take.
    /// </summary>
    /// <returns>The reading, whose failure is met where it is taken.</returns>
    public Task ReadAhead(Resources resources, string folder, bool isSub = false) =>
        resources.ReadAhead(PathIn(folder, isSub), ParseFile);

    /// <summary>Takes rows made by hand, which may leave columns at their defaults. A file must state them all.</summary>
    /// <exception cref="JsonException">The text is not a table with at least one row.</exception>
    public void Initialize(string json) => Initialize(json, isFile: false);

    /// <summary>
    /// Orders new rows and works out what the table keeps beside them, such as an index, which <see cref="OnLoaded"/> is then
    /// handed. It touches nothing but the rows, so it runs where they are read: on another core for the files of the start.
    /// </summary>
    protected virtual object? Arrange(List<TRow> rows) => null;

    /// <summary>Keeps what <see cref="Arrange"/> made of new rows, on the game's thread.</summary>
    protected virtual void OnLoaded(List<TRow> rows, object? arranged)
    {
    }

    /// <summary>The first row with that id. A miss is logged as an error.</summary>
    protected TRow? Find(int id, Func<TRow, int> idOf, string tableWord)
    {
        IReadOnlyList<TRow> all = Rows;
        for (int i = 0; i < all.Count; i++)
        {
            if (idOf(all[i]) == id)
            {
                return all[i];
            }
        }

        Log.Error($"Can't get {tableWord} meta info with ID: {id}");
        return null;
    }

    private string FileOf(bool isSub) => isPerScene && isSub ? name + "Sub" : name;

    private string PathIn(string folder, bool isSub) => $"{folder}/{FileOf(isSub)}";

    private (List<TRow> Rows, object? Arranged) ParseFile(string json) => Parse(json, isFile: true);

    private static T Readable<T>(string path, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"The table {path}.json cannot be loaded: {failure.Message}", failure);
        }
    }

    private List<TRow> LoadFile(string path) => Readable(path, () =>
    {
        Initialize(DataTableManager.Instance.GetJson(path), isFile: true);
        return rows!;
    });

    private void Initialize(string json, bool isFile) => Keep(Parse(json, isFile));

    private void Keep((List<TRow> Rows, object? Arranged) parsed)
    {
        OnLoaded(parsed.Rows, parsed.Arranged);
        rows = parsed.Rows;
    }

    private (List<TRow> Rows, object? Arranged) Parse(string json, bool isFile)
    {
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement is not { ValueKind: JsonValueKind.Object } table
            || !table.TryGetProperty(name + "List", out JsonElement list)
            || list.ValueKind != JsonValueKind.Array
            || list.GetArrayLength() == 0
            || list.EnumerateArray().Any(row => row.ValueKind != JsonValueKind.Object))
        {
            throw new JsonException($"It needs a list of rows named \"{name}List\".");
        }

        if (isFile)
        {
            DesignColumns.Check(typeof(TRow), list);
        }

        List<TRow> parsed = list.Deserialize<List<TRow>>(Json.Options)!;
        return (parsed, Arrange(parsed));
    }
}

/// <summary>A design table whatever its rows, as the start reads them.</summary>
public interface IDesignTable
{
    /// <inheritdoc cref="DesignTable{TSelf, TRow}.Reading"/>
    Action Reading(string folder, bool isSub = false);

    /// <inheritdoc cref="DesignTable{TSelf, TRow}.ReadAhead"/>
    Task ReadAhead(Resources resources, string folder, bool isSub = false);
}
