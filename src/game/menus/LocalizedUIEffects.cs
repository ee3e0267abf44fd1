using Kelo;
using Kelo.Localization;

namespace TruckRally.Game;

/// <summary>Switches a text's outline and shadow, and perhaps its colour, to suit the language.</summary>
public sealed class LocalizedUIEffects : Component
{
    /// <summary>One entry for each language that needs a change. Any other language leaves things as they are.</summary>
    public LocalizedUIEffectsDataAsset[] _options = [];

    GraphicEffect[] _allEffects = [];

    /// <param name="current">The language; none stands for the current one.</param>
    public void Refresh(Languages.Language current)
    {
        if (current == Languages.Language.None)
            current = LocalizationManager.GetLanguage();
        if (Array.Find(_options, option => option.Language == current) is not { } chosen)
            return;

        foreach (var effect in _allEffects)
            effect.Enabled = !chosen.EffectsToDisable.Contains(effect);
        if (chosen.OverwriteColor)
            Object.Require<Graphic>().Color = chosen.NewColor;
    }

    protected override void OnCreated() => _allEffects = [.. Object.Components.OfType<GraphicEffect>()];

    protected override void OnEnabled() => LocalizationManager.OnLanguageLoaded += Refresh;

    protected override void OnStarted() => Refresh(Languages.Language.None);

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;

    /// <summary>How the graphic looks in one language.</summary>
    public sealed class LocalizedUIEffectsDataAsset
    {
        public required Languages.Language Language { get; init; }
        public GraphicEffect[] EffectsToDisable { get; init; } = [];
        public bool OverwriteColor { get; init; }
        public Color NewColor { get; init; } = Color.Black;
    }
}
