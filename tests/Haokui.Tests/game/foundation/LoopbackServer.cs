/*
 * Plays the server side of a web or mail exchange so that tests can see what a client really
 * sends. A background thread accepts one connection at a time and runs the talk function given by
 * Web, Mail or Mute. The text that function returns goes into a blocking queue, from which the
 * test takes it with Next. The loop ends at the first connection that fails, or when Dispose
 * closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Haokui.Tests;

/// <summary>Just enough of a web or mail server, on a free port of this computer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// The longest that Next waits before it gives up, so that a client that sends nothing fails
    /// the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly BlockingCollection<string> received = [];

    /// <param name="talk">Serves one connection and gives what it received.</param>
    private LoopbackServer(Func<Stream, string> talk)
    {
        // Listening starts before the constructor returns, so Port already gives the real number
        // and a client can connect even before the thread accepts.
        listener.Start();
        new Thread(() =>
        {
            while (Serve(talk))
            {
            }
        })
        { IsBackground = true }.Start();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Receives the path of each request.</summary>
    public static LoopbackServer Web(string answer = "") => new(stream =>
    {
        // The blank line after the headers ends the reading, so a request body is not looked at.
        string request = ReadUpTo(new StreamReader(stream), "");
        Say(stream, $"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{answer}");
        // The first line has the form "GET /path HTTP/1.1", so the second piece between blanks is
        // the path.
        return request.Split(' ')[1];
    });

    /// <summary>Receives all that a client says after it has switched to TLS.</summary>
    public static LoopbackServer Mail(X509Certificate2 certificate) => new(plain =>
    {
        // Greets and reads the client's hello, then offers STARTTLS and reads the command that
        // asks for it.
        Converse(plain, new StreamReader(plain), "220 hello", "250-hello\r\n250 STARTTLS");
        // Said without reading a line afterwards, because the next bytes are the TLS handshake,
        // which SslStream has to read itself.
        Say(plain, "220 go ahead");
        using var secure = new SslStream(plain);
        secure.AuthenticateAsServer(certificate);
        var reader = new StreamReader(secure);
        // The client says hello again once the line is encrypted. That line is dropped, and the
        // first answer below replies to it.
        reader.ReadLine();
        // Each answer replies to the line read before it, so the envelope holds the five client
        // lines that follow these answers. The last of them is the DATA command, to which 354
        // replies.
        string envelope = Converse(secure, reader, "250-hello\r\n250 AUTH LOGIN", "334 UGFzc3dvcmQ6", "235 welcome", "250 ok", "250 ok");
        Say(secure, "354 go ahead");
        // A line holding a single dot ends the mail and is not part of the result.
        string mail = ReadUpTo(reader, ".");
        Converse(secure, reader, "250 queued");
        return envelope + "\n" + mail;
    });

    /// <summary>Takes connections and never answers.</summary>
    public static LoopbackServer Mute() => new(stream => new StreamReader(stream).ReadToEnd());

    /// <summary>
    /// Results come in the order in which the connections were served, and each is handed out once.
    /// </summary>
    public string Next() => received.TryTake(out string? next, Patience) ? next : throw new TimeoutException("Nothing arrived.");

    /// <summary>
    /// Closing the listener makes a waiting accept throw, which ends the thread's loop.
    /// </summary>
    public void Dispose() => listener.Dispose();

    private static void Say(Stream stream, string line) => stream.Write(System.Text.Encoding.ASCII.GetBytes(line + "\r\n"));

    /// <summary>
    /// The lines are produced one by one while they are joined, so each is sent and answered before
    /// the next is sent. A closed connection gives an empty line in the result.
    /// </summary>
    private static string Converse(Stream stream, StreamReader reader, params string[] lines) => string.Join('\n', lines.Select(line =>
    {
        Say(stream, line);
        return reader.ReadLine();
    }));

    /// <summary>
    /// Calls itself for each further line and stops at the end mark or when the stream ends. The
    /// lines "a", "b" and the mark give "a\nb\n".
    /// </summary>
    private static string ReadUpTo(StreamReader reader, string end) =>
        reader.ReadLine() is { } line && line != end ? $"{line}\n{ReadUpTo(reader, end)}" : "";

    private bool Serve(Func<Stream, string> talk)
    {
        try
        {
            using TcpClient client = listener.AcceptTcpClient();
            // The result is queued before the client is closed. If the talk throws, nothing is
            // queued and the loop ends.
            received.Add(talk(client.GetStream()));
            return true;
        }
        catch (Exception)
        {
            // The client hung up on us, or the test is over.
            return false;
        }
    }
}
