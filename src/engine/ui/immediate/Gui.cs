namespace TruckRally.Engine;

/// <summary>Immediate-mode widgets. Areas are in screen pixels, with y counted down from the top.</summary>
public sealed class Gui
{
    // A finger that has moved further than this has dragged, not clicked.
    const float ClickSlop = 12;
    const float OutlinePerFontSize = 0.07f;
    const float TrackThickness = 0.25f;

    static readonly Color ButtonColor = new(0.15f, 0.15f, 0.15f, 0.8f);
    static readonly Color HeldColor = new(0.4f, 0.4f, 0.4f, 0.9f);

    readonly List<Widget> widgets = [];
    readonly List<TextBlock> texts = [];
    Touch? touch;
    Vector2 pressPoint;
    bool moved;
    Rect? scrollView;
    Vector2 scrollShift;

    readonly record struct Widget(Rect Area, Rect? Clip, Color Background, string Text, TextStyle Style);

    /// <summary>The size of the letters of the widgets that follow.</summary>
    public float FontSize { get; set; } = 16;

    /// <summary>The distance between two lines of a label.</summary>
    public float LineHeight => TextBlock.LineHeightAt(FontSize);

    public void Label(Rect area, string text) =>
        Add(area, Color.Clear, text, new TextStyle(FontSize) { Alignment = Placement.UpperLeft });

    /// <summary>True in the frame in which it is clicked.</summary>
    public bool Button(Rect area, string caption)
    {
        Add(area, IsHeld(area) ? HeldColor : ButtonColor, caption, new TextStyle(FontSize) { BestFit = true });
        return IsHeld(area) && touch?.Phase == TouchPhase.Ended && !moved;
    }

    /// <summary>A button that gives back the state it is given, or the other one when it is clicked.</summary>
    public bool Toggle(Rect area, bool isOn, string caption) => isOn ^ Button(area, caption);

    /// <summary>Gives back the value it is given, or the one that a finger holds it at.</summary>
    public float Slider(Rect area, float value, float min, float max)
    {
        if (IsHeld(area) && touch is { } held)
            value = float.Lerp(min, max, Maths.ShareBetween(area.X, area.Right, held.Position.X - scrollShift.X));

        var knob = new Vector2(float.Lerp(area.X, area.Right, Maths.ShareBetween(min, max, value)), area.Center.Y);
        Add(Rect.Around(area.Center, area.Size * new Vector2(1, TrackThickness)), ButtonColor);
        Add(Rect.Around(knob, new Vector2(area.Height / 2, area.Height)), Color.White);
        return value;
    }

    /// <summary>
    /// Until <see cref="EndScroll"/>, areas are measured from the corner of a content that is dragged about in a view.
    /// Gives back how far it is scrolled now.
    /// </summary>
    public Vector2 BeginScroll(Rect view, Vector2 scrolled, Vector2 contentSize)
    {
        if (IsHeld(view) && touch is { } held)
            scrolled += held.Delta * new Vector2(-1, 1);
        scrolled = Vector2.Clamp(scrolled, Vector2.Zero, Vector2.Max(Vector2.Zero, contentSize - view.Size));
        Add(view, ButtonColor);
        (scrollView, scrollShift) = (view, view.Min - scrolled);
        return scrolled;
    }

    public void EndScroll() => (scrollView, scrollShift) = (null, Vector2.Zero);

    internal void BeginFrame()
    {
        widgets.Clear();
        EndScroll();
        var followed = touch is { IsOver: false } ? touch?.Finger : null;
        touch = null;
        foreach (var candidate in Input.Touches)
        {
            if (followed is null ? candidate.Phase == TouchPhase.Began : candidate.Finger == followed)
                touch = candidate;
        }

        if (touch is not { } current)
            return;
        var point = new Vector2(current.Position.X, Screen.Height - current.Position.Y);
        if (current.Phase == TouchPhase.Began)
            (pressPoint, moved) = (point, false);
        moved |= Vector2.Distance(point, pressPoint) > ClickSlop;
    }

    internal void Draw(Painter painter)
    {
        painter.Matrix = Matrix3x2.Identity;
        while (texts.Count < widgets.Count)
            texts.Add(new TextBlock());

        for (var i = 0; i < widgets.Count; i++)
        {
            var (widget, text) = (widgets[i], texts[i]);
            var area = Upright(widget.Area);
            painter.PushClip(widget.Clip is { } clip ? Upright(clip) : Screen.Area);
            painter.FillRect(area, widget.Background);
            if (widget.Text.Length > 0)
            {
                text.Set(widget.Text, widget.Style, area.Size);
                text.DrawSilhouette(painter, area, Color.Black, text.FontSize * OutlinePerFontSize);
                text.Draw(painter, area, Color.White);
            }

            painter.PopClip();
        }
    }

    static Rect Upright(Rect area) => area with { Y = Screen.Height - area.Y - area.Height };

    bool IsHeld(Rect area) =>
        touch is not null && area.Contains(pressPoint - scrollShift) && scrollView?.Contains(pressPoint) != false;

    void Add(Rect area, Color background, string text = "", TextStyle style = default) =>
        widgets.Add(new Widget(new Rect(area.Min + scrollShift, area.Size), scrollView, background, text, style));
}
