namespace TruckRally.Engine;

/// <summary>
/// What of a view is hidden by opaque things drawn over it: column by column, how far up from its bottom and how far down
/// from its top. Without a graphics card every pixel drawn twice costs, so what lies behind is clipped to what shows.
/// </summary>
public sealed class Cover
{
    // Narrower than the patches of a large picture on any screen, so that most lie wholly inside one.
    internal const int Columns = 128;

    readonly Column[] columns = [.. Enumerable.Range(0, Columns).Select(_ => new Column())];
    float columnWidth;
    (float Floor, float Ceiling)? reach;

    public Rect View { get; private set; }

    /// <summary>Up to where every column is hidden from the bottom of the view.</summary>
    internal float LowestFloor => Reach().Floor;

    /// <summary>Down to where every column is hidden from the top of the view.</summary>
    internal float HighestCeiling => Reach().Ceiling;

    /// <summary>Whether nothing of the view shows at all.</summary>
    internal bool IsWhole => LowestFloor >= View.Top;

    /// <summary>The left and right of one of the <see cref="Columns"/>.</summary>
    internal (float Left, float Right) ColumnAt(int index) => (View.X + index * columnWidth, View.X + (index + 1) * columnWidth);

    internal void Reset(Rect view)
    {
        (View, columnWidth) = (view, view.Width / Columns);
        reach = null;
        foreach (var column in columns)
            column.Clear();
    }

    /// <summary>A rectangle of the world is opaque.</summary>
    public void Hide(float left, float right, float bottom, float top)
    {
        if (!(right > left && top > bottom) || columnWidth <= 0)
            return;

        reach = null;
        var first = Math.Max(0, (int)MathF.Floor((left - View.X) / columnWidth));
        var last = Math.Min(Columns - 1, (int)MathF.Floor((right - View.X) / columnWidth));
        for (var i = first; i <= last; i++)
        {
            var (columnLeft, columnRight) = ColumnAt(i);
            var span = new Span(bottom, top);
            if (left <= columnLeft && right >= columnRight)
                columns[i].Add(span);
            else if (left <= columnLeft)
                columns[i].AddFromLeft(new Part(right, span));
            else if (right >= columnRight)
                columns[i].AddFromRight(new Part(left, span));
        }
    }

    (float Floor, float Ceiling) Reach()
    {
        if (reach is { } known)
            return known;

        var (floor, ceiling) = (View.Top, View.Y);
        foreach (var column in columns)
            (floor, ceiling) = (MathF.Min(floor, column.Floor(View)), MathF.Max(ceiling, column.Ceiling(View)));
        return (reach = (floor, ceiling)).Value;
    }

    readonly record struct Span(float Bottom, float Top)
    {
        public Span? Overlap(Span other) =>
            MathF.Max(Bottom, other.Bottom) is var bottom && MathF.Min(Top, other.Top) is var top && top > bottom
                ? new Span(bottom, top)
                : null;
    }

    /// <summary>A share of a column, from one of its edges to <see cref="Edge"/>.</summary>
    readonly record struct Part(float Edge, Span Span);

    sealed class Column
    {
        // Kept in order from the bottom, and merged wherever they touch.
        readonly List<Span> hidden = [];
        readonly List<Part> fromLeft = [];
        readonly List<Part> fromRight = [];

        public float Floor(Rect view) => hidden.Count > 0 && hidden[0].Bottom <= view.Y ? hidden[0].Top : view.Y;

        public float Ceiling(Rect view) => hidden.Count > 0 && hidden[^1].Top >= view.Top ? hidden[^1].Bottom : view.Top;

        public void Clear()
        {
            hidden.Clear();
            fromLeft.Clear();
            fromRight.Clear();
        }

        public void Add(Span span)
        {
            var at = 0;
            while (at < hidden.Count && hidden[at].Top < span.Bottom)
                at++;
            while (at < hidden.Count && hidden[at].Bottom <= span.Top)
            {
                span = new Span(MathF.Min(span.Bottom, hidden[at].Bottom), MathF.Max(span.Top, hidden[at].Top));
                hidden.RemoveAt(at);
            }

            hidden.Insert(at, span);
        }

        // Two things that each hide a side of the column hide all of it where they meet.
        public void AddFromLeft(Part part)
        {
            foreach (var other in fromRight)
                Meet(part, other);
            fromLeft.Add(part);
        }

        public void AddFromRight(Part part)
        {
            foreach (var other in fromLeft)
                Meet(other, part);
            fromRight.Add(part);
        }

        void Meet(Part left, Part right)
        {
            if (left.Edge >= right.Edge && left.Span.Overlap(right.Span) is { } both)
                Add(both);
        }
    }
}
