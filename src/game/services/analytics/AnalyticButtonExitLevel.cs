using Kelo.SceneManagement;

namespace Game.Analitics;

/// <summary>Sits on a button that leaves a level, and tells the step logger when it is used.</summary>
public sealed class AnalyticButtonExitLevel : Component
{
    public void SaveExitAnalytic() => AnalyticsCollector.SaveAnalitics("EXIT_LEVEL " + SceneLoaderBase.GetCurrentSceneName());
}
