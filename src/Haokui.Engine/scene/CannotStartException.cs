namespace Haokui.Engine;

/// <summary>The game cannot run at all. The message is one line for the player; no callback guard swallows it.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
