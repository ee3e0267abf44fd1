namespace Kelo;

/// <summary>Where downloads ask for the network.</summary>
public static class NetworkReachabilityHandler
{
    /// <inheritdoc cref="WaitAllowInternet.isUseWiFiOnly"/>
    public static bool isUseWiFiOnly { get => WaitAllowInternet.isUseWiFiOnly; set => WaitAllowInternet.isUseWiFiOnly = value; }

    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() =>
        Languages.SpeaksRussian ? "Ожидание сетевого подключения" : "Waiting for network connection";
}
