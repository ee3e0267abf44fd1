using Kelo.Localization;

namespace Kelo.AssetBundles;

/// <summary>Gives the image on its object a picture from a bundle, and follows the language if the bundle does.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    public required string sprite_name;

    /// <summary>The bundle's place in the settings' list.</summary>
    public int bundle;

    public void Refresh(Languages.Language lang = Languages.Language.None)
    {
        if (BundlesManager.GetBundle(bundle).TryLoadAsset(sprite_name, out Picture? picture))
            Object.Require<Image>().Picture = picture;
    }

    protected override void OnEnabled()
    {
        Refresh();
        if (BundlesManager.GetBundle(bundle).localized)
            LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
