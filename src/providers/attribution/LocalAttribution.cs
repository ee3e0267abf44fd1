/*
 * Answers from install settings read once at construction, and journals calls depending on two
 * pieces of state. Initialize must set the store before Connect writes anything, and SendEvent
 * writes only while the player is opted in, which is not so at first. Attribution answers arrive
 * later through the main thread's queue.
 */
namespace TruckRally.Providers;

/// <summary>Answers about the install from the settings, and keeps what it is told in the journal "attribution".</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    const string InstallationIdKey = "LocalAttribution.InstallationId";

    readonly Journal journal = new("attribution");
    readonly InstallSettings install = InstallSettings.Read();
    AppStoreType? store;
    bool isOptedIn;

    public string InstallationId
    {
        get
        {
            // The first read creates the id and stores it, so later launches get the same one
            // while the preference lasts.
            if (!Prefs.Has(InstallationIdKey))
                Prefs.SetString(InstallationIdKey, Guid.NewGuid().ToString());
            return Prefs.GetString(InstallationIdKey);
        }
    }

    public string? CustomerUserId { get; set; }

    public string InstallerName => install.installerName;

    public void Initialize(string appKey, AppStoreType store)
    {
        if (appKey.Length == 0)
            throw new ArgumentException("The attribution service needs an app key.");
        this.store = store;
    }

    public void Connect()
    {
        if (store is not null)
            journal.Write("connect", new Connection(store, isOptedIn, isOptedIn ? CustomerUserId : null));
    }

    public void OptIn() => isOptedIn = true;

    /// <summary>
    /// Stores the consent and returns it, overriding any earlier OptIn.
    /// </summary>
    public bool OptInOrOutByConsent() => isOptedIn = install.consent;

    public string? ReadAdvertisingId(AppActivity activity) => install.advertisingId;

    public void RequestAttribution(Action<IReadOnlyDictionary<string, string>?> answer)
    {
        journal.Write("attribution_request");
        Answer(answer, install.emptyAttributionAnswers);
    }

    public void SendEvent(string name, string? value = null)
    {
        if (isOptedIn)
            journal.Write("event", new AttributionEvent(name, value));
    }

    /// <summary>
    /// Each turn posts the next before it answers. With 2 empty answers the callback gets null,
    /// null, then the attribution; with 0 it gets the attribution at the first turn.
    /// </summary>
    void Answer(Action<IReadOnlyDictionary<string, string>?> answer, int emptyAnswersLeft) =>
        MainThread.Post(() =>
        {
            if (emptyAnswersLeft > 0)
                Answer(answer, emptyAnswersLeft - 1);
            answer(emptyAnswersLeft > 0 ? null : install.attribution);
        });

    internal sealed record Connection(AppStoreType? Store, bool IsOptedIn, string? CustomerUserId);

    internal sealed record AttributionEvent(string Name, string? Value);
}
