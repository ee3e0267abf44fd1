namespace Kelo.Localization;

/// <summary>How the text tables are written. The two JSON forms are read alike, and so are the two XML forms.</summary>
public enum TextFormat : byte
{
    /// <summary>The game has no text tables.</summary>
    none,
    JsonSingleRoot,
    XmlSingleRoot,

    /// <summary>CSV with a column per language.</summary>
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
