namespace Kelo;

/// <summary>Tells when the device is turned between landscape and portrait.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    static readonly SafeEvent<Action> changed = new();

    bool landscape = CheckLandscapeOrientation();

    /// <summary>An app that is locked to one orientation drops its handlers.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Screen.TurnsWithDevice)
                return;
            CheckAgent();
            Instance?.Enabled = true;
            changed.Add(value);
        }
        remove
        {
            changed.Remove(value);
            if (changed.Count == 0)
                Instance?.Enabled = false;
        }
    }

    /// <summary>The orientation that the listeners were last told of.</summary>
    public static bool IsLandscape()
    {
        CheckAgent();
        return Instance is { landscape: true };
    }

    public static bool CheckLandscapeOrientation() => Screen.Width >= Screen.Height;

    protected override void OnFrame()
    {
        if (changed.Count == 0 || landscape == CheckLandscapeOrientation())
            return;
        landscape = !landscape;
        changed.Invoke();
    }
}
