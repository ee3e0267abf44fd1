using System.Collections;
using Kelo.Utility;

namespace Kelo.Services;

/// <summary>The update check as a loading job. It lasts until the store skips the update, and shows a download meanwhile.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    volatile bool isUpdateInProgress = true;
    InAppUpdate.IPlatform? platform = platform;
    long totalBytes;
    string progressString = "...";

    public string identifier => "Update application version";

    public bool isDone => !isUpdateInProgress;

    public float progress { get; private set; }

    // Otherwise every launch would flash the message that an update is downloading.
    public string? GetProgressBytesString() => isDone ? null : progressString;

    public void OnBeginLoadUpdate(long totalBytes) => (this.totalBytes, progress) = (totalBytes, 0);

    public void OnLoadProgressChanged(long loadedBytes)
    {
        progress = totalBytes > 0 ? (float)((double)loadedBytes / totalBytes) : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, totalBytes);
    }

    public IEnumerator GetEnumerator()
    {
        try
        {
            platform?.CheckForUpdates(this);
        }
        catch (Exception e)
        {
            KeloDebug.SceneLoader.Exception("Check app version", e);
            Dispose();
        }

        while (isUpdateInProgress)
            yield return null;
    }

    public void Dispose()
    {
        platform = null;
        isUpdateInProgress = false;
    }
}
