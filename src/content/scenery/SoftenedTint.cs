namespace TruckRally.Content;

/// <summary>Passes a tint on to a sprite with its black lifted to a grey, so that a storm cloud frightens nobody.</summary>
sealed class SoftenedTint(Sprite sprite, Color darkest) : Component, ITintable
{
    public Color Color
    {
        get;
        set
        {
            field = value;
            sprite.Color = Color.LerpChannels(darkest, Color.White, value).WithAlpha(value.A);
        }
    } = Color.White;
}
