namespace TruckRally.Game;

/// <summary>
/// A button of the older level screen: a sprite with a <see cref="TouchArea"/> and a <see cref="ButtonController"/>.
/// </summary>
public sealed class ButtonLevel : Component
{
    const int MostStars = 3;

    static readonly Color LockedGrey = Color.FromBytes(100, 100, 100);

    public required SceneObject[] stars;
    public required Label text;

    public required int Number { get; set; }

    public void DeactiveStr()
    {
        foreach (var star in stars)
            star.SetActive(false);
        Object.Require<ButtonController>().Enabled = false;
    }

    /// <param name="value">The level's <see cref="LevelInfo.countStars"/>.</param>
    public void InitBtn(int value)
    {
        DeactiveStr();
        var locked = value == LevelInfo.Locked && Number != 0;
        Object.Require<TouchArea>().Enabled = !locked;
        Object.Require<Sprite>().Color = text.Color = locked ? LockedGrey : Color.White;
        foreach (var star in stars.Take(value switch { MostStars => stars.Length, > MostStars => 0, _ => value }))
            star.SetActive(true);
    }
}
