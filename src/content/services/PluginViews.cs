/*
 * Packs three templates, each named after the component that drives it, and View gives the overlay
 * that same name. The builders lay out the visible parts and then hand them to the component as
 * references and callbacks, so that it can fill in texts or stars without knowing the layout. The
 * rating sheet and the store page share Sheet for their frame, icon and close button. Everything
 * enters through SlidingIn.
 */
using Kelo.AppStore;
using Kelo.Audio;
using TruckRally.Providers;

namespace TruckRally.Content;

/// <summary>What the local plugins show in place of a phone's system: a notification, the rating sheet and the store page.</summary>
static class PluginViews
{
    // The system is over everything that an app draws, its ads too.
    const int SheetOrder = short.MaxValue + 1;
    /// <summary>
    /// This comes to 32769, over the sheets at 32768, which in turn are over a full-screen ad at
    /// 32767.
    /// </summary>
    const int NotificationOrder = SheetOrder + 1;

    const float SheetWidth = 1320;
    const float SlideTime = 0.3f;
    const int StarCount = 5;

    public static void Pack()
    {
        Template.Pack(nameof(NotificationCard), Notification);
        Template.Pack(nameof(ReviewSheet), Review);
        Template.Pack(nameof(StorePage), Store);
    }

    /// <summary>
    /// Title and message start empty and are handed to the NotificationCard as labels to fill. The
    /// whole card is a button, with a separate one to dismiss it.
    /// </summary>
    static SceneObject Notification()
    {
        var face = Ui.Image("Card", "ui/card").Sized(1160, 240).Anchored(Anchor.Top).Holding(
            Ui.Image("Bell", "ui/icon-bell").Sized(110).Tinted(Palette.Yellow).Anchored(Anchor.Left).At(125, 6)
                .Rocking(14, period: 0.6f),
            AppIcon(170).Anchored(Anchor.Left).At(125, 6).As(out var icon),
            Lettering.Caption("Title", "", 52, Placement.MiddleLeft).Sized(740, 70).At(30, 54).As(out var title),
            Quiet("Message", 42, Placement.UpperLeft).Sized(740, 110).At(30, -34).As(out var message),
            Buttons.Round("Dismiss", Hue.Red, "close", 135).Anchored(Anchor.Right).At(-102, 6).As(out var close));

        // The card hangs from the top edge, so it starts 130 above its anchor, out of sight, and
        // comes to rest 140 below it.
        return View(nameof(NotificationCard), NotificationOrder, face.SlidingIn(from: 130, to: -140)).With(new NotificationCard
        {
            Face = face.Add(new PushButton { PressedScale = 0.97f }),
            CloseButton = close.Require<PushButton>(),
            Title = title.Require<Label>(),
            Message = message.Require<Label>(),
            LargeIcon = icon,
            Chime = () => AudioController.PlaySound("pip2", volume_override: 0.5f),
        });
    }

    static SceneObject Review()
    {
        // The array matters: a bare Select would build new stars each time it was gone through,
        // and the row, the buttons and ShowRating must all share the same five.
        var stars = Enumerable.Range(1, StarCount)
            .Select(number => Ui.Image($"Star{number}", "ui/star-empty").Sized(170, 163).Clicking())
            .ToArray();

        var sheet = Sheet(
            Lettering.Caption("Name", App.Name, 76, Placement.MiddleLeft),
            Quiet("Note", 44, Placement.UpperLeft).Localized("review_note"),
            Ui.Row("Stars", 40, stars),
            out var close);
        // Added after the sheet is made, because only the rating sheet has it. Enter sends, while
        // Escape closes through the button that Sheet makes.
        sheet.Holding(Buttons.Wide("Submit", Hue.Green, Lettering.Title("Label", "Send", 64).Localized("review_send"))
            .Anchored(Anchor.Bottom).At(0, 130).BoundTo(Key.Enter).As(out var submit));

        return View(nameof(ReviewSheet), SheetOrder, Panels.Dimmer("Shade").Holding(sheet)).With(new ReviewSheet
        {
            CloseButton = close.Require<PushButton>(),
            SubmitButton = submit.Require<PushButton>(),
            Stars = [.. stars.Select(star => star.Require<PushButton>())],
            ShowRating = rating =>
            {
                // The index starts at 0, so a rating of 3 fills the stars 0, 1 and 2, and a rating
                // of 0 empties them all. Each call sets every star, so a lower rating also takes
                // stars back.
                foreach (var (index, star) in stars.Index())
                    star.Require<Image>().Picture = index < rating ? "ui/star" : "ui/star-empty";
            },
        });
    }

