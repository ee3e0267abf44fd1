/*
 * Builds small scenes from a flat ground, balls and a two-wheeled cart, runs the simulation for a
 * set time and compares positions, speeds and events with values worked out by hand. Ground, Ball
 * and Cart supply the scenery, and Listener writes down the contact and trigger callbacks of its
 * object in order. The ground's surface is at height 0 and a ball's radius is 0.5, so a ball or
 * wheel at rest has its centre at 0.5. A physics step lasts 1/60 s, which several expected numbers
 * rely on.
 */
using TruckRally.Content;

namespace TruckRally.Tests;

public class PhysicsTests
{
    // A crate lies on several segments at once, and slides onto one a little before it leaves another.
    [Theory]
    [InlineData("Ball", -15, 12)]
    [InlineData("Crate", 5, 3)]
    public void A_body_crossing_many_segments_makes_one_contact(string name, float x, float speed) => Device.Once(game =>
    {
        var ground = Ground().Add(new Listener());
        var mover = name == "Ball"
            ? Ball(new Vector2(x, 3))
            : SceneObject.Create(name).At(x, 0.3f).With(new BoxCollider(new Vector2(2.9f, 0.5f)) { Friction = 0 }).Add(new Body());
        var heard = mover.Object.Add(new Listener());
        mover.Velocity = new Vector2(speed, 0);

        game.Run(1);
        Assert.Equal(["start Ground"], heard.Events);
        Assert.Equal([$"start {name}"], ground.Events);
        // The ground ends at x = 20. The frictionless crate covers 7 x 3 = 21 from x = 5 and so
        // slides off, which must bring the one and only end event.
        game.Run(6);

        Assert.True(mover.Position.Y < -1, "It should have gone off the end.");
        Assert.Equal(["start Ground", "end Ground"], heard.Events);
        Assert.Equal([$"start {name}", $"end {name}"], ground.Events);
    });

    [Fact]
    public void A_contact_reaches_the_collider_and_its_body_with_the_speed_before_the_bump() => Device.Once(game =>
    {
        Ground();
        // The body sits on the parent and the collider on the child, each with its own listener,
        // and both must hear of the contact. Without gravity the cart arrives at exactly the speed
        // it was given.
        var body = SceneObject.Create("Cart").At(0, 1).With(new Listener(), out var onBody).Add(new Body { HasGravity = false });
        body.Object.Child("Bumper").With(new BoxCollider(Vector2.One)).With(new Listener(), out var onCollider);
        body.Velocity = new Vector2(0, -8);

        game.Run(0.5f);

        Assert.Equal(["start Ground"], onBody.Events);
        Assert.Equal(["start Ground"], onCollider.Events);
        // The listener gets 8, the speed of approach, although the body has stopped by the time
        // the test reads its velocity.
        Assert.Equal(8, onBody.LastSpeed, 0.01f);
        Assert.Equal(0, body.Velocity.Y, 0.01f);
    });

    [Fact]
    public void A_fast_body_does_not_pass_through_the_ground() => Device.Once(game =>
    {
        Ground();
        // At 100 per second the ball moves about 1.67 per step, more than its diameter of 1. Its
        // centre would go 4.2, 2.5, 0.9, -0.8 and never touch the ground at the end of a step.
        var ball = Ball(new Vector2(0, 4.2f));
        ball.Velocity = new Vector2(0, -100);

        game.Run(1);

        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    });

