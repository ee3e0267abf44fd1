namespace TruckRally.Content;

/// <summary>The drag race's one control: a dial that is pressed to shift.</summary>
static class Tachometer
{
    const float Scale = 0.62f;
    const float HalfSweep = 120;

    // The tutorial's green arc swells in place only if it begins at angle 0, so the arcs and the needle work in a frame
    // that is turned to where the first gear's green begins.
    const float FrameTurn = 45;

    public static SceneObject Build() =>
        Ui.Image("Tachometer", "hud/tachometer").Anchored(Anchor.BottomRight).At(-226, 222).Scaled(Scale).BoundTo(Key.Enter)
            .Holding(
                Lettering.Caption("Gear", "1", 112).Sized(140, 160).At(0, -172).As(out var gear),
                Ui.Group("Frame", Anchor.Center,
                        Ui.Group("Arcs", Anchor.Center,
                                Arc("Red", Palette.Red, out var red),
                                Arc("Yellow", Palette.Yellow, out var yellow),
                                Arc("Green", Palette.Green, out var green))
                            .As(out var arcs),
                        Ui.Image("Needle", "hud/tachometer-needle").Turned(HalfSweep - FrameTurn).As(out var needle))
                    .Turned(FrameTurn),
                Motion.Hand("ShiftHint").Sized(330, 415).At(-70, -20).Turned(265)
                    .With(new ScaleFinger()).Inactive().As(out var finger))
            .With(
                new PushButton { PressedScale = 0.94f, DisabledTint = Color.White },
                new ButtonCarController { type = ButtonCarController.Button.Tachometer },
                new TachometerController
                {
                    _area = arcs,
                    areaGreen = green,
                    areaYellow = yellow,
                    areaRed = red,
                    _pointer = needle.Transform,
                    _finger = finger,
                    gearNumText = gear.Require<Label>(),
                    _minAngle = HalfSweep - FrameTurn,
                    _maxAngle = -HalfSweep - FrameTurn,
                });

    static SceneObject Arc(string name, Color color, out Image image)
    {
        var arc = Ui.Image(name, "hud/tachometer-arc").Tinted(color).Filled(ImageFill.Clockwise, 0);
        image = arc.Require<Image>();
        return arc;
    }
}
