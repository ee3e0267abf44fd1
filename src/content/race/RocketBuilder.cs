/*
 * Holds the template that the player's launcher is given: a trigger without gravity, which notices
 * what it touches instead of bouncing off, with one explosion for bots and another for the ground.
 */
namespace TruckRally.Content;

/// <summary>The player's rocket.</summary>
static class RocketBuilder
{
    public static readonly Template Rocket = new(Build);

    static SceneObject Build()
    {
        var rocket = new SceneObject("Rocket").OnLayer(RaceLayers.Rockets).With(
            new Body { HasGravity = false },
            new CircleCollider(0.4f) { IsTrigger = true },
            new SoundCue("rocket"),
            new RocketController
            {
                destroyLayers = LayerSet.Of(RaceLayers.Ground, RaceLayers.Wrecks, RaceLayers.Loose),
                botExplosionTemplate = RaceEffects.Stun,
                groundExplosionTemplate = RaceEffects.Explosion,
            });
        RaceEffects.SmokeTrail(rocket).At(-0.9f, 0);
        rocket.Sprite("Flame", "effects/flame", RaceOrder.Effects).At(-0.9f, 0).Turned(90).Pulsing(swell: 0.3f, period: 0.12f);
        // Added last, since things of one order are drawn in the order of the tree: the shell
        // covers the flame.
        rocket.Sprite("Shell", "obstacles/rocket", RaceOrder.Effects);
        return rocket;
    }
}
