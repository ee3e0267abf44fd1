/*
 * Builds one message box with the parts a message may need, most of them inactive, and hands them
 * to the WarningPanel component on the dimmer. Build stacks the parts on a board and catches them
 * in out variables for that wiring. PoppingUp makes the animator, which fades the whole box
 * through a shared UiGroup while it scales the board alone, and which answers the triggers "Show"
 * and "Hide".
 */
namespace TruckRally.Content;

/// <summary>The message box: a board that grows around whichever of its parts a message switches on.</summary>
static class WarningPanelTemplate
{
    const float Width = 1080;
    const float Padding = 80;
    /// <summary>
    /// 1080 less 80 on both sides leaves 920 for the title and the message.
    /// </summary>
    const float InnerWidth = Width - 2 * Padding;
    const float ButtonSize = 190;

    public static SceneObject Build()
    {
        // The height of 400 is only a start, since the layout fits the board to its content. The
        // foot ends the stack 80 above the board's lower edge, and its row is lowered by that same
        // padding, so buttons 190 tall hang half over the edge.
        var board = Panels.Board("Board", Width, 400).At(0, 40)
            .With(new StackLayout(Axis.Vertical) { Padding = Padding, Spacing = 20, FitsContent = true })
            .Holding(
                Lettering.Title("Title", "", 76).Tinted(Palette.Yellow).Sized(InnerWidth, 110).Inactive().As(out var title),
                Ui.Box("Picture", 400, 304).With(new Image { KeepsAspect = true }, out var picture).Inactive(),
                Lettering.Caption("Message", "", 64).Sized(InnerWidth, 190).Inactive().As(out var message),
                Ui.Image("Progress", "ui/spinner").Filled(ImageFill.Clockwise, 0).Holding(Ui.Image("Track", "ui/spinner-track"))
                    .Inactive().As(out var progress),
                Buttons.Checkbox("Toggle", 760, Lettering.Caption("Label", "", 48, Placement.MiddleLeft).As(out var toggleLabel))
                    .Inactive().As(out var toggle),
                // Without a height of its own, so that a message with no buttons leaves no gap; they hang on the lower edge.
                Ui.Group("Foot", Anchor.Center, Ui.Row("Buttons", 90,
                        Buttons.Round("Cancel", Hue.Red, "close", ButtonSize).Inactive().As(out var cancel),
                        Buttons.Round("Accept", Hue.Green, "check", ButtonSize).BoundTo(Key.Enter).Inactive().As(out var accept))
                    .At(0, -Padding)));

        var root = Panels.Dimmer("WarningPanel").Holding(board);
        // The group starts at zero alpha, so the box is unseen until a clip raises it. It sits on
        // the root, so the dimmer fades together with the board.
        return root.With(new Kelo.Linker.WarningPanel
        {
            animator = root.Add(PoppingUp(board.Transform, root.Add(new UiGroup { Alpha = 0 }))),
            panel = board.Require<UiRect>(),
            tigle_text = title.Require<Label>(),
            warning_text = message.Require<Label>(),
            toggle = toggle.Require<Toggle>(),
            toggle_text = toggleLabel.Require<Label>(),
            image = picture,
            process_indicator = progress.Require<Image>(),
            accept_button = accept.Require<PushButton>(),
            cancel_button = cancel.Require<PushButton>(),
        });
    }

    static Animator PoppingUp(Transform board, UiGroup group)
    {
        // The board grows past its size to 1.05 at 0.18 seconds and settles at 0.28, while the
        // fade is already complete at 0.15.
        var show = new AnimationClip("Show")
            .Drive(alpha => group.Alpha = alpha, new Keyframes((0, 0), (0.15f, 1)))
            .Scale(board, (0, 0.6f), (0.18f, 1.05f), (0.28f, 1));

        // The panel lingers unseen for a moment after it has closed, and must not take the player's next tap.
        var hide = new AnimationClip("Hide")
            .Event(0, () => group.BlocksPointer = false)
            .Drive(alpha => group.Alpha = alpha, new Keyframes((0, 1), (0.18f, 0)))
            .Scale(board, (0, 1), (0.18f, 0.7f));
        // Real time keeps the box moving while the game's clock is stopped.
        return new Animator(show, hide) { UsesRealTime = true }.OnTrigger("Show", goTo: "Show").OnTrigger("Hide", goTo: "Hide");
    }
}
