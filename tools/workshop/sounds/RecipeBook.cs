namespace TruckRally.Workshop;

/// <summary>Every sound that the recipe files describe, ready to be rendered.</summary>
sealed class RecipeBook
{
    const string DefaultFolder = "NonLanguage";

    readonly Orchestra orchestra;

    /// <param name="files">The statements of each recipe file.</param>
    public RecipeBook(IReadOnlyList<List<Statement>> files)
    {
        var instruments = files.SelectMany(file => file).Where(line => line.Keyword == "instrument").ToList();
        orchestra = new Orchestra(instruments);
        instruments.ForEach(instrument => instrument.RejectUnreadOptions());
        Sounds =
        [
            .. from file in files
               from recipe in file
               where recipe.Keyword is not ("instrument" or "section")
               select new Entry($"{recipe.Text("in") ?? DefaultFolder}/{recipe.Name}", recipe.Name, () => Render(recipe, file)),
        ];
    }

    /// <summary>A sound, and where it belongs under the sounds folder.</summary>
    public sealed record Entry(string Path, string Name, Func<Tape> Render);

    public IReadOnlyList<Entry> Sounds { get; }

    public static RecipeBook Read(string folder) => new(
    [
        .. from path in Directory.GetFiles(folder, "*.txt").Order()
           select Statement.Parse(File.ReadAllText(path), Path.GetFileName(path)),
    ]);

    Tape Render(Statement recipe, List<Statement> file)
    {
        // Seeded by name, so that a sound comes out the same whatever else is baked with it.
        var random = new Random(recipe.Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var tape = recipe.Keyword switch
        {
            "effect" or "loop" => Effect.Render(recipe, orchestra, random),
            "tune" => new Tune(recipe, file.Where(line => line.Keyword == "section")).Render(orchestra, random),
            "speech" => Speech.Render(recipe),
            _ => throw recipe.Error($"unknown kind of sound '{recipe.Keyword}'"),
        };
        recipe.RejectUnreadOptions();
        return tape;
    }
}
