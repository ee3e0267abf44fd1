namespace TruckRally.Content;

/// <summary>Builds the scene of any level file: the track, the trucks, the camera, the HUD and the controller over them.</summary>
static class RaceScene
{
    // The race places the camera below its start marker, and drops the trucks in from just above it.
    const float StartMarkerHeight = 4.5f;

    // The race ends 5 short of its finish marker, which is when a truck's nose is in the gate.
    const float FinishMarkerBehindGate = 4;
    const float BrakingLineBehindGate = 12;

    // Every truck is dropped in 14 behind the start marker and rolls up to this line, where it is braked. The player's
    // truck, on full gas, skids to rest some 3.5 ahead of the bots on half gas: far enough that its driver and theirs are
    // apart, near enough that all are seen on the narrowest screen.
    const float StopLineX = Track.StartX - 7;

    // The truck high in the picture, so that the road ahead runs above the bottom row of buttons at any shape of screen
    // from 5:4 to 21:9, even going down the steepest hills. Workshop road checks it.
    static readonly Vector3 CameraOffset = new(2.5f, -1.75f, 0);

    public static void Register()
    {
        RaceCollisions.Apply();
        foreach (var name in LevelFile.SceneNames)
            SceneCatalog.Add(name, root => Build(root, name, LevelFile.Load(name)));
    }

    public static void Build(SceneObject root, string name, Track track)
    {
        var (level, drag) = (LevelFile.IndexOf(name), LevelFile.IsDrag(name));
        var camera = root.Camera(RaceNames.Camera, 0).Require<Camera>();
        var follower = camera.Object.Add(new WorkShopCamera { carCamera = camera, offSetCamera = CameraOffset });
        camera.Size = follower._camerarthographicSize;
        var parallax = TrackScenery.Build(root, camera, track);
        TrackBuilder.Build(root.Child("Track"), track);
        var hud = RaceHud.Build(root, level, drag, track.HeightAt);

        var world = World.Named(track.WorldName);
        var garage = root.Child("Trucks");
        root.Child("Race").Add(new PlaygroundController
        {
            vehicles = [.. Enum.GetValues<TruckType>().Select(type => TruckBuilder.Player(garage, type, world, drag))],
            trackManager = Markers(root.Child("Markers"), track, drag),
            carCamera = follower,
            paralax = parallax,
            explosionTemplate = RaceEffects.Explosion,
            firework = RaceEffects.Fireworks(camera.Object),
            interButt = hud.Dashboard,
            fonPause = hud.GameOver.Backdrop,
            tableGameOver = hud.GameOver.Table,
            fuelEnded = hud.Gauges.OutOfFuel,
            timer = hud.Gauges.Fuel,
            speedometr = hud.Gauges.Needle,
            LevelText = [hud.Gauges.Level],
            finishTable = hud.Result.Table,
            textFinishTableOb = hud.Result.Title,
            starsFinish = hud.Result.Stars,
            timeFinishTable = hud.Result.FuelRow,
            finishIm = hud.Result.Fuel,
            finishPoints = hud.Result.Points,
        });

        // The first explosion must not wait for its pictures.
        PicturePreparer.PrepareFolder("effects");

        var rivals = root.Child("Bots");
        var bots = Enum.GetValues<TruckType>().Select(type => TruckBuilder.Bot(rivals, type, world, drag, level).Object);
        rivals.With(new BotManager { BotCars = [.. bots] }, new GridOrder { Step = RaceOrder.BotStep });
    }

    static ManagerTracks_ Markers(SceneObject markers, Track track, bool drag)
    {
        var finish = new Vector2(track.FinishX, track.HeightAt(track.FinishX));
        markers.Trigger("Stop line", new Vector2(StopLineX, 0)).Add(new StopOnFinish());
        if (drag)
            markers.Trigger("Braking line", finish + new Vector2(BrakingLineBehindGate, 0)).Add(new StopFinishDragRace());

        return markers.Add(new ManagerTracks_
        {
            start = markers.Child(RaceNames.Start).At(Track.StartX, StartMarkerHeight).Transform,
            finish = markers.Child(RaceNames.Finish).At(finish + new Vector2(FinishMarkerBehindGate, 0)).Transform,
        });
    }
}
