namespace Kelo;

/// <summary>The settings section "links": the maker's own addresses.</summary>
public sealed class LinkSettings
{
    public string homePage = "";

    public static LinkSettings Current => field ??= Settings.Read<LinkSettings>("links", FrameworkJson.Settings);
}
