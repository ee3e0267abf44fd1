/*
 * Holds the switches in a static table that static readers share, while a component fills it.
 * SetDefaultConfig must come first, because RefreshRemoteConfig merges server values into existing
 * entries and ignores names that match none. A changed value goes to both the table and the
 * preference store, from which the next run starts. GetValueString gives the raw text and GetValue
 * the variant number. HasEvent reads one entry as the list of event names that AnalyticsManager
 * may report.
 */
using System.Globalization;
using System.Text.Json;
using Game.Scripts.AppMetrica;
using TruckRally.Game;
using TruckRally.Providers;

namespace Game.Scripts.FirebaseRemote;

/// <summary>The table of remote switches: seeded from defaults and the cache, then merged once a run with the server's.</summary>
public sealed class FBRemoteConfig : Component
{
    public const string IsOrganicKey = "isOrganic";

    /// <summary>The value at which readers turn a variant on.</summary>
    public const int On = 2;

    /// <summary>What a key reads when it has no entry, or no integer in it.</summary>
    public const int NoValue = -1;

    // The hundreds number the experiment on the server; only the rest chooses the variant.
    const int VariantsPerExperiment = 100;

    const string TestKeyMark = "AB";
    const string OverrideSuffix = "_clone";
    const string OrganicSuffix = "_org";
    const string OrganicMark = "org";

    static readonly List<ConfigData> _configDataList = [];
    static readonly List<string> _nonCacheList = [];
    /// <summary>
    /// Pairs of key and text already warned about. The values are read again and again, so this
    /// keeps the log to one warning for each bad text; a new bad text for the same key warns again.
    /// </summary>
    static readonly HashSet<(ConfigKey, string)> reportedAsMalformed = [];
    /// <summary>
    /// Parsed on first use and kept once it holds a name, so a later change to AppMetOptions has no
    /// effect in this run.
    /// </summary>
    static List<string> _eventList = [];
    static bool _isOrganic;

    public required IReadOnlyList<ConfigData> _defaultConfigData;

    public static IReadOnlyList<ConfigData> ConfigDataList => _configDataList;

    static IEnumerable<ConfigData> TestEntries => _configDataList.Where(entry => IsTestKey(entry.Key.ToString()));

    public static int GetValue(ConfigKey key) => Find(key) is { } entry ? VariantOf(entry) : NoValue;

    public static string GetValueString(ConfigKey key) => Find(key)?.Value ?? "";

    /// <summary>
    /// Matches by the key's name, as the A/B panel has only text; a name without an entry changes
    /// nothing.
    /// </summary>
    public static void SetValue(string keyName, string value)
    {
        foreach (var entry in _configDataList.Where(entry => entry.Key.ToString() == keyName))
        {
            Log.Info($"FBRemoteConfig Set value {keyName} from {entry.Value} to {value}");
            entry.Value = value;
            Prefs.SetString(keyName, value);
        }
    }

    /// <summary>Applies the server's overrides for organic installs; every install counts as one, whatever the flag says.</summary>
    public static void RefreshOrganicConfig(bool flag)
    {
        _isOrganic = true;
        Log.Info($"Is Organic user = {_isOrganic}");

        // TestEntries is a lazy query over the table. SetValue may run inside this loop because it
        // changes an entry's text and leaves the list itself alone.
        foreach (var entry in TestEntries)
        {
            var organicName = entry.Key + OrganicSuffix;
            if (!Sdk.RemoteConfig.Values.TryGetValue(organicName, out var text))
            {
                Log.Info($"{entry.Key} not found");
                continue;
            }

            // Text that is not a number becomes -1, and so does a literal "-1"; both leave the
            // entry as it is. For AB_Jump the name looked up is "AB_Jump_org".
            var value = long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : NoValue;
            Log.Info($"{organicName} {value}");
            if (value != NoValue)
                SetValue(entry.Key.ToString(), text);
        }

        Prefs.SetInt(IsOrganicKey, 1);
        SendUserProperty();
    }

    /// <summary>Tells the analytics service which variant of each test this player has.</summary>
    public static void SendUserProperty()
    {
        foreach (var entry in TestEntries)
        {
            Log.Info($"User property {entry.Key} = {entry.Value}");
            Sdk.AppAnalytics.SetUserProperty(entry.Key.ToString(), VariantOf(entry).ToString());
        }
    }

