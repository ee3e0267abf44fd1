namespace TruckRally.Content;

/// <summary>
/// Greys a page arrow while the list shows the last page that way. A spent arrow still sinks and clicks under a finger,
/// and turns nothing.
/// </summary>
sealed class SpentArrow(Scroll_menu menu, int step) : Component
{
    static readonly Picture SpentFace = "ui/round-grey";

    // The white of the icon sinks into the grey face, so that the arrow no longer seems to point anywhere.
    static readonly Color SpentIcon = new(1, 1, 1, 0.5f);

    Picture? liveFace;

    Image Face => field ??= Object.Require<Image>();
    Image Icon => field ??= Object.Find("Icon")?.Require<Image>() ?? throw new InvalidOperationException($"{Object} has no icon.");

    protected override void OnCreated() => liveFace = Face.Picture;

    protected override void OnLateFrame()
    {
        var spent = !menu.CanTurn(step);
        Face.Picture = spent ? SpentFace : liveFace;
        Icon.Color = spent ? SpentIcon : Color.White;
    }
}
