using Kelo;
using SkiaSharp;
using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The sheet of all levels and then all drag strips: the busiest spot of each, above its profile.</summary>
static class LevelSheet
{
    const int Width = 360;
    const int ViewHeight = 180;
    const int ProfileHeight = 48;

    // Far enough before the spot that it is in view and not yet knocked over.
    const float StopShort = 7.5f;

    public static ContactSheet Draw()
    {
        var sheet = new ContactSheet(columns: 5, Width, ViewHeight + ProfileHeight);
        var scenes = LevelFile.SceneNames.OrderBy(LevelFile.IsDrag).ToArray();
        foreach (var (scene, view) in scenes.Zip(Views(scenes)))
        {
            var track = LevelFile.Load(scene);
            using var cell = new SKBitmap(view.Bitmap.Width, view.Bitmap.Width * (ViewHeight + ProfileHeight) / Width);
            using var canvas = new SKCanvas(cell);
            using (view)
            using (var image = SKImage.FromBitmap(view.Bitmap))
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            canvas.Scale((float)cell.Width / Width);
            TrackProfile.Draw(canvas, SKRect.Create(0, ViewHeight, Width, ProfileHeight), track);
            sheet.Add($"{scene}: {track.FinishX:0} long, {track.Items.Sum(item => item.Points)} points", cell);
        }

        return sheet;
    }

    static Screenshot[] Views(string[] scenes) => Device.Once(game =>
    {
        game.Host.ScreenSize = (2 * Width, 2 * ViewHeight);
        game.BootToPit("AB_MoreBots=0");
        game.FixWeather(default(MeteoConditions));
        var trucks = Enum.GetValues<TruckType>();
        return scenes.Select((scene, i) =>
        {
            var race = game.EnterRace(scene, trucks[i % trucks.Length]);
            var spot = BusiestSpot(LevelFile.Load(scene));
            var driver = Driver.Named("gas", seed: 1);
            game.DriveUntil(driver, () => race.SelectedVehicle.Transform.Position.X > spot - StopShort);
            driver.LetGo();
            race.interButt.SetActive(false);
            AdsManager.HideSmallBanner();
            game.Step();
            return game.Host.Capture();
        }).ToArray();
    });

    static float BusiestSpot(Track track)
    {
        const float Reach = 5;
        const float SightWeight = 9;

        (float X, float Weight)[] things =
        [
            .. track.Sights.Select(sight => (sight.X, SightWeight)),
            .. track.Items.Select(item => (item.Foot.X, Weight(item))),
        ];
        return things.MaxBy(spot => things.Sum(thing => thing.Weight * MathF.Max(0, 1 - MathF.Abs(thing.X - spot.X) / (2 * Reach)))).X;

        static float Weight(TrackItem item) => item.Kind switch
        {
            TrackItemKind.Hump => TrackLooks.All.Humps[item.Look].Length * (TrackLooks.All.Humps[item.Look].Hollow > 0 ? 2 : 1),
            TrackItemKind.Container or TrackItemKind.Wreck or TrackItemKind.Splash or TrackItemKind.Brazier => 2.5f,
            _ => 1,
        };
    }
}
