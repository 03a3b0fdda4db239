namespace Haokui.Game;

/// <summary>A place in a lane of the town's streets, and the places that a car may drive to from it.</summary>
public sealed class PathNode(Vector2 position)
{
    /// <summary>From the centre of the town's picture.</summary>
    public Vector2 Position => position;

    public List<PathNode> SubNodes { get; } = [];
}
