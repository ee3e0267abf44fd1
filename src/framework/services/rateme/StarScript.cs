namespace RateMePlugin;

/// <summary>One star of the rate-me dialog. A press lights it and every star to its left.</summary>
public class StarScript : Component, IPressTarget
{
    const float DimAlpha = 100 / 255f;

    /// <summary>Whether choosing this star is a positive answer.</summary>
    public bool positive;

    /// <summary>Raised with the pressed star's <see cref="positive"/> and its x in the world.</summary>
    public static event Action<bool, float>? OnStarClicked;

    protected Image starImage => field ??= Object.Require<Image>();

    public void OnPointerDown(PointerEvent pointer) => OnStarClicked?.Invoke(positive, Transform.Position.X);

    protected virtual void SetActive(bool active) => starImage.Alpha = active ? 1 : DimAlpha;

    protected override void OnEnabled()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDisabled() => OnStarClicked -= CheckIfActive;

    void CheckIfActive(bool _, float xOffset) => SetActive(Transform.Position.X <= xOffset);
}
