namespace Kelo.ADS;

/// <summary>Where a game may set up a closing page for its video ads; this game has none.</summary>
public static class LastPageAd
{
    public static void Init() { }
}
