using Kelo.Localization;

namespace UI;

/// <summary>Shows the texts of several keys in a row, in the language of the moment when it is enabled.</summary>
public sealed class MultipleKeyLocalizedText : Component
{
    public Label? text;
    public string[] keys = [];

    public void Refresh() => text?.Text = string.Join(' ', keys.Select(key => LocalizationManager.GetString(key, "")));

    protected override void OnCreated() => text ??= Object.Get<Label>();

    protected override void OnEnabled() => Refresh();
}
