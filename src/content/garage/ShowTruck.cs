/*
 * Assembles a truck for show from its entry in the truck table, and a carousel of all the types.
 * Build nests shadow, chassis, cab and wheels under one scaled model and hands the moving parts to
 * a GarageTruck. Carousel repeats that for each truck type and gives the list to a
 * NewTruckSelector, which also needs a PushButton on the object passed in.
 */
namespace TruckRally.Content;

/// <summary>A truck that stands on its origin with the engine idling; its wheels roll when it is moved.</summary>
public static class ShowTruck
{
    /// <summary>Its damper lines are drawn one order behind this.</summary>
    public const int Order = 20;

    static readonly Color Steel = Color.Hex("#c9d1e6");

    public static GarageTruck Build(SceneObject parent, TruckType type, float scale = 1)
    {
        var look = TruckTable.Of(type);
        var model = parent.Child(type.ToString()).Scaled(scale);
        model.Sprite("Shadow", "garage/truck-shadow", Order - 2);

        var chassis = model.Child("Chassis").At(0, look.Clearance);
        // Whatever hangs from the cab rocks with it, dampers and exhaust included; the wheels hang
        // from the chassis and so stay steady.
        var cab = chassis.Child("Cab").Rocking(0.7f, period: 0.9f);
        cab.Sprite("Driver", look.Driver.Art, Order).At(look.Driver.At).Rocking(2, period: 2.6f);
        cab.Sprite("Body", look.Body, Order + 1);
        Exhaust(cab, scale).At(look.ExhaustAt);

        return model.Add(new GarageTruck
        {
            Data = new TruckData(type),
            _backWheel = Wheel(chassis, look.BackWheel, scale),
            _forwardWheel = Wheel(chassis, look.FrontWheel, scale),
            _backDumpersRenderers = [Damper(cab, -0.25f, scale)],
            _forwardDumpersRenderers = [Damper(cab, 0.25f, scale)],
        });
    }

    /// <summary>All sixteen in a carousel, hidden until it puts them in their slots.</summary>
    public static NewTruckSelector Carousel(SceneObject row, float scale, float spacing, SceneObject selectButton)
    {
        // The list follows the order of the enum's values, so reordering those reorders the
        // carousel.
        List<GarageTruck> trucks = [.. Enum.GetValues<TruckType>().Select(type => Build(row, type, scale))];
        trucks.ForEach(truck => truck.Hide());
        return row.Add(new NewTruckSelector
        {
            _trucks = trucks,
            _truckDistance = spacing,
            _selectButton = selectButton.Require<PushButton>(),
        });
    }

    /// <summary>
    /// The model's scale already applies to the sprite and its place, but Rolling works with the
    /// position in the world, so the radius is multiplied here: 0.5 at a scale of 1.42 rolls as
    /// 0.71.
    /// </summary>
    static Transform Wheel(SceneObject chassis, TruckLook.Wheel wheel, float scale) =>
        chassis.Sprite("Wheel", wheel.Art, Order + 2).At(wheel.At).With(new Rolling(wheel.Radius * scale)).Transform;

    static Line Damper(SceneObject cab, float x, float scale) => cab.Child("Damper").At(x, -0.35f)
        .Add(new Line { Width = 0.09f * scale, Color = Steel, Outline = (0.05f * scale, Palette.Ink), Order = Order - 1 });

    /// <summary>
    /// Puffs leave up and to the left, behind a truck that faces right, and fade to nothing by the
    /// end of their life so that none vanishes abruptly.
    /// </summary>
    static SceneObject Exhaust(SceneObject cab, float scale) => cab.Child("Exhaust").With(new Particles("effects/puff")
    {
        Order = Order - 1,
        PlaysWhenEnabled = true,
        Rate = 2.5f,
        MaxCount = 8,
        Lifetime = (1, 1.4f),
        Speed = (0.5f * scale, 0.8f * scale),
        Direction = (115, 150),
        Scale = (0.7f * scale, scale),
        Spin = (-40, 40),
        ScaleOverLife = new Keyframes((0, 0.3f), (1, 1.1f)),
        AlphaOverLife = new Keyframes((0, 0.9f), (0.4f, 0.8f), (1, 0)),
    });

    sealed class Rolling(float radius) : Component
    {
        /// <summary>
        /// The angle comes from the position itself, not from added steps, so it cannot drift: at x
        /// = 1 a radius of 0.5 gives 2 radians, about 115 degrees clockwise.
        /// </summary>
        protected override void OnLateFrame() => Transform.LocalAngle = -float.RadiansToDegrees(Transform.Position.X / radius);
    }
}
