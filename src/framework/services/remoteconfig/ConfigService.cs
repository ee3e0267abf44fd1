/*
 * Serves remote values to RemoteConfig and tells when this run's values are in force. Building it
 * starts a chain of activate, fetch and activate again, which ends in Finish. Until then the
 * getters read what the first activation gave.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Kelo.Services;
using TruckRally.Providers;

namespace Kelo.FirebaseServices;

/// <summary>Reads the remote-configuration service: the last run's values at first, then the ones fetched in this run.</summary>
public sealed class ConfigService : RemoteConfig.IService
{
    readonly IRemoteConfigSdk remote = Sdk.RemoteConfig;

    /// <summary>
    /// The fetch's result is ignored, so a failed fetch that calls back still ends in Finish.
    /// </summary>
    internal ConfigService() => remote.Activate(() => remote.Fetch(_ => remote.Activate(Finish)));

    public event Action? OnUpdated;

    public string identifier => "Remote Config update";

    public bool isDone { get; private set; }

    public float progress => isDone ? 1 : 0;

    public string GetProgressBytesString() => "";

    public string GetString(string key) => remote.Values[key];

    public int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => GetString(key) switch
    {
        "1" => true,
        "0" => false,
        var text => bool.Parse(text),
    };

    public Dictionary<string, object?> GetDictionary(string key) =>
        JsonSerializer.Deserialize(GetString(key), FrameworkJson.Default.DictionaryStringObject)
        ?? throw new JsonException($"{key} is null.");

    public IEnumerator GetEnumerator() => Wait.Until(() => isDone);

    public void Dispose()
    {
    }

    void Finish()
    {
        // Set before the subscribers are queued, so that RemoteConfig.Update calls later callbacks
        // directly; clearing the event below keeps each subscriber to one call.
        isDone = true;
        if (OnUpdated is not null)
            NextFrameCall.Add(OnUpdated);
        OnUpdated = null;
    }
}
