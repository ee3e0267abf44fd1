namespace TruckRally.Engine;

/// <summary>The picture's size. Screen points are pixels from the lower left corner.</summary>
public static class Screen
{
    public static int Width => App.Host.ScreenSize.Width;
    public static int Height => App.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect Area => new(0, 0, Width, Height);

    /// <inheritdoc cref="IHost.SafeArea"/>
    public static Rect SafeArea => App.Host.SafeArea;
}
