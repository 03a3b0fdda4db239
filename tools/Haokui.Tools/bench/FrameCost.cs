namespace Haokui.Tools;

/// <param name="Total">Milliseconds from the events to the picture on the screen.</param>
/// <param name="Logic">The milliseconds of that which the game and its save took.</param>
/// <param name="LogicBytes">What the game and its save allocated.</param>
internal readonly record struct FrameCost(double Total, double Logic = 0, long LogicBytes = 0);