    [Fact]
    public void A_teleported_cart_takes_its_wheels_along() => Device.Once(game =>
    {
        Ground();
        var (cart, wheels) = Cart();
        game.Run(2);
        // Taken after two seconds, when the springs have settled, so the offsets include their
        // sag.
        var offsets = wheels.Select(wheel => wheel.Position - cart.Position).ToArray();

        cart.Transform.Position += new Vector3(10, 5, 0);
        // No step has run since the move: the bodies must report their new places at once.
        Assert.Equal(10, cart.Position.X, 0.1f);
        Assert.All(wheels.Zip(offsets),
            pair => Assert.True(Vector2.Distance(pair.First.Position - cart.Position, pair.Second) < 0.01f));

        // The cart was also lifted by 5, so it needs time to fall and come to rest on its wheels
        // again.
        game.Run(4);
        Assert.Equal(10, cart.Transform.Position.X, 0.2f);
        Assert.All(wheels, wheel => Assert.Equal(0.5f, wheel.Transform.Position.Y, 0.03f));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Springs_carry_the_chassis_and_a_wheels_speed_limit_holds_the_cart_back() => Device.Once(game =>
    {
        Ground();
        var (cart, wheels) = Cart();
        game.Run(2);
        // Each of the two wheels carries half of the chassis, which sinks below its built height
        // of 1.5 by that load divided by 3000.
        Assert.Equal(1.5f - cart.Mass * Physics.Gravity / 2 / 3000, cart.Position.Y, 0.03f);

        wheels.ForEach(wheel => wheel.MaxAngularVelocity = 8);
        // The twist is given anew before each of the 180 steps. It is negative, which turns the
        // wheels clockwise and drives the cart towards positive x.
        for (var step = 0; step < 180; step++, game.Step())
            wheels.ForEach(wheel => wheel.Twist(-100));
        // A wheel of radius 0.5 turning at its limit of 8 rolls at 4 per second.
        Assert.Equal(8 * 0.5f, cart.Velocity.X, 0.1f);

        // Locked wheels can only slide, so friction brings the cart to a stop.
        wheels.ForEach(wheel => wheel.IsRotationFrozen = true);
        game.Run(2);
        Assert.Equal(0, cart.Velocity.X, 0.05f);
    });

    [Fact]
    public void Layers_that_do_not_meet_pass_through_each_other() => Device.Once(game =>
    {
        Ground();
        var (stays, falls) = (Ball(new Vector2(0, 1)), Ball(new Vector2(3, 1)));
        game.Run(0.5f);

        // Both balls already lie on the ground, which is on layer 0. Moving one to layer 7, which
        // now meets all layers but 0, must therefore undo a contact that exists.
        Physics.SetPartners(7, LayerSet.All.Without(0));
        falls.Object.Layer = 7;
        game.Run(1);

        Assert.Equal(0.5f, stays.Position.Y, 0.03f);
        Assert.True(falls.Position.Y < -2);
    });

    [Fact]
    public void A_trigger_tells_both_sides_and_stops_nothing() => Device.Once(game =>
    {
        var gate = SceneObject.Create("Gate").With(new BoxCollider(Vector2.One) { IsTrigger = true }).Add(new Listener());
        var ball = Ball(new Vector2(0, 3));
        var heard = ball.Object.Add(new Listener());

        game.Run(2);

        Assert.Equal(["enter Ball"], gate.Events);
        Assert.Equal(["enter Gate"], heard.Events);
        // Two seconds of free fall give twice the gravity; any push from the gate would show as a
        // smaller speed.
        Assert.Equal(-2 * Physics.Gravity, ball.Velocity.Y, 0.01f);
    });

    [Theory]
    [InlineData(PushMode.Force, 0.25f)]
    [InlineData(PushMode.Impulse, 15)]
    [InlineData(PushMode.VelocityChange, 60)]
    public void Pushes_respect_mass_and_inertia(PushMode mode, float speed) => Device.Once(game =>
    {
        // Mass and inertia are both 4, so one expected number serves for speed and spin: a force
        // gives 60 / 4 / 60 = 0.25 in one step, an impulse 60 / 4 = 15 and a velocity change 60.
        // The centre of mass is off the origin to show that a push acts through it and adds no
        // spin.
        var body = SceneObject.Create("Block").With(new BoxCollider(Vector2.One))
            .Add(new Body { Mass = 4, Inertia = 4, CentreOfMass = new Vector2(0, -1), HasGravity = false });
        // Freezing and releasing the rotation must leave the inertia that was set in place.
        body.IsRotationFrozen = true;
        body.IsRotationFrozen = false;

        body.Push(new Vector2(60, 0), mode);
        body.Twist(60, mode);
        game.Step();

        Assert.Equal(speed, body.Velocity.X, 0.01f);
        Assert.Equal(speed, body.AngularVelocity, 0.01f);
    });

    [Fact]
    public void A_blast_fades_with_distance_and_leaves_kinematic_bodies_alone() => Device.Once(game =>
    {
        Body[] bodies = [Ball(new Vector2(-2, 0)), Ball(new Vector2(5, 0)), Ball(new Vector2(1, 0))];
        bodies[2].IsKinematic = true;

        Array.ForEach(bodies, body => body.PushFromBlast(10, default, radius: 4, lift: 2, PushMode.VelocityChange));

        // The ball is 2 from the centre of a blast of radius 4, so half of the 10 is left. The
        // lift of 2 turns the direction from (-2, 0) to (-2, 2) but does not count as distance.
        // The next ball, at 5, is out of reach.
        Assert.True(Vector2.Distance(new Vector2(-1, 1).Normalized() * 5, bodies[0].Velocity) < 0.01f);
        Assert.Equal(default, bodies[1].Velocity);
        // A kinematic body ignores gravity too, so a second later it is still in its place.
        game.Run(1);
        Assert.Equal(new Vector2(1, 0), bodies[2].Position);
    });

    [Fact]
    public void Queries_find_what_is_there_and_forget_what_has_gone() => Device.Once(game =>
    {
        Ground();
        var ball = Ball(new Vector2(0, 2)).Object.OnLayer(3);

        // The circle touches several ground segments, yet the ground is listed once.
        Assert.Equal(["Ball", "Ground"], Physics.Overlapping(new Vector2(0, 1), 1.2f).Select(found => found.Name).Order());
        // The centres are about 0.85 apart and the radii add up to 0.7, so the circles miss each
        // other although their bounding boxes overlap.
        Assert.Empty(Physics.Overlapping(new Vector2(0.6f, 2.6f), 0.2f));
        Assert.Equal(ball, Physics.ColliderAt(new Vector2(0.2f, 2.2f))?.Object);
        Assert.Equal(2.5f, Physics.CastRay(new Vector2(0, 9), new Vector2(0, -9), LayerSet.All)!.Value.Point.Y, 0.01f);
        // Limited to layer 0, the ray passes through the ball on layer 3 and goes on to the
        // ground.
        Assert.Equal("Ground", Physics.CastRay(new Vector2(0, 9), new Vector2(0, -9), LayerSet.Of(0))?.Collider.Name);

        // Only the body goes. The collider stays behind, no longer falls and can still be found,
        // until its object is switched off, which counts without another step.
        ball.Require<Body>().Destroy();
        game.Run(1);
        Assert.Equal(ball, Physics.ColliderAt(new Vector2(0, 2))?.Object);
        ball.SetActive(false);
        Assert.Null(Physics.ColliderAt(new Vector2(0, 2)));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void In_slow_motion_a_body_is_drawn_between_its_steps() => Device.Once(game =>
    {
        var ball = Ball(default);
        (ball.HasGravity, ball.Velocity, Clock.Scale) = (false, new Vector2(6, 0), 0.25f);
        // Lets the drawn motion settle before it is measured.
        game.Step(8);

        for (var frame = 0; frame < 8; frame++)
        {
            var before = ball.Transform.Position.X;
            game.Step();
            // At a quarter of normal speed, only one frame in four has a physics step. Without
            // interpolation the ball would stand still for three frames and then leap by 0.1; with
            // it, each frame moves it by 0.025.
            Assert.Equal(6 * 0.25f / 60, ball.Transform.Position.X - before, 0.001f);
        }
    });

    [Fact]
    public void Picking_finds_the_touch_areas_of_a_layer_nearest_first() => Device.Once(game =>
    {
        // The far area is three times as large, so the point lies in it as well as in the near
        // one. It is created first, so the expected order cannot come from the order of creation.
        SceneObject.Create("Far").AtDepth(5).Scaled(3).Add(new TouchArea(Vector2.One));
        SceneObject.Create("Near").At(1, 0).Add(new TouchArea(Vector2.One));
        SceneObject.Create("Other layer").At(1, 0).OnLayer(4).Add(new TouchArea(Vector2.One));
        SceneObject.Create("Shrunk away").Scaled(0).Add(new TouchArea(Vector2.One));
        var found = new List<TouchArea>();

        TouchArea.Pick(new Vector2(1.2f, 0), LayerSet.Of(0), found);

        Assert.Equal(["Near", "Far"], found.Select(area => area.Name));
    });

    /// <summary>
    /// 81 points, half a unit apart, run from x = -20 to 20 and form 80 segments.
    /// </summary>
    static SceneObject Ground() =>
        SceneObject.Create("Ground").With(new LineCollider([.. Enumerable.Range(-40, 81).Select(i => new Vector2(i / 2f, 0))]));

    static Body Ball(Vector2 position) => SceneObject.Create("Ball").At(position).With(new CircleCollider(0.5f)).Add(new Body());

    static (Body Cart, List<Body> Wheels) Cart()
    {
        // The cart is put together outside the scene and joins it at the end, when wheels, axles
        // and bodies are complete. The wheels hang 1 below the chassis at 1.5, so their centres
        // start at 0.5, just touching the ground.
        var cart = new SceneObject("Cart").At(0, 1.5f).With(new BoxCollider(new Vector2(3, 0.5f))).Add(new Body { Mass = 60 });
        var wheels = new List<Body>();
        foreach (var x in new[] { -1, 1 })
        {
            var wheel = cart.Object.Child("Wheel").At(x, -1).With(new CircleCollider(0.5f), new SprungAxle { Chassis = cart });
            wheels.Add(wheel.Add(new Body { Mass = 6 }));
        }

        Stage.ActiveScene.Add(cart.Object);
        return (cart, wheels);
    }

    /// <summary>
    /// Names in the events are those of the other party: the ground's listener records the ball and
    /// the ball's records the ground.
    /// </summary>
    sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<string> Events { get; } = [];
        public float LastSpeed { get; private set; }

        public void OnContactStarted(Contact contact)
        {
            Events.Add($"start {contact.Object.Name}");
            LastSpeed = contact.RelativeSpeed;
        }

        public void OnContactEnded(Contact contact) => Events.Add($"end {contact.Object.Name}");

        public void OnTriggerEntered(Collider other) => Events.Add($"enter {other.Name}");
    }
}
