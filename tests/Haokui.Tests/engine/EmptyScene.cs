namespace Haokui.Tests;

/// <summary>A running stage with nothing in it.</summary>
internal sealed class EmptyScene : HeadlessHost
{
    public EmptyScene()
        : base(Repository.Assets, new Vector2(640, 1136), _ => { }) => Launch();

    public Node Root => Stage.Root;
}
