namespace Kelo.Utility;

/// <summary>Marks a non-public static method of a public class as a contribution to the testers' hidden menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type, int priority = 0) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    /// <summary>Among extensions of one type, the higher runs first.</summary>
    public int priority { get; set; } = priority;
}

/// <summary>Where in the hidden menu an extension goes, which also fixes its signature.</summary>
public enum HiddenMenuExtension
{
    /// <summary><c>void (StringBuilder info)</c>: appends lines to the info text.</summary>
    BuildInfo,

    /// <summary><c>void (UiRect row)</c>: adds controls to a row.</summary>
    Utility,

    /// <summary><c>void (UiRect column)</c>: adds one line below the rows.</summary>
    GUILine,

    /// <summary><c>float (UiRect content, float height)</c>: adds a block at the end and returns the new height.</summary>
    GUIBlock,

    /// <summary><c>void ()</c>: runs when the menu closes.</summary>
    OnClosed,
}
