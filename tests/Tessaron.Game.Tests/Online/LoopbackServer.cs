/*
 * Answers HTTP requests with whatever Respond gives for their path and can cut an answer short or
 * leave it hanging. The constructor starts the listener and the Listen loop, which hands each
 * connection to a Serve of its own without waiting for it, so a stalled answer does not hold up
 * others. Serve reads the request, records it in Requests, and then replies. Set Respond before
 * the first request is sent, and dispose the server to end the loop and any stalled answers.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessaron.Game.Tests.Online;

/// <summary>A web server on the loopback address, written on bare sockets so that it can misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number is known only after Start, so Url
    /// is built after it.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public enum Manner
    {
        Whole,

        /// <summary>Half of the body, and then the connection closes.</summary>
        Cut,

        /// <summary>Half of the body, and then silence.</summary>
        Stalled,
    }

    public string Url { get; }

    /// <summary>Gives the answer to a path; none is a 404.</summary>
    public Func<string, Answer?> Respond { get; set; } = _ => null;

    /// <summary>
    /// Filled by several connections at once while a test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        // The loop has no exit of its own: cancelling the token makes the accept throw, which ends
        // the task.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        // Recorded before the answer is written, so a client that has its answer can count on
        // finding its request here.
        Requests.Enqueue(request);

        var answer = Respond(request.Path);
        var body = answer?.Body ?? [];
        var status = answer is null ? "404 Not Found" : "200 OK";
        // The length is that of the full body even when less will follow, which is how a client
        // can tell that an answer was cut. A body of 10 bytes is announced as 10 and sent as 5.
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n")
        );
        await stream.WriteAsync(body.AsMemory(0, answer?.Manner == Manner.Whole ? body.Length : body.Length / 2));
        // Waiting here keeps the connection open in silence. A cut answer skips the wait and
        // leaves the method, which closes the connection.
        if (answer?.Manner == Manner.Stalled)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    /// <summary>
    /// Takes the path from the second word of the request line, so "GET /a HTTP/1.1" gives "/a".
    /// ASCII makes one character of each byte, so the Content-Length also fits the character
    /// buffer.
    /// </summary>
    private static async Task<(string Path, string Body)> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }
        // A plain read may return only part of the body, while ReadBlockAsync goes on until the
        // buffer is full or the stream ends.
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return (path, new string(body));
    }

    public sealed record Answer(byte[] Body, Manner Manner = Manner.Whole)
    {
        /// <summary>
        /// The text becomes UTF-8 bytes first, so lengths and halves are counted in bytes and not
        /// in characters.
        /// </summary>
        public Answer(string text)
            : this(Encoding.UTF8.GetBytes(text)) { }
    }
}
