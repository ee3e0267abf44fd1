namespace Kelo.AppStore;

/// <summary>A retired version check that never finds an update; the store's own in-app update took its place.</summary>
public static class CheckVersionModule
{
    /// <summary>Never raised.</summary>
    public static event Action<string>? OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
