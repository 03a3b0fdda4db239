using System.Collections.Concurrent;

namespace Haokui.Tools;

/// <summary>The faults of a run, each kept once with the place where it first showed. Any thread may add to it.</summary>
/// <remarks>Faults that differ only in their numbers count as one.</remarks>
internal sealed class Findings(Action<string>? onNew = null)
{
    private const int StackLines = 7;

    private readonly ConcurrentDictionary<string, string> faults = [];

    public ICollection<string> Faults => faults.Values;

    public void Add(string place, string fault)
    {
        string report = $"{place}: {fault}";
        if (faults.TryAdd(WithoutDigits(fault), report))
        {
            onNew?.Invoke(report);
        }
    }

    /// <summary>Runs <paramref name="play"/> and notes what it throws, the errors logged and the sprites missed.</summary>
    public void Watch(string place, Player player, Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            player.Log.Exception(failure);
        }

        foreach (LogEntry error in player.TakeErrors().DistinctBy(error => WithoutDigits(error.Text)))
        {
            Add(place, string.Join('\n', error.ToString().Split('\n').Take(StackLines)));
        }

        foreach (string sprite in player.Resources.Sprites.Missing)
        {
            Add(place, $"There is no sprite \"{sprite[..Math.Min(sprite.Length, 40)]}\".");
        }
    }

    private static string WithoutDigits(string text) => string.Concat(text.Where(c => !char.IsAsciiDigit(c)));
}
