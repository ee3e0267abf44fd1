using System.Text.Json.Serialization;
using Kelo;
using Kelo.ADS;
using Kelo.AnalyticsLog;
using Kelo.AssetBundles;
using Kelo.Localization;
using Kelo.SceneManagement;
using Kelo.Services;
using Kelo.TenjinAnalytics;
using TruckRally.Providers;
using Wendrim.Data;

namespace TruckRally.Content;

/// <summary>The one boot sequence, the same in the window and on the headless host.</summary>
public static class Boot
{
    static readonly Action[] BeforeFirstScene =
    [
        LocalVibrator.Install,
        LocalNotifications.Install,
        LocalStore.Install,
        LocalReview.Install,
        LocalUpdate.Install,
        InAppUpdate.Init,
        SplashMovie.Play,
        AnalyticsEngineLog.Subscrbe,
        TenjinProvider.Init,
    ];

    static readonly Action[] AfterFirstScene =
    [
        PauseManager.StaticAwake,
        InitLocalization.Init,
        LocalizationBundlesStorage.Init,
        BundlesManager.StaticAwake,
        Kelo.Initialize.DOTweenInit.InitDefault,
        DOTweenInit.InitDefault,
        AdsManager.AwakeManager,
        AnalyticsFirebase.Subscribe,
        SmallBannerLifecycle.StaticAwake,
        SceneLoaderBase.StaticAwake,
        DataManager.Init,
    ];

    /// <summary>The contexts that the launch warms up, each with the options that it is used with, by project.</summary>
    internal static IReadOnlyList<JsonSerializerContext>[] JsonContexts =>
        [FrameworkJsonContexts.All, ProvidersJsonContexts.All, GameJsonContexts.All, [ContentJson.HandWritten]];

    /// <summary>Starts the game on a host that has been opened.</summary>
    /// <param name="firstScene">The scene to enter after the zero scene, in place of the one that the settings name.</param>
    public static void Run(string? firstScene = null)
    {
        // The zero scene's build and the launch's hooks run meanwhile; the first frame waits for the rest.
        var code = App.CompilesAhead
            ? CodeWarmUp.Start(typeof(GameLoop).Assembly, typeof(Sdk).Assembly, typeof(SceneLoaderBase).Assembly,
                typeof(SceneLoader).Assembly, typeof(Boot).Assembly, Physics.Solver)
            : null;
        Catalog.Register();
        SceneLoaderBase.GameAssembly = typeof(SceneLoader).Assembly;
        if (firstScene is not null)
            KeloSettings.settings.first_scene_name = firstScene;
        GameLoop.Launch(BeforeFirstScene, AfterFirstScene);
        code?.Wait();
        // What the launch built and dropped is tidied before anything is shown: the first collection goes through all
        // that the launch keeps, and would otherwise fall in a frame of the first scene.
        App.Tidy();

        // Once the settings that the launch needs have been read, on this thread.
        JsonWarmUp.Start(JsonContexts);
    }
}
