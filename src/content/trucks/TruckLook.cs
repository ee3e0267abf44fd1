using System.Text.Json.Serialization;

namespace TruckRally.Content;

/// <summary>One truck of assets/trucks.json: its pictures and where they sit, in world units from the chassis.</summary>
public sealed record TruckLook(
    string Body, Color Color, string EngineSound, TruckLook.Part Driver, TruckLook.Circle Head, TruckLook.Box Hull,
    TruckLook.Wheel BackWheel, TruckLook.Wheel FrontWheel, Vector2 ExhaustAt, Vector2 RocketAt, TruckTuning Tuning)
{
    /// <summary>How far below the chassis the ground is when the springs are at rest.</summary>
    [JsonIgnore]
    public float Clearance => BackWheel.Radius - BackWheel.At.Y;

    public sealed record Part(string Art, Vector2 At);

    public sealed record Wheel(string Art, Vector2 At, float Radius);

    public sealed record Circle(Vector2 At, float Radius);

    public sealed record Box(Vector2 At, Vector2 Size);
}
