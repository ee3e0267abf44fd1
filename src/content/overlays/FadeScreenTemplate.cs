using Kelo.SceneManagement;

namespace TruckRally.Content;

/// <summary>The cover between two scenes, and the truck that drives along a bar while one is loading.</summary>
static class FadeScreenTemplate
{
    const float BarWidth = 1100;

    // Most scenes load in a blink, and a bar that showed for a blink would only flicker.
    const float PatienceTime = 0.3f;
    const float AppearingTime = 0.25f;

    public static SceneObject Build() =>
        Ui.Backdrop("FadeScreen", Palette.Blue)
            .With(new UiGroup { Alpha = 0 }, new Kelo.Linker.ServiceFade())
            .Holding(
                Ui.Backdrop("Wipe", Palette.Blue).Filled(ImageFill.FromLeft, 0).Inactive(),
                Loading().Inactive());

    static SceneObject Loading()
    {
        var loading = Ui.Group("Loading", Anchor.Center,
            Panels.Bar("Bar", BarWidth, out var fill).At(0, -80).Holding(Truck()),
            Lettering.Title("Percent", "", 56).Sized(400, 90).At(0, -180).With(new LoadingPercent()));
        fill.Add(new LoadingIndicator());

        var group = loading.Add(new UiGroup { Alpha = 0 });
        var appear = new AnimationClip("Appear")
            .Drive(alpha => group.Alpha = alpha, new Keyframes((PatienceTime, 0), (PatienceTime + AppearingTime, 1)));
        return loading.With(new Animator(appear) { UsesRealTime = true });
    }

    // On a road shorter than the bar, so that both wheels stay on it at either end.
    static SceneObject Truck()
    {
        var truck = TruckPortrait.Driving("Truck", TruckTable.Of(TruckType.RedPickup)).Scaled(0.7f).Anchored(Anchor.TopRight);
        return Ui.Group("Road", Anchor.Fill, Ui.Group("Driven", Anchor.Fill, truck).With(new LoadingProgressRect())).Stretched(120);
    }
}
