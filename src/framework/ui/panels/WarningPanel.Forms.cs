using Kelo.Localization;

namespace Kelo;

public partial class WarningPanel
{
    const string NoConnectionPicture = "ui/no-internet";

    internal static bool SpeaksRussian => Languages.GetLanguage() == Languages.Language.Russian;

    public static WarningPanel ShowUpdateApplication()
    {
        var shown = Show(SpeaksRussian ? "Пожалуйста, обновите игру!" : "Please update!", layer_above_fade: true)
            .SetTitle(SpeaksRussian ? "Вышло важное обновление!" : "Update is available!");
        return App.Platform == DevicePlatform.Android
            ? shown.OnAccept(() => App.OpenLink(ConstSettings.GetApplicationMarketURL()), close_on_accept: false)
            : shown.OnAccept(null);
    }

    /// <summary>Shows nothing new while another panel is open, and returns that one.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true) => Instance ?? Show(
        SpeaksRussian
            ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
            : "Oh, something broken. Please try again later.",
        layer_above_fade,
        isOrderedView);

    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWaitIn(Languages.GetLanguage()), layer_above_fade, externalLink)
            .SetEndlessProgress(with_rotation: true)
            .OnFadeClick(null);

    public static WarningPanel ShowNoConnection(bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(NoConnectionPicture, isBlinking: true);

    static string PleaseWaitIn(Languages.Language language) => language switch
    {
        Languages.Language.Arabic => "ارجوك انتظر",
        Languages.Language.Chinese => "请耐心等待",
        Languages.Language.French => "S'il vous plaît, attendez",
        Languages.Language.German => "Warten Sie mal",
        Languages.Language.Italian => "Attendere prego",
        Languages.Language.Polish => "Proszę czekać",
        Languages.Language.Portuguese => "Por favor aguarde",
        Languages.Language.Russian => "Пожалуйста, подождите",
        Languages.Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
