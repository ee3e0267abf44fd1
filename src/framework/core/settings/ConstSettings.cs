namespace Kelo;

/// <summary>Facts about this application that stores and content servers go by.</summary>
public static partial class ConstSettings
{
    public static uint GetVersionNumber() => GetVersionNumber(App.Version);

    /// <summary>The digits of the text read as one number; 1 when there are none or too many.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;
}
