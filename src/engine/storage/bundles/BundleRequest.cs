namespace TruckRally.Engine;

/// <summary>Gets one version of a bundle from the cache, or else from a server; only a sound bundle enters the cache.</summary>
public sealed class BundleRequest : IDisposable
{
    readonly string url;
    readonly UInt128 version;
    bool unpacked;

    /// <param name="url">The address that the bundle is cached under.</param>
    /// <param name="source">The address that it is fetched from, which may be a mirror's.</param>
    public BundleRequest(string url, UInt128 version, string source, float timeout)
    {
        (this.url, this.version) = (url, version);
        Bundle = BundleCache.Load(url, version);
        if (Bundle is null)
            Download = Download.Start(source, timeout, BundleArchive.MaxBytes);
    }

    /// <summary>Null when the bundle came from the cache.</summary>
    public Download? Download { get; }

    /// <summary>Null until it is done, when the download failed, and when what arrived is no bundle.</summary>
    public Bundle? Bundle { get; private set; }

    public float Progress => Download?.Progress ?? 1;

    public bool IsDone
    {
        get
        {
            if (Download is { Succeeded: true } && !unpacked)
                Unpack(Download.Bytes);
            return Download is null || unpacked || Download.Error is not null;
        }
    }

    public void Dispose() => Download?.Dispose();

    void Unpack(byte[] file)
    {
        unpacked = true;
        if (Bundle.TryRead(file, out var bundle, out var problem))
            BundleCache.Store(url, version, file);
        else
            Log.Warning($"What came for {url} is not a sound bundle. {problem}");
        Bundle = bundle;
    }
}
