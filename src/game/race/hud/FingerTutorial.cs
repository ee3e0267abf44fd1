namespace TruckRally.Game;

/// <summary>The finger that shows a beginner the gas pedal, until they have pressed it.</summary>
public sealed class FingerTutorial : Component
{
    public required Image _fingerImage;
    public required PushButton _gasButton;

    public void HideFinger() => _fingerImage.Object.SetActive(false);

    protected override void OnStarted()
    {
        if (Prefs.Has(ProgressKeys.LevelOpen(1)))
            HideFinger();
        else
            _gasButton.Clicked += HideFinger;
    }
}