    static SceneObject Store()
    {
        // The three labels are empty until ShowApp fills them.
        var sheet = Sheet(
            Lettering.Caption("Name", "", 76, Placement.MiddleLeft).As(out var name),
            Quiet("Version", 44, Placement.UpperLeft).As(out var version),
            Lettering.Caption("Description", "", 50).Sized(1120, 180).As(out var description),
            out var close);
        // Back clicks the close button instead of acting itself, so both ways out run the same
        // handlers.
        sheet.Holding(Buttons.Wide("Back", Hue.Green, Buttons.Icon("play", 100)).Anchored(Anchor.Bottom).At(0, 130).BoundTo(Key.Enter)
            .OnClick(close.Require<PushButton>().Click));

        return View(nameof(StorePage), SheetOrder, Panels.Dimmer("Shade").Holding(sheet)).With(new StorePage
        {
            CloseButton = close.Require<PushButton>(),
            ShowApp = id =>
            {
                // Details are known only for the running app. For another id, or when there is no
                // current record, the id stands in as the name, and version and description keep
                // the defaults of a new ApplicationInfo.
                var record = ApplicationInfo.GetCurrent() is { } own && own.bundleId == id ? own : new ApplicationInfo { name = id };
                name.Require<Label>().Text = record.name;
                version.Require<Label>().Text = record.version;
                description.Require<Label>().Text = record.description;
            },
        });
    }

    static SceneObject View(string name, int order, SceneObject content) => Ui.Overlay(name, order).Holding(content);

    /// <summary>A card that rises to the middle of the screen, headed by the app's icon and two lines.</summary>
    static SceneObject Sheet(SceneObject heading, SceneObject note, SceneObject body, out SceneObject close) =>
        Ui.Image("Sheet", "ui/card").Sized(SheetWidth, 820).SlidingIn(from: -1100, to: -20).Holding(
            AppIcon(230).Anchored(Anchor.TopLeft).At(185, -180),
            heading.Sized(760, 100).At(60, 290),
            note.Sized(760, 120).At(60, 172),
            body.At(0, -40),
            Buttons.Round("CloseSheet", Hue.Red, "close").Anchored(Anchor.TopRight).At(-35, -35).BoundTo(Key.Escape).As(out close));

    /// <summary>
    /// The truck is scaled and lowered in proportion to the icon: at 230 it has a scale of about
    /// 0.4 and stands about 60 below the middle.
    /// </summary>
    static SceneObject AppIcon(float size) =>
        Ui.Image("AppIcon", "ui/round-yellow").Sized(size, size * 1.05f)
            .Holding(TruckPortrait.Standing("Truck", TruckTable.Of(TruckType.RedPickup)).Scaled(size / 580).At(0, -0.26f * size));

    static SceneObject Quiet(string name, float size, Placement alignment) =>
        Lettering.Caption(name, "", size, alignment).Tinted(Palette.Ink.WithAlpha(0.7f));

    /// <summary>
    /// Each step of the slide sets both coordinates, with x at 0, so an item cannot keep a sideways
    /// offset from its anchor.
    /// </summary>
    static SceneObject SlidingIn(this SceneObject item, float from, float to)
    {
        // The item is put at the start of its path right away, so that it does not show at its
        // goal before the clip runs.
        var rect = item.At(0, from).Require<UiRect>();
        var slide = new AnimationClip("Slide")
            .Drive(y => rect.FromAnchors = new Vector2(0, y), new Keyframes(Ease.OutQuad, (0, from), (SlideTime, to)));
        // Real time lets the card arrive even while the game's own time stands still.
        return item.With(new Animator(slide) { UsesRealTime = true });
    }
}
