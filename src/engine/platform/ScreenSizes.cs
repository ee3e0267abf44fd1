namespace TruckRally.Engine;

/// <summary>The sizes of screen that a host may be asked for.</summary>
public static class ScreenSizes
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    /// <summary>Reads a size written as "1280x720".</summary>
    public static bool TryParse(string? text, out (int Width, int Height) size)
    {
        size = default;
        return text?.Split('x') is [var width, var height] && TrySide(width, out size.Width) && TrySide(height, out size.Height);
    }

    static bool TrySide(string text, out int side) => int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
