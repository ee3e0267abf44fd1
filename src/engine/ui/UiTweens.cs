namespace TruckRally.Engine;

/// <summary>The tweens of UI parts; graphics fade and tint as sprites do. Each dies silently with the thing it moves.</summary>
public static class UiTweens
{
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float duration) =>
        Tweens.To(() => rect.FromAnchors, value => rect.FromAnchors = value, position, duration).Moving(rect);

    public static Tween ScrollTo(this ScrollView view, float position, float duration) =>
        Tweens.To(() => view.Position, value => view.Position = value, position, duration).Moving(view);

    public static Tween SlideTo(this Scrollbar bar, float value, float duration) =>
        Tweens.To(() => bar.Value, step => bar.Value = step, value, duration).Moving(bar);
}
