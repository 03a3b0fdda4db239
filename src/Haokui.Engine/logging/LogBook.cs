using System.Diagnostics;

namespace Haokui.Engine;

/// <summary>Hands every log line to its readers, on the thread that wrote it.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Info(string text) => Write(new LogEntry(LogType.Info, text, ""));

    public void Error(string text) => Write(new LogEntry(LogType.Error, text, new StackTrace(skipFrames: 1).ToString()));

    public void Exception(Exception failure) =>
        Write(new LogEntry(LogType.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
