namespace TruckRally.Game;

/// <summary>A can of fuel to pick up.</summary>
public sealed class Bonus : Component
{
    const float Reach = 2;
    const float Fuel = 0.5f;

    public bool bonusIsactive { get; private set; }

    public void Init() => Show(true);

    /// <summary>Gives its fuel if the truck, at that point, is within reach.</summary>
    public void Process(Vector2 point)
    {
        if (!bonusIsactive || Vector2.Distance(point, Transform.Position.XY()) > Reach)
            return;
        PlaygroundController.Instance.AddFuel(Fuel);
        Show(false);
    }

    void Show(bool shown) => Object.SetActive(bonusIsactive = shown);
}
