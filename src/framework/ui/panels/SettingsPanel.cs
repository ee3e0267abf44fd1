namespace Kelo;

/// <summary>The pop-up that holds the settings.</summary>
public class SettingsPanel : DialoguePanel
{
    public event Action<bool>? OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
