namespace Kelo.TenjinAnalytics;

/// <summary>The attribution wrapper's foothold in the scene: it hears the app resume, and hosts the wrapper's routines.</summary>
public sealed class TenjinCallbackObject : Component
{
    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnAppPaused(bool paused) => TenjinProvider.OnApplicationPause(paused);
}
