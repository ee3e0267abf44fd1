namespace TruckRally.Content;

/// <summary>The colours that buttons are drawn in. Green goes ahead, red stops, orange repeats; blue and purple do the rest.</summary>
public enum Hue { Red, Orange, Green, Blue, Purple, Grey }

/// <summary>The game's colours, for texts and for tinting white pictures.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#33213f");
    public static readonly Color Cream = Color.Hex("#fff7e3");
    public static readonly Color Red = Color.Hex("#f5483b");
    public static readonly Color Orange = Color.Hex("#ffb020");
    public static readonly Color Yellow = Color.Hex("#ffd23f");
    public static readonly Color Green = Color.Hex("#6fdc4a");
    public static readonly Color Blue = Color.Hex("#38a3f1");
    public static readonly Color Purple = Color.Hex("#9b6df2");

    /// <summary>What lies over the screen behind a panel.</summary>
    public static readonly Color Dusk = Ink.WithAlpha(0.6f);
}
