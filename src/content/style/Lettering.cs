using Kelo.Localization;

namespace TruckRally.Content;

/// <summary>The game's two kinds of text. Each fills its parent until it is sized, and shrinks to fit.</summary>
public static class Lettering
{
    const float OutlinePerSize = 0.09f;
    const float DropPerSize = 0.06f;

    /// <summary>White letters in a thick ink outline, which read on any ground; tint them for another colour.</summary>
    public static SceneObject Title(string name, string text, float size) =>
        Ui.Label(name, text, size).Outlined(Palette.Ink, OutlinePerSize * size).Shadowed(Palette.Ink, DropPerSize * size);

    /// <summary>Plain ink letters, for panels and pills.</summary>
    public static SceneObject Caption(string name, string text, float size, Placement alignment = Placement.MiddleCenter) =>
        Ui.Label(name, text, size, alignment).Tinted(Palette.Ink);

    /// <summary>Shows the current language's text under a key; where there is none, the text that it was built with.</summary>
    public static SceneObject Localized(this SceneObject label, string key) => label.With(new LanguageTextKey { text_key = key });
}
