namespace Kelo.Services;

/// <summary>Asks the store to show its rating sheet inside the app; where it cannot, the app's store page opens.</summary>
public static class InAppReview
{
    /// <param name="callback">Runs when the flow has ended, whatever came of it.</param>
    public static void Launch(Action? callback = null) => new InAppReviewAndroid(callback).Start();

    public static void OpenBrowser()
    {
        if (ConstSettings.GetApplicationMarketURL() is { Length: > 1 } link)
            Links.Open(link);
    }
}
