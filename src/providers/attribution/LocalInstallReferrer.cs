namespace TruckRally.Providers;

/// <summary>Answers for the store from the settings, and notes the answer in the journal "referrer".</summary>
public sealed class LocalInstallReferrer : IInstallReferrerSdk
{
    readonly Journal journal = new("referrer");

    public void RequestDetails(Action<InstallDetails> answer)
    {
        var install = InstallSettings.Read();
        var details = install.referrerError.Length > 0 ? new InstallDetails("", install.referrerError) : new(install.referrer);
        journal.Write("details", details);
        MainThread.Post(() => answer(details));
    }
}
