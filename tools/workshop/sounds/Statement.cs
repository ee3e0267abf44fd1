/*
 * Parse turns a recipe file's text into statements, one for each line that is neither blank nor a
 * comment, with indented lines held as children. Option values stay text until a caller asks for
 * one, and asking records the key. RejectUnreadOptions relies on that record, so it must run after
 * everything that reads the statement or its children.
 */
using System.Globalization;

namespace TruckRally.Workshop;

/// <summary>One line of a recipe file: a keyword, words, <c>key=value</c> options and the lines indented under it.</summary>
sealed class Statement
{
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> optionsRead = [];
    readonly string place;

    Statement(string line, string place)
    {
        this.place = place;
        var tokens = Tokenize(line).ToList();
        Keyword = tokens[0];
        foreach (var token in tokens.Skip(1))
        {
            // Only the first = divides, so a=b=c sets a to b=c; a repeated key keeps its last
            // value.
            if (token.Split('=', 2) is [var key, var value])
                options[key] = value;
            else
                Words.Add(token);
        }
    }

    public string Keyword { get; }
    public List<string> Words { get; } = [];
    public List<Statement> Children { get; } = [];
    public string Name => Word(0);

    public static List<Statement> Parse(string text, string fileName)
    {
        var roots = new List<Statement>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Skipped lines still count towards the index, so errors name the true line; skipping
            // blank ones also guarantees the constructor a first token.
            if (line.Trim() is "" or ['#', ..])
                continue;

            var statement = new Statement(line, $"{fileName}:{index + 1}");
            // A leading space alone decides, so nesting is one level deep however far a line is
            // indented, and an indented line before any root becomes a root itself.
            var siblings = line[0] == ' ' && roots.Count > 0 ? roots[^1].Children : roots;
            siblings.Add(statement);
        }

        return roots;
    }

    public string Word(int index) => index < Words.Count ? Words[index] : throw Error($"'{Keyword}' needs more words");

    public string? Text(string key)
    {
        optionsRead.Add(key);
        return options.GetValueOrDefault(key);
    }

    /// <summary>
    /// Without a fallback the option is required; text that is not a number fails even when there
    /// is one.
    /// </summary>
    public double Number(string key, double? fallback = null) =>
        Text(key) is { } text ? ToNumber(text) : fallback ?? throw Error($"'{Keyword}' needs {key}=");

    public double[]? Numbers(string key, char separator) => Text(key)?.Split(separator).Select(ToNumber).ToArray();

    public Curve? Curve(string key) => Numbers(key, '>') is { } points ? new Curve(points) : null;

    /// <summary>Fails on an option that nothing has asked for, which is a misspelt one.</summary>
    public void RejectUnreadOptions()
    {
        if (options.Keys.Except(optionsRead).FirstOrDefault() is { } key)
            throw Error($"unknown option '{key}'");
        Children.ForEach(child => child.RejectUnreadOptions());
    }

    public FormatException Error(string problem) => new($"{place}: {problem}");

    double ToNumber(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a number");

    // Every second piece between quotation marks is one word, blanks and all.
    static IEnumerable<string> Tokenize(string line) =>
        line.Trim().Split('"')
            .SelectMany((piece, i) => i % 2 == 1 ? [piece] : piece.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
