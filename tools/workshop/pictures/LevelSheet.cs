using Kelo;
using SkiaSharp;
using TruckRally.Content;
using TruckRally.Game;
using WeatherPlugin;

namespace TruckRally.Workshop;

/// <summary>The sheet of all levels and then all drag strips: a telling spot of each, above its profile.</summary>
static class LevelSheet
{
    const int Width = 360;
    const int ViewHeight = 156;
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
        // Taller than the view in a cell: the profile covers the deep earth.
        game.Host.ScreenSize = (2 * Width, Width);
        game.BootToPit("AB_MoreBots=0");
        game.FixWeather(default(MeteoConditions));
        var trucks = Enum.GetValues<TruckType>();
        var countsInGame = scenes.Select(LevelFile.Load).SelectMany(ThingsOn).CountBy(thing => thing.Name).ToDictionary();
        return scenes.Select((scene, i) =>
        {
            var race = game.EnterRace(scene, trucks[i % trucks.Length]);
            var spot = BestSpot(LevelFile.Load(scene), countsInGame);
            var driver = Driver.Named("gas", seed: 1);
            game.DriveUntil(driver, () => race.SelectedVehicle.Transform.Position.X > spot - StopShort);
            driver.LetGo();
            race.interButt.SetActive(false);
            AdsManager.HideSmallBanner();
            BotController.instances.ForEach(bot => bot.Object.SetActive(false));
            game.Step();
            return game.Host.Capture();
        }).ToArray();
    });

    /// <summary>Where a track has most of what is largely its own.</summary>
    static float BestSpot(Track track, Dictionary<string, int> countsInGame)
    {
        const float Reach = 10;

        var things = ThingsOn(track).ToArray();
        var ownShare = things.CountBy(thing => thing.Name)
            .ToDictionary(tally => tally.Key, tally => MathF.Sqrt((float)tally.Value / countsInGame[tally.Key]));
        return things.MaxBy(spot =>
            things.Sum(thing => thing.Size * ownShare[thing.Name] * MathF.Max(0, 1 - MathF.Abs(thing.X - spot.X) / Reach))).X;
    }

    static IEnumerable<(string Name, float X, float Size)> ThingsOn(Track track)
    {
        const float SightSize = 11;

        // A prop that has only been enlarged is less of a sight than a building.
        return track.Sights.Select(sight => (sight.Prop, sight.X, SightSize / MathF.Max(1, sight.Size * sight.Size)))
            .Concat(track.Items.Select(item => ($"{item.Kind} {item.Look}", item.Foot.X, SizeOf(item))));
    }

    static float SizeOf(TrackItem item) => item.Kind switch
    {
        TrackItemKind.Hump => TrackLooks.All.Humps[item.Look].Length,
        TrackItemKind.Container or TrackItemKind.Wreck or TrackItemKind.Splash or TrackItemKind.Brazier => 3,
        _ => 1,
    };
}
