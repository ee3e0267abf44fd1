namespace RateMePlugin;

/// <summary>A rate-me star with one picture for lit and another for unlit.</summary>
public sealed class RateMeStar : StarScript
{
    public required Picture pressedStarImage;
    public required Picture unPressedStarImage;

    bool firstStart = true;

    /// <summary>Raised whenever a star is lit or dimmed, except when it first appears.</summary>
    public static event Action? tapOn;

    protected override void SetActive(bool active)
    {
        if (active)
            starImage.Color = Color.White;
        starImage.Picture = active ? pressedStarImage : unPressedStarImage;

        if (!firstStart)
            tapOn?.Invoke();
        firstStart = false;
    }
}
