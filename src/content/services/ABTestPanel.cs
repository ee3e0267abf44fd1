/*
 * Builds one canvas with a button and a dimmed board, both inactive at first. A click on the
 * button shows the board and the board's close button hides it again. ABTestCanvas gets the grid
 * as the parent of its items and Row as their template, while ABTestDebugger gets the opening
 * button.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Content;

/// <summary>The testers' A/B panel, and the button at the left edge that opens it once the hidden menu has switched it on.</summary>
static class ABTestPanel
{
    // Over every scene and the banner, under the fader.
    const int Order = 31000;

    /// <summary>
    /// Two columns take 1380 of the board's 1560. The pill in a row is 84 high, which leaves 10
    /// between one pill and the next.
    /// </summary>
    const float RowWidth = 690;
    const float RowHeight = 94;

    public static void Build(SceneObject root)
    {
        var rows = Ui.Group("Rows", Anchor.Fill).Stretched(60, 110).At(0, -20)
            .With(new GridLayout(columns: 2, new Vector2(RowWidth, RowHeight)));

        // The panel exists before its board does, because the close button inside the board has to
        // refer to it.
        var panel = Panels.Dimmer("Panel").Inactive().With(new ABTestCanvas { _itemPrefab = new Template(Row), _itemParent = rows });
        panel.Holding(Panels.Titled("Board", 1560, 940, Lettering.Title("Title", "A/B switches", 70)).At(0, -40).Holding(
            rows,
            Buttons.Round("CloseABTest", Hue.Red, "close").Anchored(Anchor.TopRight).At(-20, -20)
                .OnClick(() => panel.SetActive(false))));

        var open = Buttons.Wide("OpenABTest", Hue.Purple, Lettering.Title("Label", "A/B", 60), width: 200, height: 130)
            .Anchored(Anchor.Left).At(110, 120).OnClick(() => panel.SetActive(true)).Inactive();

        root.Canvas("ABTest", Order).Holding(open, panel).With(new ABTestDebugger { _openViewButton = open.Require<PushButton>() });
    }

    static SceneObject Row()
    {
        var name = Lettering.Caption("Key", "", 34, Placement.MiddleLeft).Sized(400, 70).At(-125, 0);
        var text = new Label { Color = Palette.Ink, Wrap = false, ReadTags = false, Alignment = Placement.MiddleRight };
        var value = Ui.Group("Window", Anchor.Fill, Ui.Group("Text", Anchor.Fill).With(text)).With(new Mask());
        var field = Ui.Image("Value", "ui/pill").Sized(250, 84).At(205, 0).Holding(value.Stretched(26, 6).At(0, 4))
            .Add(new TextField { Label = text });

        var item = new ABTestItemDebug { _textName = name.Require<Label>(), _inputField = field };
        // Joined per row, so that the end of an edit reaches the item that holds this very field.
        field.EditEnded += item.EndEdit;
        return Ui.Box("Row", RowWidth, RowHeight).Holding(name, field.Object).With(item);
    }
}
