namespace TruckRally.Providers;

/// <summary>The review plugin on a computer: a sheet in the window, whose rating goes into the store's journal.</summary>
public sealed class LocalReview : LocalPlugin
{
    readonly Journal journal = new(LocalStore.JournalName);

    LocalReview() : base("com.davedivavar.review.AppReviewBridge") =>
        Offer("launch", (PluginListener listener) => MainThread.Post(() => Launch(listener)));

    public static void Install() => PluginBridge.Install(new LocalReview());

    void Launch(PluginListener listener)
    {
        if (!Settings.Read<ReviewSettings>("review", ProvidersJson.Settings).available
            || PluginView.Show<ReviewSheet>() is not { } sheet)
        {
            journal.Write("review_failed");
            listener.Notify("onFailed");
            return;
        }

        sheet.Closed += () =>
        {
            journal.Write(sheet.Rating is null ? "review_dismissed" : "review_sent", new Answer(sheet.Rating));
            listener.Notify("onComplete");
        };
    }

    internal sealed record Answer(int? Stars);

    /// <summary>The settings section "review".</summary>
    internal sealed class ReviewSettings
    {
        /// <summary>When false the store refuses to show its sheet, as a real one may.</summary>
        public bool available = true;
    }
}
