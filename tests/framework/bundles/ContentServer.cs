using System.Text.Json.Nodes;
using Kelo;

namespace TruckRally.Tests;

/// <summary>Puts bundles on a loopback server, and starts the real game against it.</summary>
static class ContentServer
{
    public const string Folder = "/AndroidBundles/";

    /// <summary>The two sound bundles, which every list of bundles begins with.</summary>
    public const string SoundEntries = """
        { "path": { "postfix": ".locale" }, "localized": true }, { "path": { "postfix": "nonlanguage.locale" } }
        """;

    /// <summary>Serves what the packer holds; the game's sounds when none is given.</summary>
    public static LoopbackServer Publish(this LoopbackServer server, BundlePacker? packer = null)
    {
        foreach (var (path, data) in (packer ?? new BundlePacker().AddSounds()).Files())
            server.Serve("/" + path, Reply.Ok(data));
        return server;
    }

    /// <summary>The names of the files asked for so far.</summary>
    public static string[] Fetched(this LoopbackServer server) => [.. server.Requests.Select(path => path.Split('/')[^1])];

    public static string Settings(string serverUrl, string bundleSettings = "", string projectSettings = "")
    {
        var project = JsonNode.Parse($"{{{projectSettings}}}")!;
        project["asset_bundle_storage_enabled"] = true;
        project["global_bundle_storage_path"] = serverUrl + "/";
        return $$"""{ "ProjectSettings": {{project}}, "AssetBundlesSettings": { {{bundleSettings}} } }""";
    }

    /// <summary>Boots the real game into the bare scene A, and runs until it is uncovered.</summary>
    public static RunningGame BootWithBundles(this RunningGame game, string settings, string certificate)
    {
        game.PrepareBundles(settings, certificate).BootInto("A");
        return game;
    }

    public static RunningGame PrepareBundles(this RunningGame game, string settings, string certificate)
    {
        LoopbackServer.Trust(certificate);
        Sandbox.AddScenes();
        return game.WithFile("settings.json", settings);
    }

    /// <summary>Collects what the downloads report to the analytics.</summary>
    public static List<string> RecordReports()
    {
        List<string> reports = [];
        AnalyticsManager.OnLogEvent += (name, fields) =>
        {
            if (name == nameof(AnalyticsEvents.DownloadFromServer))
                reports.Add((string)fields!["asset_bundle"]!);
        };
        return reports;
    }

    public static string[] CachedFiles(string dataFolder, string bundle) =>
        Path.Combine(dataFolder, "cache", "bundles", bundle.Replace('.', '_')) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder)
            : [];

    public static BundleAsset Square(string name, int side) => new(name, AssetKind.Picture, System.Text.Encoding.UTF8.GetBytes(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><rect width="{side}" height="{side}" fill="#0f0"/></svg>
        """));
}
