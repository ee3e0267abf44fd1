using Kelo.ADS.Core;
using TruckRally.Game;
using TruckRally.Providers;

namespace Kelo.ADS;

/// <summary>The game's banner rules: the scenes without a banner, and the spot that each of the others leaves free.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    readonly HashSet<string> not_allowed_scenes = [nameof(Scenes.RateMeScene), nameof(Scenes.Levels)];

    readonly Dictionary<string, BannerPosition> position_override_scenes = new()
    {
        [nameof(Scenes.MainMenu)] = BannerPosition.BottomLeft,
        [nameof(Scenes.NewGarage)] = BannerPosition.TopCenter,
    };

    SmallBannerLifecycle()
    {
        // The last level alone keeps the default place.
        foreach (var scene in Enum.GetValues<Scenes>())
        {
            if (scene is (>= Scenes.Level_0 and <= Scenes.Level_48) or (>= Scenes.Level_2_Drag and <= Scenes.Level_47_Drag))
                position_override_scenes[scene.ToString()] = BannerPosition.TopRight;
        }
    }

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        ServiceFade.AddReceiver(new SmallBannerLifecycle());
    }

    protected override bool IsVisibleOnScene(string sceneName) => !not_allowed_scenes.Contains(sceneName);

    protected override BannerPosition GetPositionOnScene(string sceneName) =>
        position_override_scenes.GetValueOrDefault(sceneName, BannerPosition.BottomCenter);
}
