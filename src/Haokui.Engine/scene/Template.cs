namespace Haokui.Engine;

/// <summary>A named recipe for a node.</summary>
public sealed record Template(string Name, Func<Node> Create);
