namespace TruckRally.Workshop;

/// <summary>
/// The engine on the headless host, as a script sees it. It starts in an empty scene; <see cref="Boot"/> starts the real game.
/// </summary>
public sealed class RunningGame : IDisposable
{
    const int DragFrames = 12;

    internal RunningGame(HeadlessHost host)
    {
        Host = host;
        Log.Written += Record;
        App.Open(host);
    }

    public HeadlessHost Host { get; }

    /// <summary>The errors and exceptions logged so far.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Collects every line logged from now on.</summary>
    public List<string> RecordLog()
    {
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        return lines;
    }

    /// <summary>Writes a file into the data folder, as a user would before starting the game.</summary>
    public RunningGame WithFile(string name, string text)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, name), text);
        return this;
    }

    public RunningGame Boot()
    {
        Content.Boot.Run();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Runs the frames of that much real time.</summary>
    public void Run(float seconds) => Step((int)Math.Round(seconds / Clock.FrameLength));

    /// <summary>Runs until a condition holds, and throws if that takes longer than the limit in real time.</summary>
    public void RunUntil(Func<bool> condition, float limit = 30)
    {
        for (var end = Clock.RealTime + limit; !condition(); Step())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Still waiting after {limit} s in {Stage.ActiveScene}. {string.Join('\n', Errors)}");
        }
    }

    public void Press(Vector2 point, int finger = 0) => Touch(finger, TouchPhase.Began, point);

    public void Move(Vector2 point, int finger = 0) => Touch(finger, TouchPhase.Moved, point);

    public void Release(Vector2 point, int finger = 0) => Touch(finger, TouchPhase.Ended, point);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release(to);
    }

    public void SetKey(Key key, bool down)
    {
        Input.ReportKey(key, down);
        Step();
    }

    public void Tap(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit() => GameLoop.Quit();

    public void Dispose() => App.Close();

    void Touch(int finger, TouchPhase phase, Vector2 point)
    {
        Input.ReportTouch(finger, phase, point);
        Step();
    }

    void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(line);
    }
}
