namespace Kelo;

/// <summary>A button that opens the privacy policy or the terms of use, and is not shown when the settings name none.</summary>
public sealed class OpenPolicyURL : PointerClickBase
{
    public bool openTermsOfUse;

    public string GetURL()
    {
        var settings = KeloSettings.settings;
        return App.Platform == DevicePlatform.IPhone
            ? openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url
            : openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    protected override void OnStarted()
    {
        if (GetURL() == "")
            Object.SetActive(false);
    }

    protected override void Click(PointerEvent eventData) => Links.Open(GetURL());
}
