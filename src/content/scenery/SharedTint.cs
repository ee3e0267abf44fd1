/*
 * Hands one colour on to the sprites given to Share, and switches them off while it is fully
 * transparent.
 */
namespace TruckRally.Content;

/// <summary>One colour for many sprites.</summary>
sealed class SharedTint : Component, ITintable
{
    readonly List<Sprite> sprites = [];

    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var sprite in sprites)
            {
                sprite.Color = value;
                sprite.Enabled = value.A > 0;
            }
        }
    } = Color.Clear;

    public Sprite Share(Sprite sprite)
    {
        sprites.Add(sprite);
        // One that joins late must match the others at once.
        sprite.Color = Color;
        return sprite;
    }
}
