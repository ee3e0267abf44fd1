/*
 * Keeps the status, readiness and last-network texts of one ad kind in step with its ad. The page
 * makes one object per kind, calls Attach when its layout stands and Detach when the menu closes.
 * In between, events of the ad itself and of AdsManager drive the private handlers, which write
 * straight to the labels. The only state carried from one event to the next is completeCalled.
 */
using TruckRally.Providers;

namespace Kelo.ADS;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The three texts of the page that follow one kind of ad.</summary>
    sealed class AdFormat
    {
        readonly AdKind type;
        readonly IAd ad;
        readonly Label adReadyInfo;
        readonly Label adStatus;
        readonly TextField lastAdNetwork;
        /// <summary>
        /// Cleared on show and set on completion, so that OnClosed can tell an earned reward from
        /// an ad closed early.
        /// </summary>
        bool completeCalled;

        public AdFormat(AdKind type, IAd ad, Label adReadyInfo, Label adStatus, TextField lastAdNetwork)
        {
            (this.type, this.ad) = (type, ad);
            (this.adReadyInfo, this.adStatus, this.lastAdNetwork) = (adReadyInfo, adStatus, lastAdNetwork);
            UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(type));
        }

        /// <summary>
        /// Joins the events that suit this kind. Each call adds the handlers again, so it needs one
        /// Detach to match.
        /// </summary>
        public void Attach()
        {
            // An ad that loaded before this point raises no new Loaded event here, so its
            // readiness is read once by hand.
            if (ad.IsReady)
                OnLoaded();

            ad.Loaded += OnLoaded;
            ad.FailedToLoad += OnLoadFailed;
            if (ad is IFullscreenAd fullscreen)
            {
                fullscreen.FailedToShow += OnShowFailed;
                fullscreen.Clicked += OnClick;
            }

            switch (type)
            {
                case AdKind.Banner:
                    ad.Impression += OnImpression;
                    AdsManager.OnBannerShown += OnShown;
                    AdsManager.OnBannerHidden += OnClosed;
                    break;
                case AdKind.Interstitial:
                    AdsManager.OnInterstitialShown += OnShown;
                    AdsManager.OnInterstitialClosed += OnClosed;
                    break;
                case AdKind.Rewarded:
                    AdsManager.OnRewardedShown += OnShown;
                    AdsManager.OnRewardedComplete += OnCompleted;
                    AdsManager.OnRewardedClosed += OnClosed;
                    break;
            }
        }

        // Leaving an event that was never joined does nothing, so one list serves every kind.
        public void Detach()
        {
            ad.Loaded -= OnLoaded;
            ad.FailedToLoad -= OnLoadFailed;
            ad.Impression -= OnImpression;
            ad.Clicked -= OnClick;
            (ad as IFullscreenAd)?.FailedToShow -= OnShowFailed;
            // AdsManager's events are static: a handler left on them would keep this object and
            // its labels alive after the page is gone.
            AdsManager.OnBannerShown -= OnShown;
            AdsManager.OnBannerHidden -= OnClosed;
            AdsManager.OnInterstitialShown -= OnShown;
            AdsManager.OnInterstitialClosed -= OnClosed;
            AdsManager.OnRewardedShown -= OnShown;
            AdsManager.OnRewardedComplete -= OnCompleted;
            AdsManager.OnRewardedClosed -= OnClosed;
        }

        /// <summary>
        /// An empty name gives "Last Banner information not found". The name must not be null, as
        /// its length is read.
        /// </summary>
        public void UpdateLastNetwork(string network) =>
            lastAdNetwork.Text = network.Length == 0 ? $"Last {type} information not found" : $"Last {type}: {network}";

        void OnLoaded() => adReadyInfo.Text = "Ready";

        void OnLoadFailed(AdError error) => adReadyInfo.Text = "Failed: " + error.Message;

        void OnShown()
        {
            completeCalled = false;
            adStatus.Text = "Visible";
        }

        /// <summary>
        /// Joined for banners only, whose network line is thus renewed at each impression while the
        /// page is open.
        /// </summary>
        void OnImpression(AdImpression metadata)
        {
            OnShown();
            UpdateLastNetwork(AdsManager.DescribeNetwork(metadata));
        }

        void OnShowFailed(string error) => adStatus.Text = "Show failed: " + error;

        void OnClick() => adStatus.Text = "Clicked";

        void OnCompleted()
        {
            completeCalled = true;
            adStatus.Text = "Completed";
        }

        /// <summary>
        /// For a rewarded ad, shown, completed, closed ends in "Reward received", and shown, closed
        /// in "Reward failed". This relies on completion arriving before closing.
        /// </summary>
        void OnClosed() =>
            adStatus.Text = type != AdKind.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";
    }
}
