namespace Game.Scripts.AppMetrica;

/// <summary>Marks a button whose clicks are not reported at present; disabling it drops the listeners added to the button.</summary>
public sealed class AppMetricaClickButtonEvent : Component
{
    public required PushButton button;

    protected override void OnDisabled() => button.RemoveAddedListeners();
}
