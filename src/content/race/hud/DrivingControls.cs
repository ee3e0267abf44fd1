using Game.Scripts.FirebaseRemote;
using Kelo.Audio;
using Drive = TruckRally.Game.ButtonCarController.Button;

namespace TruckRally.Content;

/// <summary>
/// The buttons in the two lower corners. The right thumb rests on the gas, so what is pressed while driving on is under the left.
/// The middle is left to the banner.
/// </summary>
static class DrivingControls
{
    const float RoundSize = 184;
    const float Row = 120;
    const float NearSlot = 372;
    const float FarSlot = 574;
    const float SmallGasX = -122;

    // A pedal answers over more than its picture, which keeps it easy to hit in the variants that shrink it.
    static readonly Vector2 PedalReach = new(250, 350);
    static readonly Vector2 GasPlace = new(-130, 172);
    static readonly Vector2 BrakePlace = new(134, 128);

    public static void AddTo(SceneObject dashboard, bool teachesGas)
    {
        var gas = Pedal("Gas", "hud/gas", Drive.Gas).At(GasPlace).BoundTo(Key.Right, Key.D)
            .With(new GasPedalPlacementAdjuster { AB_PedalsXPosition = SmallGasX });
        var brake = Pedal("Brake", "hud/brake", Drive.Brake).At(BrakePlace).BoundTo(Key.Left, Key.A);

        dashboard.Holding(
            Corner("Left", Anchor.BottomLeft, brake, Rocket().At(NearSlot, Row), Spring().At(FarSlot, Row)),
            Corner("Right", Anchor.BottomRight, gas,
                Round("TiltBack", "hud/tilt-back", Drive.BtnRotatBack, sound: "whoosh").At(-FarSlot, Row).BoundTo(Key.Q),
                Round("TiltForward", "hud/tilt-forward", Drive.BtnRotateFow, sound: "whoosh").At(-NearSlot, Row).BoundTo(Key.E)),
            GasHint("IdleHint", out var idleHand).With(new FingerGas { finger = idleHand.Inactive() }));
        if (teachesGas)
            dashboard.Holding(FirstHint(gas.Require<PushButton>()));
    }

    /// <summary>Both variants shrink things toward the corner of the screen.</summary>
    static SceneObject Corner(string name, Anchor anchor, SceneObject pedal, params ReadOnlySpan<SceneObject> buttons)
    {
        var pedalBase = Ui.Group("Pedal", Anchor.Center, pedal);
        var corner = Ui.Group(name, anchor, pedalBase).Holding(buttons);
        return corner.With(new ButtonCarABResizer { scaler = corner.Transform }, new PedalsABResizer { scaler = pedalBase.Transform });
    }

    static SceneObject Pedal(string name, Picture picture, Drive type) =>
        Ui.Box(name, PedalReach.X, PedalReach.Y).Holding(Ui.Image("Picture", picture))
            .With(new PushButton(), new ButtonCarController { type = type });

    static SceneObject Round(string name, Picture picture, Drive type, string sound = "Button - Click") =>
        Ui.Image(name, picture).Sized(RoundSize, RoundSize * picture.Size.Y / picture.Size.X)
            .With(new PushButton(), new ButtonCarController { type = type, click_sound = AudioController.GetSound(sound) });

    static SceneObject Spring()
    {
        var spring = Round("Spring", "hud/spring", Drive.Spring, sound: "spring").BoundTo(Key.W)
            .With(new ABSpringPlacementAdjuster { positionWithoutRocketButton = new Vector2(NearSlot, Row) });
        return spring.With(Readiness(spring).OnTrigger("Pressed", goTo: "Spent").OnTrigger("Released", goTo: "Ready"));
    }

    static SceneObject Rocket()
    {
        var rocket = Round("Rocket", "hud/rocket", Drive.Rocket).BoundTo(Key.R);
        rocket.Require<PushButton>().DisabledTint = Color.White;
        var shade = rocket.Image("Cooldown", "hud/cooldown").Sized(166).At(0, 6).Filled(ImageFill.CounterClockwise, 0);
        var cooldown = rocket.Add(new ButtonCooldown
        {
            cooldownImage = shade.Require<Image>(),
            animator = rocket.Add(Readiness(rocket).OnFlag("isReady", false, goTo: "Spent").OnFlag("isReady", true, goTo: "Ready")),
        });
        return rocket.With(
            new RocketBtnActivator { btnRocket = cooldown },
            new ABGameObject { _key = ConfigKey.AB_Rocket, _value = FBRemoteConfig.On });
    }

    /// <summary>A used button shrinks a little, and pops up when it can be used again.</summary>
    static Animator Readiness(SceneObject button) => new(
        new AnimationClip("Idle"),
        new AnimationClip("Spent").Scale(button.Transform, (0, 1), (0.15f, 0.88f)),
        new AnimationClip("Ready").Scale(button.Transform, (0, 0.88f), (0.14f, 1.14f), (0.3f, 1)));

    static SceneObject FirstHint(PushButton gas)
    {
        var hint = GasHint("FirstHint", out var hand);
        var tutorial = hint.Add(new FingerTutorial { _fingerImage = hand.Require<Image>(), _gasButton = gas });

        // A click ends with the finger lifted, which a child who holds the gas does only at the finish.
        gas.Pressed += tutorial.HideFinger;
        return hint;
    }

    static SceneObject GasHint(string name, out SceneObject hand)
    {
        var onSmallPedal = GasPlace with { X = SmallGasX } * PedalsABResizer.SmallScale;

        // The hand comes from above, as there is no room for it below the pedal.
        var hint = Motion.TappingFinger(name, degrees: 205, out hand).Anchored(Anchor.BottomRight).At(GasPlace);
        return hint.With(new AdjustFingerPosition
        {
            AB_SmallButtonsPosition = GasPlace * ButtonCarABResizer.SmallScale,
            AB_PedalsPosition = onSmallPedal,
            BothPosition = onSmallPedal * ButtonCarABResizer.SmallScale,
        });
    }
}
