namespace RateMePlugin;

/// <summary>Shows the rate-me prompt in its label.</summary>
public sealed class TextScript : Component
{
    public string localizationKey = RateMeModule.audioFileKeloName;

    protected override void OnEnabled() => Object.Require<Label>().Text = RateMeModule.GetLocalisedText(localizationKey);
}
