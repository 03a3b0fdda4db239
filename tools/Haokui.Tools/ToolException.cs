namespace Haokui.Tools;

/// <summary>A mistake in a command line or in the files that a tool reads. Its message is all that the user needs.</summary>
internal sealed class ToolException(string message) : Exception(message);
