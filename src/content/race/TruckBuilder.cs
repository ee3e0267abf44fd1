namespace TruckRally.Content;

/// <summary>Builds a drivable truck from its row of the truck table. It stays inactive until the race picks it.</summary>
sealed class TruckBuilder
{
    const float WheelMass = 6;
    const float Grip = 1.2f;
    const float HullFriction = 0.15f;
    const float SpringTravel = 0.42f;
    const float TiltPower = 380;
    const float GuardMargin = 0.12f;
    const int PlayerDustCount = 10;
    const int BotDustCount = 4;

    // The cap bites at once, and wheels leave the ground every other second: a deeper cut would be felt as a jerk each time.
    const float SpeedShareInFlight = 0.95f;

    // With the pedal let go the truck rolls to a stop in a few seconds.
    const float RollingResistance = 2;

    // Lets a spin die away in the air, so that a knock on a ramp's lip does not turn into a somersault.
    const float BodyAngularDamping = 0.35f;

    // Well over the player's 13, so that a bot which has fallen behind comes back into the picture.
    const float BotTopSpeed = 18;

    // A weaker engine keeps its swing longer: it overshoots when it catches up, and the lead changes hands on the hills.
    const float BotTorqueShare = 0.75f;

    // At first the gas alone wins; by the last world it takes a rocket now and then.
    const float BotPaceGainPerLevel = 0.0035f;
    const float BotCruisingGas = 0.5f;

    // Leaves room for a missed shift or two.
    const float BotDragRatio = 0.92f;

    // Low between the axles: a truck that comes down askew rights itself.
    static readonly Vector2 CentreOfMass = new(0, -0.6f);

    // A shade darker, so that a child can tell their own truck in the pack.
    static readonly Color BotTint = new(0.8f, 0.8f, 0.9f);

    readonly TruckLook look;
    readonly World world;
    readonly SceneObject truck;
    readonly Vehicle2D vehicle;
    readonly bool isBot;

    TruckBuilder(SceneObject parent, TruckType type, World world, bool isBot)
    {
        (look, this.world, this.isBot) = (TruckTable.Of(type), world, isBot);
        truck = parent.Child(isBot ? $"Bot {type}" : RaceNames.PlayerBody).Inactive()
            .OnLayer(isBot ? RaceLayers.Bots : RaceLayers.Player).Tagged(isBot ? RaceNames.BotTag : RaceNames.PlayerTag)
            .With(new Body { Mass = look.Tuning.Mass, Inertia = look.Tuning.Inertia, AngularDamping = BodyAngularDamping })
            .With(new BoxCollider(look.Hull.Size, look.Hull.At) { Friction = HullFriction });

        var service = truck.Child("Service");
        vehicle = truck.Add(new Vehicle2D
        {
            TruckType = type,
            COM = service.Child("Centre of mass").At(CentreOfMass).Transform,
            _serviceTransfrom = service.Transform,
            torque = look.Tuning.Torque,
            _coefMaxSpeedInFlight = SpeedShareInFlight,
            tiltPower = TiltPower,
            _backTiltPower = TiltPower,
            _forwardTiltPower = TiltPower,
        });
        Assemble(service);
    }

    int Order => isBot ? RaceOrder.Bots : RaceOrder.Player;

    public static Vehicle2D Player(SceneObject parent, TruckType type, World world, bool drag)
    {
        var built = new TruckBuilder(parent, type, world, isBot: false);
        var (truck, look) = (built.truck, built.look);
        truck.Child("Head").At(look.Head.At).With(new CircleCollider(look.Head.Radius), new HeadBramlet());
        built.vehicle._rocketLauncher = truck.Child("Launcher").At(look.RocketAt)
            .Add(new RocketLauncher { rocketTemplate = RocketBuilder.Rocket });
        var headReach = Vector2.Distance(look.Head.At, CentreOfMass) + look.Head.Radius;
        built.vehicle.flipGuard = truck.Child("Flip guard").At(CentreOfMass).OnLayer(RaceLayers.Pieces)
            .Add(new CircleCollider(headReach + GuardMargin) { Friction = 0, Enabled = false });
        built.FitPlough();
        if (drag)
            truck.Add(new DragRaceController());
        else
            truck.Require<Vehicle2DParts>().wheels.ForEach(wheel => wheel.Rigidbody.AngularDamping = RollingResistance);
        return built.vehicle;
    }

    public static Vehicle2D Bot(SceneObject parent, TruckType type, World world, bool drag, int level)
    {
        var built = new TruckBuilder(parent, type, world, isBot: true);
        var (truck, look) = (built.truck, built.look);
        truck.Child("Head").At(look.Head.At).Tagged(RaceNames.BotTag).With(new CircleCollider(look.Head.Radius));

        // In a drag race the gearbox gives the gas; the driver is carried only so that the bot counts at the finish.
        truck.Add(new BotController { inputController = built.vehicle.InputController, Enabled = !drag });
        if (drag)
            truck.With(new DragRaceController { personalCarRatio = BotDragRatio }, new BotDragRaceController());
        else
            built.GovernPace(look.Tuning.BotPace * (1 + BotPaceGainPerLevel * level));
        return built.vehicle;
    }

