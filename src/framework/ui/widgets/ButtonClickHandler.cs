/*
 * On creation, subscribes the subclass's OnButtonClick to the button's Clicked event, sets any
 * Animator to real time and, while center_pivot is set, centres the pivot without moving the
 * rectangle.
 */
namespace Kelo;

/// <summary>Acts on a click of the button on the same object.</summary>
public abstract class ButtonClickHandler : Component
{
    public bool center_pivot = true;

    protected PushButton button => field ??= Object.Require<PushButton>();
    protected UiRect rectTransform => field ??= Object.Require<UiRect>();

    protected override void OnCreated()
    {
        button.Clicked += OnButtonClick;
        Object.Get<Animator>()?.UsesRealTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
    }

    protected abstract void OnButtonClick();
}
