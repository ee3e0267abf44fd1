namespace TruckRally.Engine;

/// <summary>Tints everything on its layers. Layers that no light reaches are drawn as they are.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Light : Component
{
    static readonly List<Light> Running = [];

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public LayerSet Layers { get; init; } = LayerSet.All;

    /// <summary>What is left when this light gives nothing; a full white light brings it up to white.</summary>
    public Color Ambient { get; init; } = new(0.45f, 0.48f, 0.62f);

    internal static Color On(int layer)
    {
        var reached = false;
        Vector3 floor = default, shine = default;
        foreach (var light in Running)
        {
            if (!light.Layers.Contains(layer))
                continue;
            reached = true;
            floor = Vector3.Max(floor, Channels(light.Ambient));
            shine += Channels(light.Color) * light.Intensity;
        }

        if (!reached)
            return Color.White;
        var total = Vector3.Lerp(floor, Vector3.One, Vector3.Clamp(shine, Vector3.Zero, Vector3.One));
        return new Color(total.X, total.Y, total.Z);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    static Vector3 Channels(Color color) => new(color.R, color.G, color.B);
}
