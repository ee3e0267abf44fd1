/*
 * Switches off the candidate trucks, then picks and activates the rivals on creation and
 * initialises each distinct one on start.
 */
using Game.Scripts.FirebaseRemote;
using Kelo;

namespace TruckRally.Game;

/// <summary>Picks the rivals of a race: one or three, each in a truck that nobody else drives.</summary>
public sealed class BotManager : Component
{
    public required List<SceneObject> BotCars;

    public List<SceneObject> bots { get; } = [];

    protected override void OnCreated()
    {
        BotCars.ForEach(static truck => truck.SetActive(false));
        // The static list outlives a scene, so it is emptied before the chosen trucks are
        // activated.
        BotController.instances.Clear();

        HashSet<TruckType> taken = [BufferManager.GetVar<TruckType>(Vars.SelectedTruck)];
        var count = ConfigKey.AB_MoreBots.IsOn() ? 3 : 1;
        for (var i = 0; i < count; i++)
        {
            // Add is false for a type already in the set, which starts with the player's.
            var bot = Utils.GetRandomElement(BotCars, truck => taken.Add(truck.Require<Vehicle2D>().TruckType));
            bot.SetActive(true);
            bot.Require<BotController>().SetBotDifficulty(i);
            bots.Add(bot);
        }
    }

    protected override void OnStarted()
    {
        foreach (var bot in bots.Distinct())
            bot.Require<Vehicle2D>().Init();
    }
}
