namespace Kelo.Localization;

/// <summary>Makes its language current when the toggle on the same object is switched on.</summary>
public sealed class LangToggle : Component
{
    public Languages.Language lang;

    public void OnValueChanged(bool enabled)
    {
        if (enabled)
            Languages.SetLanguage(lang);
    }

    protected override void OnCreated()
    {
        if (!Languages.IsAvailable(lang))
        {
            Object.SetActive(false);
            return;
        }

        var toggle = Object.Require<Toggle>();
        if (lang == Languages.GetLanguage())
            toggle.IsOn = true;
        toggle.Changed += OnValueChanged;
    }
}
