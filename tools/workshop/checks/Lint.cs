/*
 * Builds the packed templates and scenes, inspects their components by reflection, and gathers a
 * line for each fault in one shared list. What reflection cannot see is taken from the errors that
 * the game logs, which NoteErrors collects after each step under that step's place. Text keys are
 * compared with the tables that CheckTextTables has loaded, so it has to run before any Check.
 * CheckEverything keeps that order and then also runs the scenes and tests the pictures.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Kelo.Audio;
using Kelo.Localization;

namespace TruckRally.Workshop;

/// <summary>Looks through everything that is packed with the game for things that are named but not there.</summary>
sealed partial class Lint(RunningGame game)
{
    const BindingFlags Open = BindingFlags.Instance | BindingFlags.Public;
    const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    readonly List<string> problems = [];
    readonly NullabilityInfoContext nullability = new();
    readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    readonly Dictionary<string, HashSet<string>> textKeysByTable = [];
    int errorsSeen;
    int objects;

    /// <summary>
    /// The object count grows as Check runs, so read this after the checks.
    /// </summary>
    public string Summary =>
        $"{SceneCatalog.Names.Count} scenes, {Template.PackedNames.Count} templates, "
        + $"{objects} objects, {Picture.NamesIn("").Count()} pictures";

    public List<string> CheckEverything()
    {
        game.Boot();
        CheckTextTables();
        // Launch is run past the scene of index 0 and its errors are noted at once, so that they
        // are not blamed on the first template.
        game.RunUntil(() => Stage.ActiveScene.Index > 0);
        game.FinishTransition();
        NoteErrors("launch");

        foreach (var name in Template.PackedNames)
            Check($"template {name}", () => [Template.Find(name)!.Build()]);
        foreach (var name in SceneCatalog.Names)
            Check(name, () => SceneCatalog.Build(name).Roots);

        // What a scene looks up for itself, such as its music, shows only when it runs.
        foreach (var name in SceneCatalog.Names.Skip(1))
        {
            Stage.Load(name);
            game.Run(0.5f);
            NoteErrors(name);
        }

        foreach (var name in Picture.NamesIn("").Where(name => !Picture.Load(name).CanBeDrawn()))
            problems.Add($"the picture \"{name}\" draws nothing");
        // Objects built alike can give identical lines, so repeats are dropped.
        return [.. problems.Distinct()];
    }

    /// <summary>Checks trees as their builder leaves them, and the templates that they carry.</summary>
    public List<string> Check(string place, Func<IEnumerable<SceneObject>> build)
    {
        // The builder is called in here and not by the caller, so that building is guarded as well
        // as checking.
        Log.Guard(() =>
        {
            foreach (var item in build().SelectMany(root => root.Tree()))
            {
                objects++;
                foreach (var component in item.Components)
                    CheckComponent(place, component);
            }
        });
        NoteErrors(place);
        // This is the shared list, with the problems of earlier calls too, not only those of this
        // place.
        return problems;
    }

    public void CheckTextTables()
    {
        foreach (var file in PackedFiles.List("texts", "*.json"))
        {
            LocalizationText.TryParse(PackedFiles.ReadText(file)!, TextFormat.JsonSingleRoot, out var table, file);
            // An entry with empty text counts as missing. A table that cannot be parsed gets an
            // empty set, so each key of the others is reported against it.
            textKeysByTable[file] = [.. table?.data.Where(entry => entry.text != "").Select(entry => entry.key) ?? []];
        }

        // Takes the keys of all tables together, so a key present in one language and absent from
        // another is reported for the latter.
        foreach (var key in textKeysByTable.Values.SelectMany(keys => keys).Distinct())
            CheckTextKey("texts", key);
    }

    [GeneratedRegex("sound|clip|music|snd", RegexOptions.IgnoreCase)]
    private static partial Regex SoundField { get; }

    static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type == typeof(Transform) || type == typeof(Template) || type.IsAssignableTo(typeof(Component));

    void CheckComponent(string place, Component component)
    {
        if (component is LanguageTextKey text)
            CheckTextKey($"{place}: {component}", text.text_key);

        foreach (var field in WiredFields(component.GetType()))
        {
            switch (field.GetValue(component))
            {
                // Null is a fault only where the declaration forbids it: a field of type
                // SceneObject is reported, one of type SceneObject? is not.
                case null when IsReference(field.FieldType) && nullability.Create(field).ReadState == NullabilityState.NotNull:
                    problems.Add($"{place}: {component} has nothing in {field.Name}");
                    break;
                // A string does not match here, since its characters are values and not objects,
                // so it goes on to the sound case.
                case IEnumerable<object?> items when items.Contains(null):
                    problems.Add($"{place}: {component} has a gap in {field.Name}");
                    break;
                case string { Length: > 0 } sound when SoundField.IsMatch(field.Name):
                    // The result is not needed: a missing sound is logged as an error, and
                    // NoteErrors turns that into a problem.
                    AudioControllerBase.GetSound(sound);
                    break;
                case Template template:
                    // A template held in a field is built and checked like a top-level one, with
                    // the field's name added to the place to show the way to it.
                    Check($"{place}, {field.Name}", () => [template.Build()]);
                    break;
            }
        }
    }

    // What a builder can set: public fields, and the storage behind public properties.
    FieldInfo[] WiredFields(Type type)
    {
        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            // The storage of an automatic property Speed is the private field
            // "<Speed>k__BackingField". It is sought on the declaring type, because reflection
            // does not return a base class's private fields from a derived type. Properties
            // without such storage give null and drop out below.
            var behindProperties = type.GetProperties()
                .Where(property => property.SetMethod?.IsPublic == true)
                .Select(property => property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Hidden));
            fieldsByType[type] = fields = [.. type.GetFields(Open), .. behindProperties.OfType<FieldInfo>()];
        }

        return fields;
    }

    void CheckTextKey(string place, string key)
    {
        // Adds one line for each table that lacks the key, so a key unknown everywhere is reported
        // once per file.
        foreach (var (file, _) in textKeysByTable.Where(table => !table.Value.Contains(key)))
            problems.Add($"{place}: {file} has no text for \"{key}\"");
    }

    void NoteErrors(string place)
    {
        // Only errors since the last call are taken: with three seen and five logged, the last two
        // belong to this place. This relies on the game's list only growing.
        problems.AddRange(game.Errors.Skip(errorsSeen).Select(error => $"{place}: {error}"));
        errorsSeen = game.Errors.Count;
    }
}
