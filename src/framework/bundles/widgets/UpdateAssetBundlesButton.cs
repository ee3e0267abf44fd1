namespace Kelo.AssetBundles;

/// <summary>A button that updates and reloads all bundles, once.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour, IClickTarget
{
    bool valid;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!valid)
            return;

        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => valid = true;
}
