using TruckRally.Game;
using TruckRally.Providers;

namespace Game.Scripts.AppMetrica;

/// <summary>Starts the event-analytics service.</summary>
public static class AppMetricaInit
{
    static string APIKey => Settings.Read<Keys>("analytics", GameJson.Settings).apiKey;

    public static void Init()
    {
        Log.Info("<color=cyan>Event analytics starts</color>");
        Sdk.EventAnalytics.Activate(APIKey, logging: true, firstActivationIsUpdate: !IsFirstLaunch());
    }

    /// <summary>Always true: no version of the game came without the service, so no first activation is an update.</summary>
    public static bool IsFirstLaunch() => true;

    internal sealed class Keys
    {
        public string apiKey = "";
    }
}
