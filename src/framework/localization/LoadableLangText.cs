using System.Collections;
using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.Localization;

/// <summary>The job that gets a language's text table: from the pack, or from the cache and else the web.</summary>
public sealed class LoadableLangText : LoadableObject
{
    const string cacheFolder = "/CachedText/";

    readonly TextFormat format;
    readonly Language targetLang;
    readonly LoadResult? onDone;

    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        this.targetLang = targetLang;
        if (format is TextFormat.none or TextFormat.Obsolete)
            KeloDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.onDone) = (format, onDone);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    public override float progress => Clock.Time % 1;

    string FileName => identifier + LocalizationManager.FileExtension(format);

    /// <summary>The cache file of a table's address, which only this version of the game reads; null without a cache.</summary>
    public static string? GetCachePath(string url)
    {
        // Only plain characters pass, so that no address can name a file outside the folder.
        var name = url[(url.LastIndexOf('/') + 1)..].Select(c => char.IsLetterOrDigit(c) || c is '.' or '-' ? c : '_');
        var folder = App.CacheFolder + cacheFolder;
        return TryFiles(nameof(LoadableLangText), () => Directory.CreateDirectory(folder))
            ? $"{folder}{string.Concat(name)}{App.Version}.t"
            : null;
    }

    protected override IEnumerator GetInstruction()
    {
        if (onDone is null)
            yield break;

        if (!IsValidURL())
            Report(LoadFromResources());
        else if (LoadFromCache(out var cachedPath) is { } cached)
            Report(cached);
        else
            yield return LoadFromWeb(cachedPath);
    }

    static bool TryFiles(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e.IsDiskFault())
        {
            KeloDebug.Localization.Exception(failure, e);
            return false;
        }
    }

    LocalizationText? LoadFromResources()
    {
        string? content = null;
        TryFiles($"LoadableLangText: could not read resources {identifier}\n", () => content = PackedFiles.ReadText(FileName));
        return Parse(content);
    }

    LocalizationText? LoadFromCache(out string? cachedPath)
    {
        var path = cachedPath = GetCachePath(identifier);
        if (!File.Exists(path))
            return null;

        string? content = null;
        TryFiles("LoadableLangText: Read cache error:", () => content = File.ReadAllText(path));
        var table = Parse(content);
        if (table is null)
            TryFiles("LoadableLangText: Delete cache error:", () => File.Delete(path));
        return table;
    }

    IEnumerator LoadFromWeb(string? cachedPath)
    {
        using var request = Download.Start(FileName);
        while (!request.IsDone)
            yield return null;

        var table = request.Succeeded ? Parse(request.Text) : null;
        Report(table);
        yield return null;
        if (table is not null && cachedPath is not null)
            TryFiles("LoadableLangText: Write cache error:", () => File.WriteAllText(cachedPath, request.Text));
    }

    LocalizationText? Parse(string? content) =>
        !string.IsNullOrEmpty(content) && LocalizationText.TryParse(content, format, out var table, targetLang.ToString())
            ? table
            : null;

    void Report(LocalizationText? result) => onDone?.Invoke(result, result is not null, targetLang);
}
