namespace Kelo.ADS;

/// <summary>Keeps a touch area over the banner, so that a tap meant for it presses nothing in the world behind.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>Room around the banner, as a share of its height.</summary>
    public float margin = 0.2f;

    TouchArea? collider2d;
    Camera? mainCamera;

    protected override void OnCreated()
    {
        collider2d = Object.Get<TouchArea>();
        mainCamera = GetScreen.FindCamera();
    }

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;

        Vector2 extent = default, position = default;
        if (mainCamera is not null)
        {
            extent = mainCamera.ScreenToWorld(size) - mainCamera.ScreenToWorld(Vector2.Zero);
            position = mainCamera.ScreenToWorld(anchor * Screen.Size);
        }

        Transform.Position = new Vector3(position, 0);
        collider2d.Area = Rect.Around((Vector2.One - 2 * anchor) * extent / 2, extent + new Vector2(extent.Y * margin));
    }
}
