namespace Kelo;

/// <summary>Places its object once: as it is created, or else just before its first frame.</summary>
public abstract class OneTimeAlignment : Component
{
    public bool awakeApply = true;

    public abstract void SetAlignment();

    protected override void OnCreated()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStarted()
    {
        if (!awakeApply)
            SetAlignment();
    }
}
