using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Workshop;

/// <summary>
/// Watches a race for the balloon crates going behind the row of gauges along the top of the screen, as the player's
/// truck passes under them: that is when a child must see a crate to jump for it.
/// </summary>
/// <remarks>
/// A crate is passed under while the middle of the truck is below the crate's picture, and it is hidden when its picture
/// overlaps the picture of any control of the top row, as the camera and the HUD have laid them out in the frame. Each
/// crate is judged once, in the first frame in which it is hidden or else when the truck has passed it.
/// </remarks>
sealed class CrateWatch
{
    readonly List<string> hidden = [];
    readonly HashSet<BoxCrush> judged = [];
    SceneObject[] controls = [];
    BoxCrush[] crates = [];

    /// <summary>How many balloon crates the truck has passed under.</summary>
    public int Passed => judged.Count;

    /// <summary>Each crate that was hidden, with where it hangs and what hid it.</summary>
    public IReadOnlyList<string> Hidden => hidden;

    public void Look()
    {
        var race = PlaygroundController.Instance;
        if (!race.HasStarted || race.IsOver || Camera.Main is not { } camera)
            return;
        if (controls.Length == 0)
        {
            controls = [.. race.interButt.Find("Gauges")?.Children ?? []];
            crates =
            [
                .. Stage.FindAll<BoxCrush>().Where(static crate => crate.Object.Parent?.Name == nameof(TrackItemKind.BalloonBox)),
            ];
        }

        var truckX = race.SelectedVehicle.Transform.Position.X;
        foreach (var crate in crates)
        {
            if (judged.Contains(crate) || crate.IsBroken || crate.wholeLook?.Get<Sprite>() is not { } picture)
                continue;
            var bounds = picture.Bounds;
            if (truckX < bounds.X)
                continue;
            if (truckX > bounds.Right)
            {
                judged.Add(crate);
                continue;
            }

            var seen = bounds.Transformed(camera.WorldToScreenMatrix);
            var cover = controls.Where(static control => control.IsActiveInScene)
                .FirstOrDefault(control => RoadWatch.PictureArea(control).Overlaps(seen));
            if (cover is null)
                continue;
            judged.Add(crate);
            hidden.Add($"{cover.Name} at x = {MathF.Round(bounds.Center.X, 1)}");
        }
    }
}
