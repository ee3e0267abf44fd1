/*
 * Turns the safe area, given in pixels, into anchors that are fractions of the screen. The
 * component applies them on creation and then checks each frame, redoing the work only after a
 * change. The static members serve code that has its own rectangle or needs the area's edges in
 * world units.
 */
namespace Kelo.Utility;

/// <summary>Keeps its rectangle on the part of the screen that no notch cuts into.</summary>
public sealed class SafeAreaContainer : Component
{
    public bool ignoreX, ignoreY;

    UiRect? container;
    Rect lastSafeArea;
    Vector2 lastScreenSize;

    public static Rect SafeArea => Screen.SafeArea;
    /// <summary>
    /// A z of 0 is a distance of 0, so these points lie at the camera's own z.
    /// </summary>
    public static Vector3 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min.WithZ(0));
    public static Vector3 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max.WithZ(0));
    public static Vector3 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Center.WithZ(0));
    public static float left => MinSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float right => MaxSafeAreaWorld.X;
    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool ignoreX, bool ignoreY) => Refresh(rect, SafeArea, ignoreX, ignoreY);

    public static void Refresh(UiRect rect, Rect safeArea, bool ignoreX, bool ignoreY)
    {
        // Without a screen size the fractions have no meaning, so it tries again next frame with
        // the safe area read anew.
        if (Screen.Width < 1 || Screen.Height < 1)
        {
            NextFrameCall.Add(() => Refresh(rect, ignoreX, ignoreY));
            return;
        }

        // On a screen 2000 high, a safe area from 0 to 1900 gives vertical anchors of 0 and 0.95.
        var (min, max) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        rect.AnchorMin = new Vector2(ignoreX ? 0 : min.X, ignoreY ? 0 : min.Y);
        rect.AnchorMax = new Vector2(ignoreX ? 1 : max.X, ignoreY ? 1 : max.Y);
    }

    protected override void OnCreated()
    {
        container = Object.Get<UiRect>();
        if (container is null)
            Log.Error($"Cannot apply safe area - no RectTransform found on {Name}");
        FollowSafeArea();
    }

    protected override void OnFrame() => FollowSafeArea();

    void FollowSafeArea()
    {
        // The size is compared too, because the same area makes other fractions on another screen
        // size.
        if (container is null || (SafeArea, Screen.Size) == (lastSafeArea, lastScreenSize))
            return;
        (lastSafeArea, lastScreenSize) = (SafeArea, Screen.Size);
        Refresh(container, ignoreX, ignoreY);
    }
}
