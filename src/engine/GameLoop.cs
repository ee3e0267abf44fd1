namespace TruckRally.Engine;

/// <summary>The life of the program as a host drives it: the launch, each frame, the background and the end.</summary>
public static class GameLoop
{
    const int FramesPerLogFlush = 60;

    /// <summary>Loads the catalog's first scene between two lists of start-up hooks. A hook that throws is logged.</summary>
    public static void Launch(IEnumerable<Action> beforeFirstScene, IEnumerable<Action> afterFirstScene)
    {
        foreach (var hook in beforeFirstScene)
            Log.Guard(hook);
        Stage.LoadNow(SceneCatalog.Names[0]);
        foreach (var hook in afterFirstScene)
            Log.Guard(hook);

        // What the launch has stored (the count of sessions, the language) is written now. The first save of a run
        // costs the disk the most, as it also commits what the launch has just created in the data folder; a save that
        // the launch asked for still runs in the first frame, and finds nothing left to write.
        Prefs.Save();
    }

    /// <summary>Runs one frame, and draws it when there is a painter.</summary>
    public static void RunFrame(double elapsedSeconds, Painter? painter)
    {
        Clock.Advance(elapsedSeconds);
        Input.BeginFrame();
        MainThread.RunPosted();
        Stage.AdvanceOperations();
        Component.RunStartHooks();

        while (Clock.NextPhysicsStep())
        {
            Component.RunPhysicsStepHooks();
            Physics.Step();
            Routine.ResumeAfterPhysicsStep();
        }

        Physics.PlaceTransforms();
        Canvases.RoutePointers();
        Component.RunFrameHooks();
        Routine.ResumeInFrame();
        TimedCalls.RunDue();
        Tweens.Advance(late: false);
        Component.RunAnimations();
        Component.RunLateFrameHooks();
        Tweens.Advance(late: true);
        Canvases.LayOut();
        GuiPanel.RunAll();
        SpeakerFeed.Advance();

        if (painter is not null)
            Draw(painter);

        Routine.ResumeAtEndOfFrame();
        Destruction.RunDue();
        if (Clock.Frame % FramesPerLogFlush == 0)
            Log.Flush();
    }

    /// <summary>The app goes to the background, where it runs no frames, or comes back.</summary>
    public static void SetInBackground(bool inBackground)
    {
        if (inBackground)
            Input.ReleaseEverything();
        SpeakerFeed.Suspended = inBackground;
        Component.TellAppPaused(inBackground);
        Log.Flush();
    }

    public static void SetFocused(bool focused)
    {
        if (!focused)
            Input.ReleaseEverything();
        Component.TellAppFocused(focused);
    }

    /// <summary>A proper quit: the game is told, and may save.</summary>
    public static void Quit() => Component.TellAppQuit();

    /// <summary>Draws the screen as it is. Drawing changes nothing, so a run is the same with and without it.</summary>
    internal static void Draw(Painter painter)
    {
        painter.BeginFrame();
        Camera.DrawAll(painter);
        Canvases.DrawOverlays(painter);
        GuiPanel.DrawAll(painter);
        Picture.KeepToBudget();
    }
}
