using System.Runtime.InteropServices;

namespace TruckRally.Engine;

/// <summary>An orthographic view along +z that fills the screen. What lies behind it is not drawn.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];
    static readonly List<Drawable> InSight = [];
    static readonly List<(float Floor, float Ceiling)> ShowsBetween = [];
    static readonly Cover Cover = new();

    /// <summary>The first running camera that is marked as main.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    public bool IsMain { get; init; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>What the screen is cleared to; null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;
    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>The part of the world in sight.</summary>
    public Rect View => Rect.Around(Transform.Position.XY(), new Vector2(2 * Size * Aspect, 2 * Size));

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + screenPoint / PixelsPerUnit;

    /// <summary>Whether something at that depth is in front of the camera.</summary>
    public bool SeesDepth(float z) => z > Transform.Position.Z;

    internal static void DrawAll(Painter painter)
    {
        if (Running.Count == 0 || Running[0].Background is null)
            painter.Clear(Color.Black);
        foreach (var camera in Running)
            camera.Draw(painter);
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    static int BackToFront(Drawable a, Drawable b)
    {
        if (a.Order != b.Order)
            return a.Order.CompareTo(b.Order);
        var byDepth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
        return byDepth != 0 ? byDepth : a.WakeNumber.CompareTo(b.WakeNumber);
    }

    void Draw(Painter painter)
    {
        var view = View;
        foreach (var drawable in Drawable.All)
        {
            if (drawable.Bounds.Overlaps(view) && SeesDepth(drawable.Transform.Position.Z))
                InSight.Add(drawable);
        }

        InSight.Sort(BackToFront);
        FindWhatShows(view);
        if (Background is { } background && !Cover.IsWhole)
            painter.Clear(background);

        var worldToScreen = WorldToScreenMatrix;
        var whole = (Floor: view.Y, Ceiling: view.Top);
        var clip = whole;
        for (var i = 0; i < InSight.Count; i++)
        {
            var shows = ShowsBetween[i];
            if (shows.Floor >= shows.Ceiling)
                continue;
            if (shows != clip)
            {
                if (clip != whole)
                    painter.PopClip();
                painter.Matrix = worldToScreen;
                if ((clip = shows) != whole)
                    painter.PushClip(Rect.Between(new Vector2(view.X, shows.Floor), new Vector2(view.Right, shows.Ceiling)));
            }

            var drawable = InSight[i];
            painter.Matrix = drawable.Transform.LocalToWorld * worldToScreen;
            painter.Light = drawable.IsLit ? Light.On(drawable.Object.Layer) : Color.White;
            Log.Guard((drawable, painter, camera: this), static job => job.drawable.Draw(job.painter, job.camera));
        }

        if (clip != whole)
            painter.PopClip();
        InSight.Clear();
        ShowsBetween.Clear();
        painter.Light = Color.White;
    }

    // From the front back: each thing need only be drawn between the floor and ceiling that those in front of it leave.
    void FindWhatShows(Rect view)
    {
        // A pixel cut by the edge of what hides it is drawn, so that the edge blends with what is behind.
        var pixel = 1 / PixelsPerUnit;
        Cover.Reset(view);
        CollectionsMarshal.SetCount(ShowsBetween, InSight.Count);
        for (var i = InSight.Count - 1; i >= 0; i--)
        {
            var (floor, ceiling) = (Cover.LowestFloor, Cover.HighestCeiling);
            ShowsBetween[i] = (floor > view.Y ? floor - pixel : view.Y, ceiling < view.Top ? ceiling + pixel : view.Top);
            Log.Guard(InSight[i], static drawable => drawable.Hide(Cover));
        }
    }
}
