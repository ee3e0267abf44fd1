namespace Kelo.Localization;

/// <summary>Keeps the label on its object in the current language while it is enabled.</summary>
public abstract class LocalizedLabel : Component
{
    public void Refresh(Languages.Language lang)
    {
        var label = Object.Require<Label>();
        label.Text = Translate(label.Text);
    }

    protected abstract string Translate(string shown);

    protected override void OnEnabled()
    {
        Refresh(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
        LocalizationManager.OnTextLoaded.Add(Refresh);
    }

    protected override void OnDisabled()
    {
        LocalizationManager.OnLanguageLoaded -= Refresh;
        LocalizationManager.OnTextLoaded.Remove(Refresh);
    }
}
