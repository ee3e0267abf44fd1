/*
 * On creation, subscribes the subclass's OnValueChanged to the toggle's Changed event, sets any
 * Animator to real time and, while center_pivot is set, centres the pivot. SetToggle writes to
 * that same toggle.
 */
namespace Kelo;

/// <summary>Acts on a change of the toggle on the same object.</summary>
public abstract class ToggleButton : Component
{
    public bool center_pivot = true;

    protected Toggle toggle => field ??= Object.Require<Toggle>();
    protected UiRect rectTransform => field ??= Object.Require<UiRect>();

    public void SetToggle(bool isOn) => toggle.IsOn = isOn;

    protected override void OnCreated()
    {
        toggle.Changed += OnValueChanged;
        Object.Get<Animator>()?.UsesRealTime = true;
        if (center_pivot)
            RectTransformUtils.CenterPivot(rectTransform);
    }

    protected abstract void OnValueChanged(bool isOn);
}
