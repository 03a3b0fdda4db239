/*
 * Carries one log line, printed with its stack trace unless that's empty.
 */
namespace Haokui.Engine;

public readonly record struct LogEntry(LogType Type, string Text, string StackTrace)
{
    public override string ToString() => StackTrace.Length == 0 ? $"{Type}: {Text}" : $"{Type}: {Text}\n{StackTrace.TrimEnd()}";
}
