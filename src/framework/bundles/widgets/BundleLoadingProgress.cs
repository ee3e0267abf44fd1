namespace Kelo.AssetBundles;

/// <summary>Shows how far a bundle has loaded, as a fill and as a percentage.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    /// <summary>The bundle's place in the settings' list.</summary>
    public int bundle;

    public Image? progress;
    public Label? percent;

    ManagedBundle? managedBundle;
    float lastValue;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    protected override void OnFrame()
    {
        if (managedBundle?.progress is not { } value || value == lastValue)
            return;

        lastValue = value;
        progress?.FillAmount = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
            NextFrameCall.Add(FinishUnlessRestarted);
    }

    protected virtual void OnDone()
    {
    }

    /// <summary>Makes the next frame show the progress even if it has not moved.</summary>
    protected void ForgetShownValue() => lastValue = float.NaN;

    void FinishUnlessRestarted()
    {
        if (IsAlive && lastValue == 1)
            OnDone();
    }
}