    /// <summary>
    /// Bots have a speed cap far above the player's, so drag in the wheels is what makes their pace follow their gas.
    /// </summary>
    void GovernPace(float pace)
    {
        vehicle.torque *= BotTorqueShare;
        vehicle.MaxSpeed = BotTopSpeed;
        vehicle.MaxWheelsRotationSpeed = BotTopSpeed / MathF.Min(look.BackWheel.Radius, look.FrontWheel.Radius);
        foreach (var wheel in truck.Require<Vehicle2DParts>().wheels)
        {
            var radius = wheel.Object.Require<CircleCollider>().Radius;
            var inertia = WheelMass * radius * radius / 2;
            wheel.Rigidbody.AngularDamping = BotCruisingGas * vehicle.torque / (inertia * pace / radius);
        }
    }

    /// <summary>Breaks a box at the lightest touch. Without it a slow truck would climb a stack, and jam or tip over.</summary>
    void FitPlough()
    {
        const float Thickness = 0.2f;

        var nose = MathF.Max(look.Hull.At.X + look.Hull.Size.X / 2, look.FrontWheel.At.X + look.FrontWheel.Radius);
        var (bottom, top) = (-look.Clearance, look.Hull.At.Y + look.Hull.Size.Y / 2);
        truck.Child(RaceNames.BoxBreaker).At(nose, (bottom + top) / 2).OnLayer(RaceLayers.Plough)
            .With(new BoxCollider(new Vector2(Thickness, top - bottom)) { Friction = 0 });
    }

    // Things of one order are drawn in the order of the tree: flame, struts, driver, body, wheels.
    void Assemble(SceneObject service)
    {
        RaceEffects.NitroFlame(service, Order).At(look.ExhaustAt).Add(new Nitro());
        var (backStruts, frontStruts) = (Struts(service, look.BackWheel), Struts(service, look.FrontWheel));
        Paint(RaceNames.Driver, look.Driver.Art).At(look.Driver.At);
        Paint("Body", look.Body);
        var back = Wheel(RaceNames.BackWheel, look.BackWheel, service);
        var front = Wheel(RaceNames.ForwardWheel, look.FrontWheel, service);

        truck.Add(new Vehicle2DParts()).Refresh();
        truck.Add(new V2DInputController { wheelB = back.Require<CircleCollider>(), wheelF = front.Require<CircleCollider>() });
        truck.Add(new CarService
        {
            W_b = back.Require<Body>(),
            W_f = front.Require<Body>(),
            wheelFXBack = back.Require<WheelEfects>(),
            wheelFXForward = front.Require<WheelEfects>(),
            _backDumpersRenderers = backStruts,
            _forwardDumpersRenderers = frontStruts,
            engineSoundName = look.EngineSound,
            k = look.Tuning.RevsPerOctave,
            centerPoint = vehicle.COM,
        });
    }

    SceneObject Paint(string name, Picture picture) => truck.Sprite(name, picture, Order).Tinted(isBot ? BotTint : Color.White);

    List<Line> Struts(SceneObject service, TruckLook.Wheel wheel) =>
        [Strut(service, wheel.At.X * 0.3f, -0.2f), Strut(service, wheel.At.X * 0.85f, 0.1f)];

    Line Strut(SceneObject service, float x, float y) => service.Child("Strut").At(x, y)
        .Add(new Line { Order = Order, Width = 0.1f, Color = Color.Hex("#d9d7ea"), Outline = (0.055f, Palette.Ink) });

    SceneObject Wheel(string name, TruckLook.Wheel shape, SceneObject service)
    {
        var dust = RaceEffects.Dust(service, Order + 1, world.Ground.Dust, isBot ? BotDustCount : PlayerDustCount)
            .At(shape.At + shape.Radius * new Vector2(-0.5f, -0.8f)).Require<Particles>();

        // Wrecks and fires know the player's wheels by name, so a bot's go by others.
        var wheel = Paint(isBot ? $"Bot {name}" : name, shape.Art).At(shape.At).Tagged(isBot ? RaceNames.BotTag : "");
        var tuning = look.Tuning;
        return wheel.With(new Body { Mass = WheelMass }, out var body).With(
            new CircleCollider(shape.Radius) { Friction = Grip },
            new SprungAxle { Chassis = vehicle.Rigidbody, Stiffness = tuning.Spring, Damping = tuning.Damper, Travel = SpringTravel },
            new Suspension2D(),
            new Wheel2D(),
            new WheelEfects { part = dust, carV = vehicle, caRig = body });
    }
}
