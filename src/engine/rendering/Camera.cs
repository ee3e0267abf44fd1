namespace TruckRally.Engine;

/// <summary>An orthographic view along +z that fills the screen. What lies behind it is not drawn.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];
    static readonly List<Drawable> InSight = [];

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
        if (Background is { } background)
            painter.Clear(background);

        var view = View;
        foreach (var drawable in Drawable.All)
        {
            if (drawable.Bounds.Overlaps(view) && SeesDepth(drawable.Transform.Position.Z))
                InSight.Add(drawable);
        }

        InSight.Sort(BackToFront);
        var (cover, coveredUpTo) = HighestCover(view);
        painter.Matrix = WorldToScreenMatrix;
        painter.PushClip(Rect.Between(view.Min with { Y = coveredUpTo }, view.Max));
        DrawRange(painter, 0, cover);
        painter.PopClip();
        DrawRange(painter, cover, InSight.Count);

        InSight.Clear();
        painter.Light = Color.White;
    }

    static (int Index, float Height) HighestCover(Rect view)
    {
        var highest = (Index: 0, Height: view.Y);
        for (var i = 0; i < InSight.Count; i++)
        {
            if (InSight[i].CoversUpTo(view) is var height && height > highest.Height)
                highest = (i, MathF.Min(height, view.Top));
        }

        return highest;
    }

    void DrawRange(Painter painter, int start, int end)
    {
        var worldToScreen = WorldToScreenMatrix;
        for (var i = start; i < end; i++)
        {
            var drawable = InSight[i];
            painter.Matrix = drawable.Transform.LocalToWorld * worldToScreen;
            painter.Light = drawable.IsLit ? Light.On(drawable.Object.Layer) : Color.White;
            Log.Guard((drawable, painter, camera: this), static job => job.drawable.Draw(job.painter, job.camera));
        }
    }
}
