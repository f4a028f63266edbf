using Tessaron.Engine.Assets;
using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Network;

/// <summary>A bundle on its way from the cache or from a server. Only one that unpacks whole enters or stays in the cache.</summary>
public sealed class BundleRequest : IWaitable, IDisposable
{
    private readonly string path;
    private readonly uint crc;
    private WebRequest? download;

    internal BundleRequest(string url, string path, uint crc)
    {
        (this.path, this.crc) = (path, crc);
        if (File.Exists(path))
            Try(LoadCached);
        else
            download = WebRequest.Get(url, Network.Bundle.LargestPacked);
    }

    public bool IsDone
    {
        get
        {
            if (download is { IsDone: true } finished)
            {
                (download, Error) = (null, finished.Error);
                if (Error is null)
                    Try(() => Accept(finished.Bytes));
            }
            return download is null;
        }
    }

    public float Progress => download?.Progress ?? 1;

    /// <summary>Why there is no bundle, once the request is done.</summary>
    public string? Error { get; private set; }

    public IContentSource? Bundle { get; private set; }

    public void Dispose() => download?.Dispose();

    private void LoadCached()
    {
        try
        {
            Bundle = Network.Bundle.Unpack(File.ReadAllBytes(path), crc);
        }
        catch (InvalidDataException)
        {
            // Left there, it would count as cached and never be fetched again.
            File.Delete(path);
            throw;
        }
    }

    private void Accept(byte[] packed)
    {
        var bundle = Network.Bundle.Unpack(packed, crc);
        BundleCache.Store(path, packed);
        Bundle = bundle;
    }

    private void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Error = exception.Message;
        }
    }
}
