/*
 * Packs a template for each of three kinds of ad: a banner, and a poster that serves both the
 * interstitial and the rewarded ad. Each builder takes its truck from NextTruck, picks a
 * contrasting face through IsWarm and lets Card wrap the result in an overlay. The AdCard added
 * last receives the frame, the tappable face and, on posters, the close button, a sound and
 * perhaps a progress callback. The counter behind NextTruck is shared by all kinds, so a banner
 * also moves the posters on by one truck.
 */
using TruckRally.Providers;

namespace TruckRally.Content;

/// <summary>The local ad network's cards: posters of the game's own trucks, a different one each time, marked as ads.</summary>
static class AdCards
{
    // As on a phone, a full-screen ad is over everything, the fader too.
    const int FullscreenOrder = short.MaxValue;
    /// <summary>
    /// Lower than the rating dialog's 30500 and the A/B panel's 31000, so that both lie over a
    /// banner.
    /// </summary>
    const int BannerOrder = 30000;

    const float BannerMargin = 12;
    const float PosterWidth = 1560;
    const float PosterHeight = 880;
    const float FrameWidth = 30;

    // The road's picture repeats after this many units.
    const float RoadPeriod = 400;

    const string HopSound = "Sounds/NonLanguage/spring";

    static readonly TruckType[] Trucks = Enum.GetValues<TruckType>();
    /// <summary>
    /// Added to the day of the year to choose a truck. With eight trucks, day 100 would give index
    /// 4 to the first card and 5 to the second, and after index 7 it would go on at 0.
    /// </summary>
    static int cardsMade;

    public static void Pack()
    {
        // The name comes from AdCard.TemplateName here and in Card, so the template and the
        // overlay built from it agree.
        Template.Pack(AdCard.TemplateName(AdKind.Banner), Banner);
        Template.Pack(AdCard.TemplateName(AdKind.Interstitial), () => Poster(AdKind.Interstitial));
        Template.Pack(AdCard.TemplateName(AdKind.Rewarded), () => Poster(AdKind.Rewarded));
    }

    // It keeps still, so that it does not draw a child's eye from the road.
    static SceneObject Banner()
    {
        var type = NextTruck();
        var look = TruckTable.Of(type);

        var face = Ui.Image("Face", IsWarm(look.Color) ? "ads/banner-blue" : "ads/banner-orange").Holding(
            TruckPortrait.Standing("Truck", look).Scaled(0.24f).At(-160, -44).As(out var truck),
            Title(46).Sized(290, 64).At(62, 14),
            AdMark().Scaled(0.42f).Anchored(Anchor.BottomRight).At(-70, 26));

        // The frame is the face's own size with 12 units added on every side, so another picture
        // for the face needs no change here.
        var size = face.Require<UiRect>().OwnSize + new Vector2(2 * BannerMargin);
        var frame = Ui.Box("Banner", size.X, size.Y).Holding(face);
        return Card(AdKind.Banner, BannerOrder, frame).With(new AdCard
        {
            CreativeId = type.ToString(),
            Frame = frame.Require<UiRect>(),
            Face = HopsOnTap(face, truck),
        });
    }

    static SceneObject Poster(AdKind kind)
    {
        var type = NextTruck();
        var look = TruckTable.Of(type);

        // Later pictures lie over earlier ones: the rays and clouds come first, then the road, and
        // the truck last.
        var face = Framed(IsWarm(look.Color) ? Palette.Blue : Palette.Orange,
            Ui.Image("Rays", "ui/rays").Sized(1900).At(0, -40).Spinning(period: 40),
            Ui.Image("Cloud", "sky/cloud-1").At(-540, 190),
            Ui.Image("Cloud", "sky/cloud-2").At(520, 110),
            Road().Anchored(Anchor.Bottom).At(0, -30).Rolling(),
            Star(-520, -20, 150, 12),
            Star(560, -60, 110, -9),
            Star(400, 230, 80, 15),
            TruckPortrait.Driving("Truck", look).Scaled(1.45f).At(0, -330).As(out var truck));

        // Only a rewarded ad has a bar. An interstitial passes null on as ShowProgress, so whoever
        // calls that must allow for it.
        var progress = kind == AdKind.Rewarded ? RewardBar(face) : null;
        // One button answers both keys, and its PushButton is what the AdCard gets as CloseButton.
        var close = Buttons.Round("CloseAd", Hue.Red, "close", 250).BoundTo(Key.Enter, Key.Escape);
        // The corner group sits at (760, 380) from the middle, just inside the poster's upper
        // right corner at (780, 440). The group pulses, not the button itself.
        var screen = Ui.Backdrop("Poster", Color.Lerp(Palette.Ink, Palette.Purple, 0.35f)).Blocking().Holding(
            face.At(0, -20).Holding(
                Panels.Ribbon("Ribbon", 820, Title(84)).Anchored(Anchor.Top).At(0, -4),
                AdMark().Anchored(Anchor.TopLeft).At(190, -100)),
            Ui.Group("Corner", Anchor.Center, close).At(PosterWidth / 2 - 20, PosterHeight / 2 - 60).Pulsing());

        // The truck's type is also the CreativeId, so the id names the truck that is shown. The
        // tap sound ignores the listener's pause and can be heard while the game's other sound is
        // held.
        return Card(kind, FullscreenOrder, screen).With(new AdCard
        {
            CreativeId = type.ToString(),
            Frame = screen.Require<UiRect>(),
            Face = HopsOnTap(face, truck),
            CloseButton = close.Require<PushButton>(),
            TapSound = face.Add(new SoundSource { Clip = SoundClip.Load(HopSound), Volume = 0.5f, IgnoresListenerPause = true }),
            ShowProgress = progress,
        });
    }

