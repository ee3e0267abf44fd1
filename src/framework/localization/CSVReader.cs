using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelo.Localization;

/// <summary>Reads comma-separated rows under a line of column names.</summary>
public static class CSVReader
{
    const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    // A comma outside quotes: an even number of them follows it on the line.
    const string SPLIT_RE = @",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))";

    /// <summary>Each row by column name; a cell that reads as a number is an int or a float, any other a string.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE);
        var columns = Regex.Split(lines[0], SPLIT_RE);
        List<Dictionary<string, object>> rows = [];
        foreach (var fields in lines.Skip(1).Select(line => Regex.Split(line, SPLIT_RE)).Where(fields => fields[0] != ""))
        {
            Dictionary<string, object> row = [];
            foreach (var (column, field) in columns.Zip(fields))
                row[column] = ReadCell(field.Trim('"').Replace("\\", ""));
            rows.Add(row);
        }

        return rows;
    }

    static object ReadCell(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : text;
    }
}
