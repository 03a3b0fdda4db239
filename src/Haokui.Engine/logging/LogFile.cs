using System.Globalization;

namespace Haokui.Engine;

/// <summary>Keeps a log on disk. A full file becomes the one older generation, so both together stay within twice the limit.</summary>
public sealed class LogFile(string path, TimeProvider clock, long sizeLimit = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        lock (gate)
        {
            try
            {
#pragma warning disable RS0030 // The log is kept in a file of the save's folder.
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                {
                    File.Move(path, path + ".1", overwrite: true);
                }

                File.AppendAllText(path, line);
#pragma warning restore RS0030
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written has nowhere to say so, and must not stop the game.
            }
        }
    }
}
