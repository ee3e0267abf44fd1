namespace TruckRally.Content;

/// <summary>The sky behind everything, filling any view. Its tint takes each channel from the night's colours to the noon's.</summary>
sealed class SkyGradient(Color[] noon) : Drawable, ITintable
{
    // As a share of the view's height. Below it the backdrop covers the sky, so nothing is drawn there.
    const float Horizon = 0.5f;

    static readonly Color[] Night = [Color.Hex("#161a55"), Color.Hex("#2e2f80"), Color.Hex("#6a4a96")];

    readonly Color[] stops = new Color[noon.Length];

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => Rect.Around(Transform.Position.XY(), Vector2.One);

    protected override void Draw(Painter painter, Camera camera)
    {
        for (var i = 0; i < stops.Length; i++)
        {
            stops[i] = new Color(
                float.Lerp(Night[i].R, noon[i].R, Color.R),
                float.Lerp(Night[i].G, noon[i].G, Color.G),
                float.Lerp(Night[i].B, noon[i].B, Color.B));
        }

        painter.Matrix = Matrix3x2.Identity;
        painter.FillGradient(new Rect(0, Screen.Height * Horizon, Screen.Width, Screen.Height * (1 - Horizon)), stops);
    }
}
