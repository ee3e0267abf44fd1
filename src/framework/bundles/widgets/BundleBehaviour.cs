namespace Kelo.AssetBundles;

/// <summary>A component that has to do with bundles, and removes itself while bundle storage is off.</summary>
public abstract class BundleBehaviour : Component
{
    protected virtual void Init()
    {
    }

    protected override void OnCreated()
    {
        if (KeloSettings.AllowedAssetBundles())
        {
            Init();
            return;
        }

        Enabled = false;
        Destroy();
    }
}
