namespace TruckRally.Engine;

/// <summary>The preference store: one int, float or string per key, kept in memory until <see cref="Save"/>.</summary>
public static class Prefs
{
    static PrefsFile? file;
    static Dictionary<string, PrefValue> values = [];
    static bool changed;

    /// <summary>Reads what earlier runs stored in the folder.</summary>
    public static void Open(string folder)
    {
        file = new PrefsFile(folder);
        values = file.Load(out changed);
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new PrefValue(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new PrefValue(Float: value));

    public static void SetString(string key, string value) => Set(key, new PrefValue(Text: value ?? ""));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the store to disk if it has changed. A failure is logged, and the next save tries again.</summary>
    public static void Save()
    {
        if (changed && file is not null)
            changed = !file.TrySave(values);
    }

    static void Set(string key, PrefValue value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }
}

/// <summary>A stored value; exactly one of its members is set.</summary>
readonly record struct PrefValue(int? Int = null, float? Float = null, string? Text = null);
