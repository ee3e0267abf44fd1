using Kelo.SceneManagement;

namespace Kelo.Services;

/// <summary>Makes the first scene switch wait until the store says that no update is being installed.</summary>
public static class InAppUpdate
{
    /// <summary>The side of the check that talks to a store.</summary>
    public interface IPlatform
    {
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    /// <summary>Registers the check on every device; where the store's plugin cannot be reached, it ends at once.</summary>
    public static void Init() => SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(new InAppUpdateAndroid()));
}
