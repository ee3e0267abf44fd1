namespace TruckRally.Game;

/// <summary>The stop line at the end of the run-up: it brakes the player, and with the first bot all the bots.</summary>
public sealed class StopOnFinish : Component, ITriggerListener
{
    bool _triger1;
    bool _triger2;

    /// <summary>True until both the player and a bot have come.</summary>
    public bool trig => !(_triger1 && _triger2);

    public void OnTriggerEntered(Collider other)
    {
        var race = PlaygroundController.Instance;
        if (!_triger1 && other.Object.Tag == RaceNames.PlayerTag)
        {
            _triger1 = true;
            race.EndRunUp();
            Hold(race.SelectedVehicle);
            Log.Info("Player");
        }
        else if (!_triger2 && other.Object.Tag == RaceNames.BotTag)
        {
            _triger2 = true;
            BotController.instances.ForEach(static bot => Hold(bot.vehicle));
        }
    }

    // Only the start signal releases the brake, so a truck that comes later than that drives through.
    static void Hold(Vehicle2D truck)
    {
        if (!PlaygroundController.Instance.HasStarted)
            truck.StepOnBrake();
    }
}
