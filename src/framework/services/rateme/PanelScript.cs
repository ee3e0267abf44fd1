using Kelo;

namespace RateMePlugin;

/// <summary>The root of the rate-me dialog: it dims what is behind it, joins the view stack and speaks the prompt.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    const float target_alpha = 100 / 255f;
    const float DimmingTime = 1;

    public int order;

    Image background => field ??= Object.Require<Image>();

    public void OnVisibilityChanged(bool visible) => Transform.LocalScale = visible ? Vector3.One : Vector3.Zero;

    protected override void OnEnabled()
    {
        StartRoutine(new DoSmoothInstruction(0, target_alpha, DimmingTime, alpha => background.Alpha = alpha));
        OrderedViewsManager.AddView(this, order);
        RateMeModule.AwaitAnswer();
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisabled()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }
}
