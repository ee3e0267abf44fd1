namespace TruckRally.Content;

/// <summary>The sky behind everything, filling any view. A white tint is noon, a black one night and a red one sunset.</summary>
sealed class SkyGradient(Color[] noon) : Drawable, ITintable
{
    // As a share of the view's height. Below it the backdrop covers the sky, so nothing is drawn there.
    const float Horizon = 0.5f;

    // How much more red than green a tint has when the sun is setting.
    const float FullReddening = 0.32f;

    static readonly Color[] Night = [Color.Hex("#1a1f60"), Color.Hex("#33368c"), Color.Hex("#7059b0")];
    static readonly Color[] Sunset = [Color.Hex("#5f86dc"), Color.Hex("#f7a6c0"), Color.Hex("#ffd27a")];

    readonly Color[] stops = new Color[noon.Length];

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => Rect.Around(Transform.Position.XY(), Vector2.One);

    protected override void Hide(Cover cover)
    {
        if (Array.TrueForAll(noon, static color => color.A >= 1))
            cover.Hide(cover.View.X, cover.View.Right, float.Lerp(cover.View.Y, cover.View.Top, Horizon), cover.View.Top);
    }

    protected override void Draw(Painter painter, Camera camera)
    {
        var reddening = Maths.ShareBetween(0, FullReddening, Color.R - Color.G) * Color.R;
        for (var i = 0; i < stops.Length; i++)
            stops[i] = Color.Lerp(Color.LerpChannels(Night[i], noon[i], Color), Sunset[i], reddening);

        painter.Matrix = Matrix3x2.Identity;
        painter.FillGradient(new Rect(0, Screen.Height * Horizon, Screen.Width, Screen.Height * (1 - Horizon)), stops);
    }
}
