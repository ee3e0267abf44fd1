using Kelo.Localization;

namespace Kelo;

/// <summary>Asks on the back key whether to quit the game.</summary>
public class QuitMenu : Component
{
    public string localizationKey = "quit_dialogue";
    public string defaultMessage = "Do you want to quit ?";

    /// <summary>
    /// Shown above the question, for those who cannot read it. Unlike a message's own picture, a tap on it does nothing.
    /// </summary>
    public Picture? picture;

    WarningPanel? panel;

    /// <summary>Opens the question, or closes it when it is open.</summary>
    public void ShowQuitDialogue()
    {
        if (panel is { IsAlive: true })
        {
            panel.HideMessage();
            return;
        }

        panel = WarningPanel.Show(LocalizationManager.GetString(localizationKey, defaultMessage), layer_above_fade: false)
            .OnAccept(App.Quit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
        if (picture is not null && panel.image is { } shown)
        {
            shown.Picture = picture;
            shown.Object.SetActive(true);
        }
    }

    public void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnabled() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDisabled() => KeyListener.OnKeyPressed -= ShowQuitDialogue;
}
