namespace Haokui.Tools;

/// <summary>One picture of the gallery: a saved game, and the play that leads from it to the state to show.</summary>
/// <param name="Play">Runs once the game has loaded.</param>
internal sealed record Shot(string Name, Action<Player> Save, Action<Player> Play)
{
    /// <summary>Seconds that pass between the play and the picture, for pop-ups to finish opening.</summary>
    public float Settle { get; init; } = 0.6f;
}
