namespace TruckRally.Providers;

/// <summary>An interstitial or rewarded ad; every <see cref="Show"/> ends in a close or in a failure to show.</summary>
public interface IFullscreenAd : IAd
{
    event Action? Shown;

    event Action<string>? FailedToShow;

    /// <summary>A rewarded ad has been watched for long enough; it is still on screen.</summary>
    event Action? Completed;

    event Action? Closed;

    void Show();
}