    /// <summary>Whether the event of that name may be reported.</summary>
    public static bool HasEvent(string name)
    {
        if (_eventList.Count == 0)
        {
            // With no options yet, nothing is cached and no event passes; the next call looks
            // again.
            if (Find(ConfigKey.AppMetOptions) is not { Value.Length: > 0 } options)
                return false;
            _eventList = ParseEventList(options);
        }

        var allowed = _eventList.Contains(name);
        Log.Info((allowed ? "AppMetOptions has key: " : "AppMetOptions hasn't key: ") + name);
        return allowed;
    }

    /// <summary>Whether the server overrode that key in this run.</summary>
    public static bool IsNonCache(string keyName)
    {
        var overridden = _nonCacheList.Contains(keyName);
        if (overridden)
            Log.Info("NoCacheVars has key: " + keyName);
        return overridden;
    }

    public void SetDefaultConfig()
    {
        foreach (var entry in _defaultConfigData)
        {
            // A value stored by an earlier run wins over the default.
            var value = Prefs.GetString(entry.Key.ToString(), entry.Value);
            // Entries are appended without clearing the static table, so call this once a run;
            // Find would see only the first of two entries with the same key.
            _configDataList.Add(new ConfigData(entry.Key, value, entry.InitEveryLoad));
        }
    }

    public void SetConfigDataValue(ConfigData item, string value)
    {
        item.Value = value;
        Prefs.SetString(item.Key.ToString(), value);
        Log.Info($"SET KEY {item.Key} {value}");
    }

    public void RefreshRemoteConfig(IReadOnlyDictionary<string, string> serverValues)
    {
        // The flag is stored by RefreshOrganicConfig, which AnalyticsManager calls after the first
        // merge, so on a new install that merge still skips the organic overrides.
        if (Prefs.Has(IsOrganicKey))
            _isOrganic = Prefs.GetInt(IsOrganicKey) == 1;

        foreach (var (name, value) in serverValues)
        {
            foreach (var entry in _configDataList)
            {
                if (name == entry.Key.ToString())
                    MergeOwnValue(entry, name, value);
                else if (name.Contains(entry.Key + OverrideSuffix))
                    MergeOverride(entry, name, value);
            }
        }
    }

    public void DebugLogShow()
    {
        foreach (var entry in _configDataList)
            Log.Info($"Set Config: nameKey={entry.Key}, currentParamValue={entry.Value}");
    }

    void MergeOwnValue(ConfigData entry, string name, string value)
    {
        // A cached value stands unless the entry asks for the server's at each fetch.
        if (!entry.InitEveryLoad && Prefs.Has(name))
            return;

        // IsFirstInit relies on AnalyticsManager having counted this launch already. On a later
        // launch a test entry keeps its present value, and storing that makes the check above hold
        // it from then on, unless InitEveryLoad is set.
        if (!IsTestKey(name) || AnalyticsManager.IsFirstInit)
        {
            SetConfigDataValue(entry, value);
            return;
        }

        // Only new players join a test; the others keep the game they know.
        Prefs.SetString(name, entry.Value);
        Log.Info("Isn't new user");
    }

    void MergeOverride(ConfigData entry, string name, string value)
    {
        if (!_isOrganic && name.Contains(OrganicMark))
            return;

        // Unlike MergeOwnValue, an override replaces the cached value and applies to returning
        // players too.
        SetConfigDataValue(entry, value);
        var keyName = entry.Key.ToString();
        if (!_nonCacheList.Contains(keyName))
            _nonCacheList.Add(keyName);
    }

    static bool IsTestKey(string name) => name.Contains(TestKeyMark);

    static ConfigData? Find(ConfigKey key)
    {
        foreach (var entry in _configDataList)
        {
            if (entry.Key == key)
                return entry;
        }

        return null;
    }

    static int VariantOf(ConfigData entry)
    {
        // The value 302 is variant 2 of experiment 3, so it reads 2 and equals On; a plain 2 reads
        // the same.
        if (int.TryParse(entry.Value, CultureInfo.InvariantCulture, out var value))
            return value % VariantsPerExperiment;

        ReportMalformed(entry, "is not an integer and reads -1");
        return NoValue;
    }

    static List<string> ParseEventList(ConfigData options)
    {
        try
        {
            // Both null and malformed JSON give an empty list, which HasEvent does not treat as
            // cached and so parses again at the next call.
            return JsonSerializer.Deserialize(options.Value, GameJson.Default.ListString) ?? [];
        }
        catch (JsonException)
        {
            ReportMalformed(options, "is not a JSON list of names and allows no event");
            return [];
        }
    }

    static void ReportMalformed(ConfigData entry, string consequence)
    {
        if (reportedAsMalformed.Add((entry.Key, entry.Value)))
            Log.Warning($"The remote value of {entry.Key}, \"{entry.Value}\", {consequence}.");
    }
}
