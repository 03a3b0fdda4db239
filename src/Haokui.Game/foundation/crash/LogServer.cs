namespace Haokui.Game;

/// <summary>The client of the game's log server, through the host. Without an address in the settings it sends nothing.</summary>
internal static class LogServer
{
    // The server expects the bars between a path's fields as they are, and a canonical address would escape them.
    private static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>Asks for a path in the background. Each value in it is escaped, so that none can change the request.</summary>
    /// <returns>The answer's text, or null when there is none. The task never fails.</returns>
    public static Task<string?> Get(FormattableString path)
    {
        if (!Uri.TryCreate(Settings.LogServer, UriKind.Absolute, out Uri? server))
        {
            return Task.FromResult<string?>(null);
        }

        object[] values = [.. path.GetArguments().Select(value => Uri.EscapeDataString(FormattableString.Invariant($"{value}")))];
        string address = server.GetLeftPart(UriPartial.Path).TrimEnd('/') + string.Format(null, path.Format, values);
        return Uri.TryCreate(address, AsWritten, out Uri? request)
            ? Stage.Current.Host.Services.Get(request)
            : Task.FromResult<string?>(null);
    }
}
