/*
 * Collects key names from the running program in two ways. For settings, it scans the compiled
 * bodies of methods for calls to Settings and lists the settable members of the record type named
 * there. For prefs, it plays the game on a dictionary whose comparer notes each key it has to
 * hash, then adds constants with key-like names.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using TruckRally.Content;
using TruckRally.Game;
using TruckRally.Providers;

namespace TruckRally.Tests;

/// <summary>Finds the keys of the data folder's files in the game itself, so that a new key is tested without being listed.</summary>
static class StoredKeys
{
    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    static IEnumerable<Type> Types =>
        new[] { typeof(Sdk), typeof(Kelo.KeloSettings), typeof(SceneLoader), typeof(Boot) }
            .SelectMany(type => type.Assembly.GetTypes());

    /// <summary>Every setting, as "section.member".</summary>
    public static IEnumerable<string> OfSettings() =>
        from type in Types
        from method in type.GetMembers(Everything | BindingFlags.DeclaredOnly).OfType<MethodBase>()
        from section in SectionsReadBy(method)
        from member in section.Record.GetMembers(BindingFlags.Public | BindingFlags.Instance)
        where member is FieldInfo or PropertyInfo { CanWrite: true }
        select $"{section.Name}.{member.Name}";

    /// <summary>The keys that a play-through asks the store for, and the constants that are named like keys.</summary>
    public static string[] OfPrefs() => Device.Once(game =>
    {
        var listener = new KeyListener();
        // A non-zero capacity gives the dictionary its buckets at once; without them, a lookup in
        // the empty dictionary would return before hashing and its key would go unheard.
        var overheard = new Dictionary<string, PrefValue>(capacity: 1, listener);
        typeof(Prefs).GetField("values", Everything)!.SetValue(null, overheard);
        game.StartUp();
        game.Open(Scenes.Level_2_Drag).DriveToResult();
        game.Open(Scenes.Level_0).SkipToResult();
        game.Quit();

        // "StarKey" and "PrefName" match but "Prefix" does not, and constants that are not strings
        // drop out.
        var constants = Types.SelectMany(type => type.GetFields(Everything))
            .Where(field => field.IsLiteral && Regex.IsMatch(field.Name, "Key$|[Pp]ref(?!ix)"))
            .Select(field => field.GetRawConstantValue()).OfType<string>();
        return listener.Heard.Union(constants).ToArray();
    });

    // Looks for the three instructions of Settings.Read<Record>("name", Context.Settings), each a byte and a token.
    static IEnumerable<(string Name, Type Record)> SectionsReadBy(MethodBase method)
    {
        const byte GenericMethodTable = 0x2B;
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Three instructions of five bytes make 15. Tokens inside open generic code cannot be
        // resolved without type arguments, so such methods are passed over.
        for (var at = 0; at + 15 <= code.Length && !method.ContainsGenericParameters; at++)
        {
            // The string's token is at bytes 1 to 4 and the last call's at 11 to 14,
            // little-endian, so byte 14 tells the token's table. That test comes before
            // ResolveMethod, which throws on a token that is not a method's.
            if (code[at] == OpCodes.Ldstr.Value && code[at + 5] == OpCodes.Call.Value
                && code[at + 10] == OpCodes.Call.Value && code[at + 14] == GenericMethodTable
                && method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 11)) is { } callee
                && callee.DeclaringType == typeof(Settings))
                yield return (method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)), callee.GetGenericArguments()[0]);
        }
    }

    sealed class KeyListener : IEqualityComparer<string>
    {
        public HashSet<string> Heard { get; } = [];

        public bool Equals(string? a, string? b) => a == b;

        public int GetHashCode(string key)
        {
            Heard.Add(key);
            return key.GetHashCode();
        }
    }
}