    /// <summary>A bar that fills up towards a star, which lights when it is full.</summary>
    static Action<float> RewardBar(SceneObject poster)
    {
        // The bar joins the poster at once, and the returned action keeps hold of its fill and its
        // star.
        poster.Holding(Panels.Bar("Watched", 760, out var fill).Anchored(Anchor.Bottom).At(0, 10).Holding(
            Ui.Image("Prize", "ui/star-empty").Sized(150, 144).Anchored(Anchor.Right).At(20, 14).As(out var prize)));

        return watched =>
        {
            fill.Require<Image>().FillAmount = watched;
            // The comparison is exact: 0.99 leaves the star empty, so the caller has to finish
            // with 1 itself.
            if (watched == 1)
                prize.Pulsing(swell: 0.2f).Require<Image>().Picture = "ui/star";
        };
    }

    // Counted from the date, not drawn by chance, so that ads leave the course of a seeded run alone.
    static TruckType NextTruck() => Trucks[(Clock.Now.DayOfYear + cardsMade++) % Trucks.Length];

    static SceneObject Card(AdKind kind, int order, SceneObject content) =>
        Ui.Overlay(AdCard.TemplateName(kind), order).Holding(content);

    /// <summary>
    /// The picture is inset by the frame's width and masked, which cuts off the rays, 1900 across,
    /// at its edges. The frame is held after it and so covers the seam.
    /// </summary>
    static SceneObject Framed(Color sky, params SceneObject[] picture) =>
        Ui.Box("Face", PosterWidth, PosterHeight).Holding(
            Ui.Backdrop("Picture", sky).Stretched(FrameWidth, FrameWidth).With(new Mask()).Holding(picture),
            Ui.Image("Frame", "ads/frame").Stretched());

    // Warm trucks stand out against a blue sky, and cool ones against an orange sky.
    static bool IsWarm(Color truck) => truck.R >= truck.B && truck.R >= truck.G;

    static SceneObject Title(float size) => Lettering.Title("Title", App.Name, size).Localized("ad_title");

    static SceneObject AdMark() =>
        Panels.Pill("AdMark", 250, Lettering.Caption("Label", "Ad", 56).Localized("ad_mark")).Tinted(Palette.Yellow);

    static SceneObject Road() => Ui.Image("Road", "ads/road").Pivoted(0.5f, 0);

    static SceneObject Rolling(this SceneObject road)
    {
        // The road slides from 200 to -200, which is one whole RoadPeriod, so the jump back to the
        // start shows the same picture. Linear easing keeps the speed even across that jump. The
        // height is left as it was placed.
        var rect = road.Require<UiRect>();
        return road.Looping(clip => clip.Drive(
            x => rect.FromAnchors = rect.FromAnchors with { X = x },
            new Keyframes(Ease.Linear, (0, RoadPeriod / 2), (0.57f, -RoadPeriod / 2))));
    }

    /// <summary>
    /// The height follows from the width, as the star is a little wider than high: 150 gives 144.
    /// </summary>
    static SceneObject Star(float x, float y, float size, float sway) =>
        Ui.Image("Star", "ui/star").Sized(size, size * 0.96f).At(x, y).Rocking(sway);

    // A tap leads nowhere, but like everything else it is answered.
    static PushButton HopsOnTap(SceneObject face, SceneObject truck)
    {
        var rect = truck.Require<UiRect>();
        // The resting place is read once, so the truck must be placed and scaled before this call.
        // The height of the hop follows the scale: 0.24 on the banner gives 21.6 units, and 1.45
        // on a poster gives 130.5.
        var (ground, height) = (rect.FromAnchors, 90 * truck.Transform.LocalScale.Y);
        var hop = new AnimationClip("Hop").Drive(
            rise => rect.FromAnchors = ground + new Vector2(0, rise), new Keyframes((0, 0), (0.22f, height), (0.44f, 0)));
        // The empty Rest clip comes first, so that the truck has a state in which it does not hop.
        var animator = truck.Add(new Animator(new AnimationClip("Rest"), hop) { UsesRealTime = true });
        // The face keeps its size when pressed, as the truck's hop is the answer.
        return face.Add(new PushButton(() => animator.Play("Hop")) { PressedScale = 1 });
    }
}
