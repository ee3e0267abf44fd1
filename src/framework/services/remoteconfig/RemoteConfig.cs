/*
 * Gives the program typed remote values through one shared service, created on first use and then
 * kept. The getters pass the service's own reader to Get, which turns a failure into the caller's
 * default unless the caller asks for the exception. Update and UpdateWhileSceneLoading are for
 * code that must wait for the fetched values; the getters do not wait and may answer with those of
 * an earlier run.
 */
using System.Collections;
using Kelo.FirebaseServices;
using Kelo.SceneManagement;

namespace Kelo.Services;

/// <summary>The framework's view of the remote configuration: typed values, with the caller's default when one is missing.</summary>
public static class RemoteConfig
{
    static IService? service;

    /// <summary>A source of remote values, which a scene switch can wait for.</summary>
    public interface IService : ILoadable
    {
        event Action? OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?> GetDictionary(string key);
    }

    /// <summary>
    /// Does not create the service, so it is false until some other member has.
    /// </summary>
    public static bool IsUpdated => service is { isDone: true };

    public static IService GetService() => service ??= CreateService();

    /// <summary>Runs the callback once this launch's values have come: at once, if they have.</summary>
    public static void Update(Action? callback)
    {
        // ConfigService raises OnUpdated only once, so a callback added after isDone would never
        // run; it is called here instead.
        if (GetService().isDone)
            callback?.Invoke();
        else
            GetService().OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defaultValue = "", bool throwOnNotFound = false) =>
        Get(GetService().GetString, key, defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue = 0, bool throwOnNotFound = false) =>
        Get(GetService().GetInt, key, defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue = false, bool throwOnNotFound = false) =>
        Get(GetService().GetBool, key, defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key, Dictionary<string, object?>? defaultValue = null, bool throwOnNotFound = false) =>
        Get(GetService().GetDictionary, key, defaultValue, throwOnNotFound);

    /// <summary>
    /// A value that does not parse counts as missing too: for the text "abc", GetInt throws inside
    /// read and the caller gets defaultValue, 0 if none was given. With throwOnNotFound the filter
    /// lets the exception through.
    /// </summary>
    static T Get<T>(Func<string, T> read, string key, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return read(key);
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }

    static IService CreateService()
    {
        try
        {
            return App.IsMobile ? new ConfigService() : new InvalidService();
        }
        catch (Exception e)
        {
            // The fallback is stored like a real service, so creation is not tried again and the
            // getters answer with their defaults from here on.
            Log.Exception(e);
            return new InvalidService();
        }
    }

    /// <summary>Stands in where there is no remote configuration: it is done at once and holds no key.</summary>
    public sealed class InvalidService : IService
    {
        /// <summary>
        /// Nothing needs storing, as isDone is true from the start and Update then never
        /// subscribes.
        /// </summary>
        public event Action? OnUpdated { add { } remove { } }

        public string identifier => "RemoteConfig update";

        public bool isDone => true;

        public float progress => 1;

        public string GetProgressBytesString() => "";

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public IEnumerator GetEnumerator() => Array.Empty<object>().GetEnumerator();

        public void Dispose()
        {
        }
    }
}
