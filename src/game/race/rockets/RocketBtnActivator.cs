namespace TruckRally.Game;

/// <summary>Keeps the rocket button grey until one cooldown after the start signal.</summary>
public sealed class RocketBtnActivator : Component
{
    public required ButtonCooldown btnRocket;

    public void Activate() => btnRocket.SetActive(true, instantly: false);

    protected override void OnEnabled() => Interface.onStartGameSignal += Activate;

    protected override void OnDisabled() => Interface.onStartGameSignal -= Activate;

    protected override void OnStarted() => btnRocket.SetActive(false, instantly: false);
}
