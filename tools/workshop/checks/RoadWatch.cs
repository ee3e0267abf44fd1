using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>
/// Watches a race, frame by frame, for the road ahead of the player's truck going behind a button in the bottom row.
/// </summary>
/// <remarks>
/// The road ahead is the line that the wheels roll on (the road, or the top of a deck of containers over it) from the
/// truck's nose to <see cref="Length"/> units beyond it, a little less than the truck covers in a second at full speed.
/// It is hidden in a frame when a point of it lies within the picture of a button in the lower half of the screen, as
/// the HUD has laid that out in the frame.
/// </remarks>
sealed class RoadWatch(Track track)
{
    /// <summary>From the middle of the truck, which is about 4 long, to its nose.</summary>
    public const float Nose = 2;

    public const float Length = 12;

    /// <summary>How long the road ahead may stay hidden without a break.</summary>
    public const float Moment = 0.5f;

    const float Step = 0.25f;

    readonly (float From, float To, float Top)[] decks =
    [
        .. track.Items.Where(item => item.Kind == TrackItemKind.Container).Select(item => (
            item.Foot.X - ItemSizes.Container.X / 2, item.Foot.X + ItemSizes.Container.X / 2, item.Foot.Y + ItemSizes.Container.Y)),
    ];

    SceneObject[] buttons = [];
    int startedAt = -1;
    int hiddenSince;
    float hiddenFrom;

    /// <summary>The longest time in a row that some of the road ahead was hidden, in frames.</summary>
    public int LongestFrames { get; private set; }

    /// <summary>Frames in which some of the road ahead was hidden.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>The button that hid it when it was hidden longest.</summary>
    public string? Cover { get; private set; }

    /// <summary>When that began, in seconds after the start signal.</summary>
    public float FromStart { get; private set; }

    /// <summary>Where the truck was when that began.</summary>
    public float Place { get; private set; }

    /// <summary>The middle of that time, in seconds after the scene woke, as <c>shot --at</c> counts.</summary>
    public float FromWaking { get; private set; }

    public bool Holds => LongestFrames * Clock.FrameLength <= Moment;

    public void Look()
    {
        var race = PlaygroundController.Instance;
        if (!race.HasStarted || race.IsOver)
            return;
        if (startedAt < 0)
        {
            startedAt = hiddenSince = Clock.Frame;
            buttons = [.. race.interButt.Tree().Where(item => item.Get<PushButton>() is not null)];
        }

        var truckX = race.SelectedVehicle.Transform.Position.X;
        if (CoverOfRoadAhead(truckX) is not { } cover)
        {
            hiddenSince = Clock.Frame + 1;
            return;
        }

        HiddenFrames++;
        var frames = Clock.Frame + 1 - hiddenSince;
        if (frames == 1)
            hiddenFrom = truckX;
        if (frames > LongestFrames)
        {
            (LongestFrames, Cover) = (frames, cover);
            FromStart = (hiddenSince - startedAt) * (float)Clock.FrameLength;
            Place = hiddenFrom;
            FromWaking = Clock.Time - Stage.ActiveScene.LoadedAt - (frames / 2) * (float)Clock.FrameLength;
        }
    }

    string? CoverOfRoadAhead(float truckX)
    {
        if (Camera.Main is not { } camera)
            return null;

        var pictures = buttons.Where(button => button.IsActiveInScene).Select(button => (button.Name, Area: PictureArea(button)))
            .Where(button => button.Area.Center.Y < Screen.Height / 2f).ToArray();
        for (var x = truckX + Nose; x <= truckX + Nose + Length; x += Step)
        {
            var point = camera.WorldToScreen(new Vector2(x, SurfaceAt(x)));
            foreach (var (name, area) in pictures)
            {
                if (area.Contains(point))
                    return name;
            }
        }

        return null;
    }

    float SurfaceAt(float x)
    {
        var height = track.RoadHeightAt(x);
        foreach (var (from, to, top) in decks)
        {
            if (x >= from && x <= to)
                height = MathF.Max(height, top);
        }

        return height;
    }

    /// <summary>What the button shows: its own picture, or else those of its children, as a pedal has.</summary>
    public static Rect PictureArea(SceneObject button)
    {
        if (button.Get<Image>() is not null)
            return button.Require<UiRect>().ScreenArea;

        var areas = button.Tree(includeInactive: false).Where(item => item.Get<Image>() is not null)
            .Select(item => item.Require<UiRect>().ScreenArea).ToArray();
        if (areas.Length == 0)
            return button.Require<UiRect>().ScreenArea;
        var min = areas.Select(area => area.Min).Aggregate(Vector2.Min);
        return Rect.Between(min, areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }
}
