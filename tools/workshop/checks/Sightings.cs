using Kelo;
using Kelo.ADS.Core;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Workshop;

/// <summary>Counts how often a run has come upon each corner of the game, which shows whether it really got around.</summary>
sealed class Sightings(RunningGame game)
{
    readonly Sight[] sights =
    [
        new("finishes", () => Race is { Outcome: not null }),
        new("game overs", () => Race is { IsOver: true, Outcome: null }),
        new("drag races", () => Race is { HasStarted: true, SelectedVehicle.DragRaceController: not null }),
        new("pauses", () => Race is not null && game.IsShown("PausePanel/Resume")),
        new("ads", () => AdsInterop.isFullscreenAdVisible),
        new("rate-me", () => Stage.ActiveScene.Name == nameof(Scenes.RateMeScene)),
        new("review sheets", () => Stage.FindAll<ReviewSheet>().Any(sheet => sheet.IsRunning)),
        new("settings", () => game.IsShown("SettingsPanel")),
        new("English", () => Languages.GetLanguage() == Languages.Language.English),
        new("Russian", () => Languages.GetLanguage() == Languages.Language.Russian),
    ];

    /// <summary>The race that is on the screen, if any.</summary>
    public static PlaygroundController? Race => PlaygroundController.Instance is { IsAlive: true } race ? race : null;

    public void LookAround()
    {
        foreach (var sight in sights)
            sight.Look();
    }

    public override string ToString() => string.Join(", ", sights.Select(sight => $"{sight.Name} {sight.Count}"));

    sealed record Sight(string Name, Func<bool> IsThere)
    {
        bool wasThere;

        public int Count { get; private set; }

        public void Look()
        {
            var isThere = IsThere();
            if (isThere && !wasThere)
                Count++;
            wasThere = isThere;
        }
    }
}
