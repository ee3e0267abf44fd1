namespace Kelo;

/// <summary>A button that opens an address, by default the maker's home page.</summary>
public sealed class OpenURL : PointerClickBase
{
    public string URL = LinkSettings.Current.homePage;
    public string overrideForIOS = "";

    protected override void Click(PointerEvent eventData) =>
        Links.Open(App.Platform == DevicePlatform.IPhone && overrideForIOS != "" ? overrideForIOS : URL);
}
