namespace TruckRally.Engine;

/// <summary>The picture's size. Screen points are pixels from the lower left corner.</summary>
public static class Screen
{
    public const int NeverDims = -1;
    public const int DimsAsTheSystemDoes = -2;

    /// <summary>After how many idle seconds the game wants the screen to go dark, or one of the two constants.</summary>
    public static int DimsAfter { get; set; } = DimsAsTheSystemDoes;

    /// <summary>Whether the app may be shown both in landscape and in portrait.</summary>
    public static bool TurnsWithDevice { get; set; }

    public static int Width => App.Host.ScreenSize.Width;
    public static int Height => App.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect Area => new(0, 0, Width, Height);

    /// <inheritdoc cref="IHost.SafeArea"/>
    public static Rect SafeArea => App.Host.SafeArea;
}
