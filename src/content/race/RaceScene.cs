namespace TruckRally.Content;

/// <summary>Builds the scene of any level file: the track, the trucks, the camera, the HUD and the controller over them.</summary>
static class RaceScene
{
    // Far enough out, and the truck high enough in the picture, that the road ahead runs above the bottom row of
    // buttons at any shape of screen from 5:4 to 21:9, even going down the steepest hills. Workshop road checks it.
    const float CameraSize = 7;
    const float WidestZoom = 8.5f;

    // The race places the camera below its start marker, and drops the trucks in from just above it.
    const float StartMarkerHeight = 4.5f;

    // The race ends 5 short of its finish marker, which is when a truck's nose is in the gate.
    const float FinishMarkerBehindGate = 4;
    const float BrakingLineBehindGate = 12;

    // The player's truck is braked as its nose reaches its line, and skids on to its place on the grid.
    const float PlayerStopLineX = Track.GridX - 0.6f;

    // In a race the bots roll up to their places on half gas and skid on a little past their stop line. The gearbox of a
    // drag race gives them too little gas to roll anywhere: they are set down on their places with their noses at the line.
    const float BotRunUpInRace = 4;
    const float BotStopAheadInRace = 1.35f;
    const float BotRunUpInDragRace = 0;
    const float BotStopAheadInDragRace = 1.6f;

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
        var camera = root.Camera(RaceNames.Camera, CameraSize).Require<Camera>();
        var follower = camera.Object.Add(
            new WorkShopCamera
            {
                carCamera = camera,
                offSetCamera = CameraOffset,
                _camerarthographicSize = CameraSize,
                minOrthographicSize = CameraSize,
                maxOrthographicSize = WidestZoom,
            });
        var parallax = TrackScenery.Build(root, camera, track);
        TrackBuilder.Build(root.Child("Track"), track);
        var hud = RaceHud.Build(root, level, drag, track.HeightAt);

        var world = World.Named(track.WorldName);
        var garage = root.Child("Trucks");
        root.Child("Race").Add(new PlaygroundController
        {
            vehicles = [.. Enum.GetValues<TruckType>().Select(type => TruckBuilder.Player(garage, type, world, drag))],
            trackManager = Markers(root.Child("Markers"), track, drag, out var botStopLine),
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
        rivals.With(new BotManager { BotCars = [.. bots] }, new StartingGrid
        {
            PlayerPlace = Track.GridX,
            BotStopLine = botStopLine,
            RunUp = drag ? BotRunUpInDragRace : BotRunUpInRace,
            BotStopAhead = drag ? BotStopAheadInDragRace : BotStopAheadInRace,
            OrderStep = RaceOrder.BotStep,
        });
        if (!drag)
            rivals.Add(new BotTempers { StartX = Track.StartX, FinishX = track.FinishX });
    }

    static ManagerTracks_ Markers(SceneObject markers, Track track, bool drag, out Transform botStopLine)
    {
        var finish = new Vector2(track.FinishX, track.HeightAt(track.FinishX));
        markers.Trigger("Player's stop line", new Vector2(PlayerStopLineX, 0)).OnLayer(RaceLayers.PlayerStop)
            .Add(new StopOnFinish());
        botStopLine = markers.Trigger("Bots' stop line", new Vector2(Track.StartX, 0)).OnLayer(RaceLayers.BotStop)
            .With(new StopOnFinish()).Transform;
        if (drag)
            markers.Trigger("Braking line", finish + new Vector2(BrakingLineBehindGate, 0)).Add(new StopFinishDragRace());

        return markers.Add(new ManagerTracks_
        {
            start = markers.Child(RaceNames.Start).At(Track.StartX, StartMarkerHeight).Transform,
            finish = markers.Child(RaceNames.Finish).At(finish + new Vector2(FinishMarkerBehindGate, 0)).Transform,
        });
    }
}
