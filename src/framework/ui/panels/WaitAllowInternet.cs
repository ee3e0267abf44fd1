using System.Collections;

namespace Kelo;

/// <summary>A routine step that waits until the network may be used, with a panel that says what it is waiting for.</summary>
/// <param name="IsStillWaitReachable">Answers false to give up waiting.</param>
/// <param name="isDisplayDialog">Answers false while the panel must not show.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null)
    : IEnumerator, IDisposable
{
    NetworkReach? currentReachability;
    WarningPanel? panel;

    /// <summary>The user's choice to keep off mobile data. It lasts for this run only.</summary>
    public static bool isUseWiFiOnly { get; set; }

    public object? Current => null;

    // Stays set after the user has answered, so that the same question is not asked again.
    bool dialogVisible => panel is not null;

    public bool MoveNext()
    {
        var reach = App.Network;
        var allowed = reach == NetworkReach.Local || (reach == NetworkReach.MobileData && !isUseWiFiOnly);
        if (allowed || IsStillWaitReachable?.Invoke() == false)
        {
            CloseDialog();
            return false;
        }

        if (reach != currentReachability || isDisplayDialog?.Invoke() == false)
            CloseDialog();
        else if (!dialogVisible)
            panel = reach == NetworkReach.MobileData ? AskAboutMobileData() : ShowWaiting();
        currentReachability = reach;
        return true;
    }

    public void Reset() => CloseDialog();

    /// <summary>A routine that is stopped takes its panel along: that has no button to close it by.</summary>
    public void Dispose() => CloseDialog();

    static WarningPanel ShowWaiting() => WarningPanel
        .Show(NetworkReachabilityHandler.LangTextWaitNetworcConnection(), layer_above_fade: true)
        .SetEndlessProgress(with_rotation: true);

    static WarningPanel AskAboutMobileData()
    {
        var russian = Languages.SpeaksRussian;
        var question = WarningPanel
            .Show(russian ? "Рекомендуется использовать только сеть WiFi" : "Recommended to use WiFi only", layer_above_fade: true)
            .SetToggle(russian ? "Использовать WiFi сеть" : "Using WiFi only", null, def_value: true);
        return question
            .OnAccept(() => isUseWiFiOnly = question.TryGetToggleValue(out var wifiOnly) && wifiOnly)
            .OnCancel(() => isUseWiFiOnly = false);
    }

    void CloseDialog()
    {
        panel?.HideMessage();
        panel = null;
    }
}
