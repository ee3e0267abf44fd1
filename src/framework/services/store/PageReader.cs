namespace Kelo.AppStore;

/// <summary>Picks values out of a web page by the text around them. Each search starts where the last successful one ended.</summary>
sealed class PageReader(string page)
{
    int position;

    /// <summary>Moves past each marker in turn; stays where it was when one is missing.</summary>
    public bool SkipPast(params ReadOnlySpan<string> markers)
    {
        var next = position;
        foreach (var marker in markers)
        {
            var found = page.IndexOf(marker, next, StringComparison.Ordinal);
            if (found < 0)
                return false;
            next = found + marker.Length;
        }

        position = next;
        return true;
    }

    public void StepBack(int characters) => position = Math.Max(0, position - characters);

    /// <summary>The text up to the end mark; null on a page that stops before it.</summary>
    public string? ReadUntil(string end)
    {
        var found = page.IndexOf(end, position, StringComparison.Ordinal);
        if (found < 0)
            return null;

        var value = page[position..found];
        position = found;
        return value;
    }
}
