using System.Net;

namespace Haokui.Engine;

/// <summary>A mail, with the server and the account that send it.</summary>
public sealed record Mail(string Server, int Port, NetworkCredential Login, string From, string To, string Subject, string Body)
{
    // The body may be long, and the password has no business in a log.
    public override string ToString() => $"\"{Subject}\" from {From} to {To} through {Server}:{Port}";
}
