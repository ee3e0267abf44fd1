namespace TruckRally.Content;

/// <summary>
/// Until the start signal, draws each bot behind the one that stands behind it, so that of the trucks on the grid the
/// drivers further back are not hidden by the trucks ahead of them.
/// </summary>
[HookOrder(1)]
sealed class GridOrder : Component
{
    readonly List<(Transform Truck, (Drawable Drawable, int Order)[] Drawables)> bots = [];

    /// <summary>How many places of drawing order a bot gives up to each bot behind it.</summary>
    public required int Step { get; init; }

    protected override void OnStarted()
    {
        foreach (var bot in Object.Require<BotManager>().bots.Distinct())
            bots.Add((bot.Transform, [.. bot.GetAllInChildren<Drawable>().Select(static drawable => (drawable, drawable.Order))]));
    }

    protected override void OnFrame()
    {
        // Once the race is on, each bot keeps the order it had at the signal.
        if (PlaygroundController.Instance.HasStarted)
        {
            Enabled = false;
            return;
        }

        foreach (var (truck, drawables) in bots)
        {
            var behind = 0;
            foreach (var (other, _) in bots)
            {
                if (other.Position.X < truck.Position.X)
                    behind++;
            }

            foreach (var (drawable, order) in drawables)
                drawable.Order = order - behind * Step;
        }
    }
}
