using Kelo.Audio;

namespace TruckRally.Content;

/// <summary>The game's buttons. All sink under a finger and click; an icon is named as its picture "ui/icon-…" is.</summary>
public static class Buttons
{
    /// <summary>The size of a button that is not the screen's main one: well over the least that a small finger can hit.</summary>
    public const float UsualSize = 150;

    const float IconShare = 0.62f;

    // A button's face lies above its middle, because its rim shows below.
    const float FaceRise = 0.04f;

    public static SceneObject Round(string name, Hue hue, string icon, float size = UsualSize) =>
        RoundFace(name, hue, icon, size).Clicking();

    /// <summary>A long button with a label, an icon or a row of them on its face.</summary>
    public static SceneObject Wide(string name, Hue hue, SceneObject content, float width = 440, float height = UsualSize) =>
        Ui.Image(name, Drawn("wide", hue)).Sized(width, height).Clicking().Holding(
            Ui.Group("Face", Anchor.Fill, content).Stretched(36, 22).At(0, FaceRise * height));

    /// <summary>A round switch for something that can be silenced. As the audio toggles have it, on means silent.</summary>
    /// <param name="icon">"sound", "music" or "vibration".</param>
    public static SceneObject MuteSwitch(string name, string icon, float size = UsualSize) =>
        Ui.Box(name, size, size)
            .Holding(
                RoundFace("Heard", Hue.Blue, $"{icon}-on", size).As(out var heard),
                RoundFace("Silent", Hue.Grey, $"{icon}-off", size).As(out var silent))
            .With(new Toggle { OnMark = silent, OffMark = heard }, new ButtonClickSound());

    /// <summary>The working switches for sound, music and vibration, spread out in a well.</summary>
    public static SceneObject MuteSwitches(float width)
    {
        const float Size = 140;
        return Panels.Well("Switches", width, 190).Holding(Ui.Row("Row", (width - 3 * Size) / 4,
            Switch("Sounds", "sound", AudioToggle.Toggles.Sounds),
            Switch("Music", "music", AudioToggle.Toggles.Music),
            Switch("Vibration", "vibration", AudioToggle.Toggles.Vibro)).At(0, -4));

        static SceneObject Switch(string name, string icon, AudioToggle.Toggles type) =>
            MuteSwitch(name, icon, Size).With(new AudioToggle { ToggleType = type });
    }

    /// <summary>A box to tick, with a label beside it that ticks it too.</summary>
    public static SceneObject Checkbox(string name, float width, SceneObject label) =>
        Ui.Box(name, width, 130)
            .Holding(
                Ui.Image("Box", "ui/checkbox").Anchored(Anchor.Left).At(50, 0)
                    .Holding(Icon("check", 110).Tinted(Palette.Green).At(8, 8).As(out var tick)),
                label.Stretched(marginX: 65).At(65, 0))
            .With(new Toggle { OnMark = tick, PressedScale = 0.96f }, new ButtonClickSound());

    /// <summary>The look of a round button, for one that answers to fingers in a way of its own.</summary>
    public static SceneObject RoundFace(string name, Hue hue, string icon, float size = UsualSize)
    {
        var face = Drawn("round", hue);
        return Ui.Image(name, face).Sized(size, size * face.Size.Y / face.Size.X)
            .Holding(Icon(icon, IconShare * size).At(0, FaceRise * size));
    }

    /// <summary>A white icon with an ink outline.</summary>
    public static SceneObject Icon(string icon, float size) => Ui.Image("Icon", $"ui/icon-{icon}").Sized(size);

    /// <summary>Makes any rectangle a button that sinks and clicks.</summary>
    public static SceneObject Clicking(this SceneObject item) => item.With(new PushButton(), new ButtonClickSound());

    static Picture Drawn(string shape, Hue hue) => $"ui/{shape}-{hue.ToString().ToLowerInvariant()}";
}
