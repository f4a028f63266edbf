using Tessaron.Engine.Assets;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Network;

/// <summary>One HTTP exchange, running on its own while frames go by. It never throws: a failure is its <see cref="Error"/>.</summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    private const int DefaultLimit = 4 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task exchange = Task.CompletedTask;

    private WebRequest(string url, HttpContent? form, int limit)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Error = $"\"{url}\" is not a web address.";
            return;
        }

        var patience = Runtime.Current.Options.NetworkPatience;
        exchange = Task.Run(() => Exchange(address, form, limit, patience));
    }

    public bool IsDone => exchange.IsCompleted;

    /// <summary>From 0 to 1, when the server says how much it sends.</summary>
    public float Progress { get; private set; }

    /// <summary>Why the request failed; none when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>The whole answer; empty until it has come, and after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => AssetFile.Decode(Bytes);

    /// <param name="limit">The most bytes that the answer may have.</param>
    public static WebRequest Get(string url, int limit = DefaultLimit) => new(url, null, limit);

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(url, new FormUrlEncodedContent(form), DefaultLimit);

    /// <summary>Gives the request up, if it is still running.</summary>
    public void Dispose() => cancellation.Cancel();

    private async Task Exchange(Uri address, HttpContent? form, int limit, TimeSpan patience)
    {
        try
        {
            using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address)
            {
                Content = form,
            };
            cancellation.CancelAfter(patience);
            using var response = await Client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            Bytes = await ReadBody(response.EnsureSuccessStatusCode().Content, limit, patience);
            Progress = 1;
        }
        catch (OperationCanceledException)
        {
            Error = "The server did not answer in time.";
        }
        catch (Exception exception)
        {
            Error = exception.Message;
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content, int limit, TimeSpan patience)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var buffer = new byte[64 << 10];
        while (await stream.ReadAsync(buffer, cancellation.Token) is var count and > 0)
        {
            if (body.Length + count > limit)
                throw new InvalidDataException($"The answer is longer than {limit} bytes.");

            body.Write(buffer, 0, count);
            Progress = content.Headers.ContentLength is { } length ? (float)body.Length / length : 0;
            cancellation.CancelAfter(patience);
        }
        return body.ToArray();
    }
}
