/*
 * Builds the ready-made messages on top of the general Show methods. Each picks its wording by the
 * current language where it has any, opens a panel and chains setters onto it, then hands it back
 * so that the caller can bind more. The try-later warning alone settles for a panel that is
 * already open.
 */
using static Kelo.Languages;

namespace Kelo;

public partial class WarningPanel
{
    const string NoConnectionPicture = "ui/no-internet";

    public static WarningPanel ShowUpdateApplication()
    {
        var shown = Show(SpeaksRussian ? "Пожалуйста, обновите игру!" : "Please update!", layer_above_fade: true)
            .SetTitle(SpeaksRussian ? "Вышло важное обновление!" : "Update is available!");
        // On Android the accept button opens the market page and the panel stays up. Elsewhere the
        // null action adds nothing, so the button only closes the panel.
        return App.Platform == DevicePlatform.Android
            ? shown.OnAccept(() => Links.Open(ConstSettings.GetApplicationMarketURL()), close_on_accept: false)
            : shown.OnAccept(null);
    }

    /// <summary>Shows nothing new while another panel is open, and returns that one.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true) => Instance ?? Show(
        SpeaksRussian
            ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
            : "Oh, something broken. Please try again later.",
        layer_above_fade,
        isOrderedView);

    /// <summary>
    /// The null action with the default close_on_click makes a tap on the fade close the panel.
    /// externalLink is passed on as isOrderedView.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWaitIn(GetLanguage()), layer_above_fade, externalLink)
            .SetEndlessProgress(with_rotation: true)
            .OnFadeClick(null);

    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(NoConnectionPicture, isBlinking: true);

    /// <summary>
    /// A language without its own line gets the English text.
    /// </summary>
    static string PleaseWaitIn(Language language) => language switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
