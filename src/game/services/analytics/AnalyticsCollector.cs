/*
 * Sends screen messages through AnalyticsManager.Log and keeps a trail of the player's steps as
 * one string in the preference store, where it outlasts the run until it is cleared.
 */
using Kelo;

namespace Game.Analitics;

/// <summary>The step logger: marks the player's way through the game with screen messages.</summary>
public static class AnalyticsCollector
{
    public const string STEP_KEY = "STEP_KEY";

    const string SessionMinutesKey = "SESSION_KEY";

    public static void SaveAnalitics(string scene, int level) => SaveAnalitics($"{scene}_{level}");

    public static void SaveAnalitics(string message) => AnalyticsManager.Log(AnalyticsEvents.LogScreen, message + "_V2");

    public static void SaveStepAnalitycs(string step, string scene)
    {
        // The minutes go in front of the whole earlier trail: with 3 stored, "a_X" grows to
        // "3:a_X;b_Y".
        var earlier = Prefs.Has(STEP_KEY) ? $"{Prefs.GetInt(SessionMinutesKey)}:{LoadStepAnalitycs()};" : "";
        Prefs.SetString(STEP_KEY, $"{earlier}{step}_{scene}");
        Log.Info(LoadStepAnalitycs());
    }

    public static string LoadStepAnalitycs() => Prefs.GetString(STEP_KEY);

    public static void ClearStepsPrefsAnalitycs() => Prefs.Delete(STEP_KEY);
}
