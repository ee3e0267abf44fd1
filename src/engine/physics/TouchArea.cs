namespace TruckRally.Engine;

/// <summary>A rectangle by which an object in the world can be picked. Bodies do not notice it.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class TouchArea(Vector2 size, Vector2 centre = default) : Component
{
    static readonly List<TouchArea> Running = [];

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; set; } = Rect.Around(centre, size);

    /// <summary>Replaces the contents of <paramref name="found"/> with the areas under a world point, the nearest first.</summary>
    public static void Pick(Vector2 point, LayerSet layers, List<TouchArea> found)
    {
        found.Clear();
        foreach (var area in Running)
        {
            if (layers.Contains(area.Object.Layer) && area.Contains(point))
                found.Add(area);
        }

        found.Sort(static (a, b) => (a.Transform.Position.Z, a.WakeNumber).CompareTo((b.Transform.Position.Z, b.WakeNumber)));
    }

    public bool Contains(Vector2 worldPoint) =>
        Transform.LocalToWorld.GetDeterminant() != 0 && Area.Contains(Transform.ToLocal(worldPoint));

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
