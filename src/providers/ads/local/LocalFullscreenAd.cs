namespace TruckRally.Providers;

/// <summary>A card over the whole screen that can be closed at once; a rewarded one pays when watched to its end.</summary>
sealed class LocalFullscreenAd(LocalAds network, AdKind kind) : LocalAd(network, kind), IFullscreenAd
{
    AdCard? card;
    float watched;
    bool isEarning;
    (float TimeScale, bool SoundPaused) gameBefore;

    public event Action? Shown;

    public event Action<string>? FailedToShow;

    public event Action? Completed;

    public event Action? Closed;

    public bool IsOnScreen => card is not null;

    public override bool IsReady => IsLoaded && (Kind == AdKind.Rewarded || Network.SecondsUntilInterstitial == 0);

    public void Show()
    {
        if (Object.Require<LocalAdManager>().IsScreenTaken)
            Refuse("Another ad is on screen");
        else if (!IsReady)
            Refuse("Not ready");
        else if (BuildCard() is not { } built)
            Refuse("The template holds no card");
        else
            Present(built);
    }

    protected override void OnFrame()
    {
        if (!isEarning)
            return;

        watched += Clock.RealDelta;
        var length = Network.Configuration.rewardedLength;
        isEarning = watched < length;
        card?.ShowProgress?.Invoke(isEarning ? watched / length : 1);
        if (isEarning)
            return;

        Note("completed");
        Completed?.Invoke();
    }

    void Refuse(string reason)
    {
        Note("show_failed", reason);
        MainThread.Post(() => FailedToShow?.Invoke(reason));
    }

    void Present(AdCard built)
    {
        card = built;
        IsLoaded = false;
        watched = 0;
        built.CloseButton?.Clicked += Close;
        built.Object.SetActive(true);

        // On a phone the app stands still behind an ad; without this a race would run on, unseen but heard.
        gameBefore = (Clock.Scale, SoundListener.Paused);
        (Clock.Scale, SoundListener.Paused) = (0, true);

        MainThread.Post(() =>
        {
            isEarning = Kind == AdKind.Rewarded;
            Shown?.Invoke();
        });
        ReportImpression(built);
    }

    void Close()
    {
        if (card is null)
            return;

        card.Object.Destroy();
        card = null;
        isEarning = false;

        // What the game has set going meanwhile stays so.
        if (Clock.Scale == 0)
            Clock.Scale = gameBefore.TimeScale;
        SoundListener.Paused &= gameBefore.SoundPaused;
        if (Kind == AdKind.Interstitial)
            Network.RestartInterval();

        Note("closed");
        Load();
        Closed?.Invoke();
    }
}
