namespace Haokui.Tools;

/// <summary>Plays shots and inspects what they show.</summary>
internal static class Gallery
{
    public static IEnumerable<Shot> Shots =>
        Implementations.Of<IAlbum>().SelectMany(album => album.Shots()).OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Plays one shot, lets <paramref name="look"/> see it, and lists what is wrong with it.</summary>
    public static List<string> Take(Shot shot, string language, Action<Player>? look = null)
    {
        using var player = new Player(language);
        var faults = new List<string>();
        try
        {
            player.Start(shot.Save);
            shot.Play(player);
            player.Play(shot.Settle);
        }
        catch (Exception failure) when (player.IsRunning)
        {
            faults.Add($"its play failed: {failure}");
        }

        look?.Invoke(player);
        faults.AddRange(Inspection.Faults(player));
        return [.. faults.Distinct().Select(fault => $"{shot.Name} [{language}]: {fault}")];
    }
}
