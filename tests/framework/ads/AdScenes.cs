using Kelo;
using TruckRally.Content;
using TruckRally.Providers;

namespace TruckRally.Tests;

/// <summary>The real start-up followed by a bare scene, for tests of services that any scene would do for.</summary>
static class AdScenes
{
    public const string Yard = "Yard";
    public const string NoInterval = """{"interstitialInterval": 0}""";

    extension(RunningGame game)
    {
        public RunningGame BootIntoYard()
        {
            Catalog.Register();
            SceneCatalog.Add(Yard, root => root.Camera("Main Camera", size: 5));
            return game.BootInto(Yard);
        }

        public RunningGame WithAds(string settings) => game.WithFile("settings.json", $$"""{"ads": {{settings}}}""");

        public RunningGame WaitForAds()
        {
            game.RunUntil(() => AdsManager.IsAdReady(AdKind.Rewarded));
            game.Step(2);
            return game;
        }

        /// <summary>What the banner covers on the screen, or null while there is none.</summary>
        public Rect? BannerArea => game.IsShown("BannerAd") ? game.AreaOf("BannerAd/Banner") : null;
    }
}
