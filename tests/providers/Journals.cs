using System.Text.Json.Nodes;

namespace TruckRally.Tests;

/// <summary>Reads what the local providers have written into a data folder.</summary>
static class Journals
{
    extension(RunningGame game)
    {
        public List<JsonNode> Journal(string name)
        {
            var path = Path.Combine(game.Host.DataFolder, "analytics", name + ".jsonl");
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
        }

        /// <summary>The parameters of each event of that name in a journal, as JSON with single quotes.</summary>
        public string[] Events(string name, string journal = "events") =>
        [
            .. game.Journal(journal)
                .Where(entry => (string?)entry["name"] == name)
                .Select(entry => entry["parameters"]?.ToJsonString().Replace('"', '\'') ?? ""),
        ];

        /// <summary>One member of each entry of that type in a journal.</summary>
        public string[] Entries(string journal, string type, string member) =>
            [.. game.Journal(journal).Where(entry => (string?)entry["type"] == type).Select(entry => $"{entry[member]}")];
    }
}
