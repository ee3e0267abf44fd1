namespace TruckRally.Providers;

/// <summary>The store's record of the link through which the app was installed.</summary>
public interface IInstallReferrerSdk
{
    void RequestDetails(Action<InstallDetails> answer);
}

/// <summary>The referrer text of the install, or the <paramref name="Error"/> that kept the store from telling it.</summary>
public readonly record struct InstallDetails(string Referrer, string? Error = null);
