namespace TruckRally.Workshop;

/// <summary>Layers that sound together at the pitch of a note.</summary>
sealed class Instrument(Statement definition)
{
    readonly Layer[] layers = [.. definition.Children.Select(line => new Layer(line))];

    public void Play(Note note, Tape tape, Random random)
    {
        foreach (var layer in layers)
            layer.Play(note, tape, random);
    }
}

/// <summary>The instruments that effects and tunes may call for.</summary>
sealed class Orchestra(IEnumerable<Statement> definitions)
{
    readonly Dictionary<string, Instrument> instruments = definitions.ToDictionary(line => line.Name, line => new Instrument(line));

    public Instrument Find(string name, Statement place) =>
        instruments.GetValueOrDefault(name) ?? throw place.Error($"unknown instrument '{name}'");
}
