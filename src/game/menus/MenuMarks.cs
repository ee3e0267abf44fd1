namespace TruckRally.Game;

// Components that a menu scene may carry, and that do nothing by themselves.
public sealed class MenuAnimations : Component;

public sealed class SplashController : Component;

public sealed class ParticleEnabledListener : Component;

public sealed class NewMapManager : Component;

public sealed class NewLevelSelector : Component
{
    public PushButton? _playButton;
    public Scroll_menu? _carScroller;
}

/// <summary>Logs a press, for trying a control out.</summary>
public sealed class @db : Component
{
    public void DBLG() => Log.Info("press");
}
