/*
 * Turns the content of a text file into a list of keyed entries and looks texts up in it. TryParse
 * picks a reader by format; each reader returns null when the content has the wrong shape, while
 * malformed JSON or XML throws and is caught there. The caller sets loaded_lang afterwards, as
 * parsing leaves it alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Kelo.Utility;

namespace Kelo.Localization;

/// <summary>One language's text table.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    /// <summary>What stands in for a text that is missing.</summary>
    public const string empty = "####";

    const string KeysColumn = "Keys";

    public Languages.Language loaded_lang { get; set; }

    /// <summary>The entries in file order; of two with one key, the first holds.</summary>
    public LocalTextData[] data { get; } = data;

    public string this[string key, string? defVal]
    {
        get
        {
            // Compares keys with case, unlike the sound tables, and walks the list, so a lookup
            // costs more the later its entry stands.
            foreach (var entry in data)
            {
                if (entry.key == key)
                    return entry.text;
            }

            // Any non-empty default hides the missing key: GetString without a default passes
            // "####" and logs nothing. Only null or "" reaches the error below.
            if (!string.IsNullOrEmpty(defVal))
                return defVal;

            KeloDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>Malformed content is reported as a warning and counts as not parsed.</summary>
    /// <param name="lang_key">The column to take from a CSV table.</param>
    public static bool TryParse(string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key)
    {
        result = null;
        try
        {
            var entries = format switch
            {
                TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
                TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
                TextFormat.Obsolete => ReadCsv(content, lang_key),
                _ => null,
            };
            // The readers return lazy queries; copying them here runs them inside the try.
            if (entries is not null)
                result = new LocalizationText([.. entries]);
        }
        catch (Exception e) when (e is JsonException or XmlException)
        {
            KeloDebug.Localization.Warning($"The text table for {lang_key} is malformed: {e.Message}");
        }

        return result is not null;
    }

    /// <summary>
    /// A JSON null counts as not parsed, but an object without data gives an empty table that
    /// counts as parsed. Null entries become empty strings.
    /// </summary>
    static IEnumerable<LocalTextData>? ReadJson(string content) =>
        JsonSerializer.Deserialize<JsonTable>(content, FrameworkJson.HandWritten.Options) is { } table
            ? (table.data ?? []).Select(entry => new LocalTextData(entry?.key ?? "", entry?.text ?? ""))
            : null;

    static IEnumerable<LocalTextData>? ReadXml(string content)
    {
        // A DTD makes the reader throw XmlException, which TryParse reports as malformed content.
        var withoutDtd = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        using var reader = XmlReader.Create(new StringReader(content), withoutDtd);
        var root = XElement.Load(reader);
        // The root element must bear this class's name, so renaming the class changes which files
        // are accepted.
        if (root.Name != nameof(LocalizationText))
            return null;

        return root.Elements("data").Elements("String")
            .Select(entry => new LocalTextData(entry.Attribute("key")?.Value ?? "", entry.Attribute("text")?.Value ?? ""));
    }

    static IEnumerable<LocalTextData>? ReadCsv(string content, string column)
    {
        var rows = CSVReader.Read(content);
        // Only the first row is checked for the column; later rows that lack it get an empty text.
        if (rows.Count == 0 || !rows[0].ContainsKey(column))
            return null;

        return rows.Select(row => new LocalTextData(Cell(row, KeysColumn), Cell(row, column)));

        static string Cell(Dictionary<string, object> row, string name) => row.GetValueOrDefault(name)?.ToString()?.Trim() ?? "";
    }

    internal sealed record JsonTable(LocalTextData?[]? data);
}

/// <summary>An entry of a text table.</summary>
public sealed record LocalTextData(string key, string text);
