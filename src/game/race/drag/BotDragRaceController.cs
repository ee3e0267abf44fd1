/*
 * Drives a rival by copying its gearbox's throttle and shifting when the RPM reaches a drawn
 * threshold. StartGame runs StartBot, which draws the threshold for the first gear; after that
 * each completed Upshift raises OnUpshift with the new gear, and CalculateUpshiftRpm draws the
 * next.
 */
namespace TruckRally.Game;

/// <summary>A rival's driver in a drag race, who shifts a little too early or too late.</summary>
public sealed class BotDragRaceController : Component
{
    public float rpmRangeMin = 100;
    public float rpmRangeMax = 500;

    bool startGame;

    public float rpmToUpshift { get; private set; }

    Vehicle2D vehicle => field ??= Object.Require<Vehicle2D>();
    DragRaceController dragRaceController => field ??= Object.Require<DragRaceController>();

    public void StartBot()
    {
        startGame = true;
        vehicle.ReleaseWheels();
        vehicle.InputController.gasbot = 0;
        CalculateUpshiftRpm(0);
    }

    public void CalculateUpshiftRpm(int gearIndex)
    {
        // In the last gear the old threshold stays, and the gearbox ignores further shifts.
        if (gearIndex is < 0 or >= DragRaceController.LastGear)
            return;
        var optimal = DragRaceController.gears[gearIndex].optimalRpmMax;
        var miss = Rng.Range(rpmRangeMin, rpmRangeMax);
        // An optimum of 6000 and a miss of 300 give 5700 or 6300. The clamp keeps the threshold
        // within the RPM's own limits, so that it can be reached.
        rpmToUpshift = Math.Clamp(optimal + (Rng.Value > 0.5f ? miss : -miss), dragRaceController.minRPM, dragRaceController.maxRPM);
        Log.Info($"BOT RPM: optimal - {optimal}, random - {rpmToUpshift}");
    }

    protected override void OnEnabled()
    {
        PlaygroundController.StartGame += StartBot;
        dragRaceController.OnUpshift += CalculateUpshiftRpm;
    }

    protected override void OnDisabled()
    {
        PlaygroundController.StartGame -= StartBot;
        dragRaceController.OnUpshift -= CalculateUpshiftRpm;
    }

    /// <summary>
    /// Full throttle before the start; StartBot sets it to 0 and OnFrame then takes over.
    /// </summary>
    protected override void OnStarted() => vehicle.InputController.gasbot = 1;

    protected override void OnFrame()
    {
        if (!startGame)
            return;
        vehicle.InputController.gasbot = dragRaceController.finalBotGas;
        if (dragRaceController.CurrentRPM >= rpmToUpshift)
            dragRaceController.Upshift();
    }
}
