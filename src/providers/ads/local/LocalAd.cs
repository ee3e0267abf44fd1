/*
 * Runs the load cycle that the local network's ads share. Enabling the component starts a routine
 * that waits, looks for a fault, then either reports it and tries again or marks the ad as loaded;
 * disabling stops the routine and drops the ad. Derived classes build their card, report
 * impressions and ask for the next load through the protected methods.
 */
using System.Collections;

namespace TruckRally.Providers;

/// <summary>What the local ads have in common: while enabled they load, and try again after a failure.</summary>
abstract class LocalAd(LocalAds network, AdKind kind) : Component, IAd
{
    const float LoadTime = 0.25f;
    const float RetryDelay = 60f;
    const float SparingRetryDelay = 180f;

    Routine? loading;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action<AdImpression>? Impression;

    public event Action? Clicked;

    public AdKind Kind => kind;

    public bool IsLoaded { get; protected set; }

    public virtual bool IsReady => IsLoaded;

    public AdError? LastError { get; private set; }

    public int Impressions { get; private set; }

    protected LocalAds Network => network;

    protected override void OnEnabled() => Load();

    protected override void OnDisabled()
    {
        loading?.Stop();
        IsLoaded = false;
    }

    protected virtual void OnLoaded()
    {
    }

    protected void Load()
    {
        // Stops the earlier routine first, so that two never run for one ad and raise Loaded
        // twice. IsLoaded stays as it was; clearing it is up to the caller.
        loading?.Stop();
        if (Enabled)
            loading = StartRoutine(LoadUntilFilled());
    }

    /// <summary>A new card below this ad's object, not yet active.</summary>
    protected AdCard? BuildCard()
    {
        // Null when the template is missing or its copy carries no AdCard, so callers must handle
        // having nothing to show.
        if (AdCard.FindTemplate(kind)?.Build().Get<AdCard>() is not { } card)
            return null;

        card.Object.SetActive(false);
        card.Object.SetParent(Object);
        card.Face.Clicked += () =>
        {
            Note("click");
            if (!network.MuteSounds)
                card.TapSound?.Play();
            Clicked?.Invoke();
        };
        return card;
    }

    protected void ReportImpression(AdCard card)
    {
        Impressions++;
        var impression = new AdImpression(kind, LocalAds.Network, card.CreativeId, $"local-{kind}", network.Configuration.cpm);
        Note("impression", card.CreativeId);
        MainThread.Post(() => Impression?.Invoke(impression));
    }

    protected void Note(string what, string? detail = null)
    {
        network.Journal.Write(what, new Noted(kind, detail));
        if (network.DebugMode)
            Log.Info($"{network.Label}: {kind} {what} {detail}");
    }

    IEnumerator LoadUntilFilled()
    {
        yield return Wait.RealSeconds(LoadTime);
        // Each pass stores its result, so LastError keeps the latest fault during the wait and
        // turns null once loading succeeds.
        while ((LastError = FindFault()) is { } error)
        {
            Note("load_failed", error.Message);
            // Guarded because a listener's exception would otherwise end this routine, and the
            // retries with it.
            Log.Guard(() => FailedToLoad?.Invoke(error));
            yield return Wait.RealSeconds(network.LoadingMode == AdLoadingMode.Optimal ? RetryDelay : SparingRetryDelay);
        }

        // Set before the hook and the event, so that both already find the ad loaded.
        IsLoaded = true;
        Note("loaded");
        OnLoaded();
        Loaded?.Invoke();
    }

    AdError? FindFault()
    {
        // Checked first: with filling switched off, even a missing template is reported as no
        // fill.
        if (!network.Configuration.fill)
            return AdError.NoFill;
        return AdCard.FindTemplate(kind) is null ? new AdError($"No template \"{AdCard.TemplateName(kind)}\"") : null;
    }

    internal sealed record Noted(AdKind Kind, string? Detail);
}
