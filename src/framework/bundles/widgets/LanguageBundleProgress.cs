/*
 * Each target change that the localization storage announces greys the button, puts the new
 * language's flag on the progress image and enables the component, until OnDone turns the button
 * white and hides the image. The handler stays attached from start to destruction, so a disabled
 * component still hears the next change and can wake itself.
 */
using Kelo.Localization;

namespace Kelo.AssetBundles;

/// <summary>Greys the language button on its object, and fills the new flag in over it as that language downloads.</summary>
public sealed class LanguageBundleProgress : BundleLoadingProgress
{
    static readonly Color Waiting = new(0.5f, 0.5f, 0.5f);

    LangButton langButton => Object.Require<LangButton>();

    static LocalizationBundles? Storage => LocalizationManager.storage as LocalizationBundles;

    protected override void Init()
    {
        base.Init();
        progress ??= FirstBelow<Image>();
        progress?.Enabled = false;
        percent ??= FirstBelow<Label>();
    }

    protected override void OnStarted() => Storage?.OnTargetChanged += OnTargetChanged;

    protected override void OnDestroyed() => Storage?.OnTargetChanged -= OnTargetChanged;

    protected override void OnDone()
    {
        langButton.GetButtonImage().Color = Color.White;
        progress?.Picture = null;
        progress?.Enabled = false;
    }

    /// <summary>
    /// Leaves out components on this very object, so that the button's own image is not taken for
    /// the progress image.
    /// </summary>
    T? FirstBelow<T>() where T : Component => Object.GetAllInChildren<T>().FirstOrDefault(found => found.Object != Object);

    void OnTargetChanged(Languages.Language target)
    {
        langButton.GetButtonImage().Color = Waiting;
        progress?.Picture = langButton.GetLangSprite(target);
        progress?.Enabled = true;
        ForgetShownValue();
        Enabled = true;
    }
}
