/*
 * Holds the enabled ad kinds with the mute and fullscreen flags, and reports writes to subscribers
 * through SafeEvents. The static constructor derives a first set before any member is used. A
 * later InitAndGetAd replaces the limits and derives again, normally through the enabledAds
 * setter, which stores and announces a change.
 */
namespace Kelo.ADS.Core;

/// <summary>The ad state that any module may follow without depending on the ads facade.</summary>
public static class AdsInterop
{
    const string enabledAdTypesInPrefs = "typesadsavailable";

    static readonly SafeEvent<Action<AdTypeFlags>> enabledAdsChange = new();
    static readonly SafeEvent<Action<bool>> mutedSoundsChange = new();
    static readonly SafeEvent<Action<bool>> fullscreenAdVisibilityChanged = new();
    static AdTypeFlags enabledAdsFlags;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange.Add(value);
        remove => enabledAdsChange.Remove(value);
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange.Add(value);
        remove => mutedSoundsChange.Remove(value);
    }

    /// <summary>Raised on every write of <see cref="isFullscreenAdVisible"/>, also when the value stays.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged.Add(value);
        remove => fullscreenAdVisibilityChanged.Remove(value);
    }

    /// <summary>The kinds that this build can show.</summary>
    public static AdTypeFlags supportedAds { get; set; }

    /// <summary>The kinds that stay enabled whatever is stored.</summary>
    public static AdTypeFlags minimumAds { get; set; }

    public static bool isChildrenAudience { get; set; }

    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Normalised before the comparison, so a write that the limits cancel out neither
            // stores nor notifies. With supported 3 and minimum 1, writing Rewarded (4) gives (4 |
            // 1) & 3 = 1.
            var enabled = Normalise(value);
            if (enabled == enabledAdsFlags)
                return;

            // The minimum is stored as 0 because InitAndGetAd reads only whether the number is
            // positive; a stored 1 would bring back all supported kinds.
            Prefs.SetInt(enabledAdTypesInPrefs, enabled == minimumAds ? 0 : (int)enabled);
            NextFrameCall.SavePrefs();
            enabledAdsFlags = enabled;
            enabledAdsChange.Invoke(enabled);
        }
    }

    public static bool muteSounds
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            mutedSoundsChange.Invoke(value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAds != AdTypeFlags.None && enabledAds != minimumAds && App.IsMobile;

    /// <summary>Derives the enabled kinds from what the build allows and from what is stored.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supported, AdTypeFlags minimum)
    {
        supportedAds = supported;
        minimumAds = minimum;

        // None counts as not yet derived. The field is then set directly, without storing or
        // raising the event.
        var firstDerivation = enabledAdsFlags == AdTypeFlags.None;
        var candidate = firstDerivation ? supported : enabledAdsFlags;
        if (Prefs.Has(enabledAdTypesInPrefs))
            candidate = Prefs.GetInt(enabledAdTypesInPrefs) > 0 ? supported : minimum;

        if (firstDerivation)
            enabledAdsFlags = Normalise(candidate);
        else
            enabledAds = candidate;
        // This is the set before normalising, so it can differ from enabledAds.
        return candidate;
    }

    /// <summary>
    /// The mask comes last, so a minimum kind that is not supported is dropped.
    /// </summary>
    static AdTypeFlags Normalise(AdTypeFlags kinds) => (kinds | minimumAds) & supportedAds;
}
