using static Kelo.Languages;

namespace Kelo.AssetBundles;

/// <summary>The server's list of bundles, loaded once a run and fetched afresh every few days.</summary>
public static class MainManifest
{
    const string lastManifestCachePref = "MainManifestCacheVersion";
    const string timeCheckManifestPref = "MainManifestLastTime";
    const int CounterPeriod = 15;

    static State manifest_state;
    static LoadManifestBundle? loader;

    public enum State : byte
    {
        /// <summary>Not asked for yet, or on its way.</summary>
        Empty,
        Unloaded,
        Loaded,
        NotFound,
    }

    public static BundleManifest? instance { get; private set; }

    public static State GetState() => manifest_state;

    public static bool IsEnabledManifestLogic() =>
        BundlesManager.settings is { } settings && !settings.manifest_state.HasState(ManifestLogic.Disabled);

    /// <summary>Answers with the manifest, or with null when there is none.</summary>
    /// <param name="force_up_version">Fetches a fresh one whatever is loaded or cached.</param>
    /// <returns>The job that is loading it; null when the answer came at once.</returns>
    public static LoadableObject? GetManifest(Action<BundleManifest?> result_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (!force_up_version && manifest_state is State.Loaded or State.NotFound)
        {
            result_call(instance);
            return null;
        }

        if (loader is { isDone: false })
            return loader.OnComplete(result_call);

        if (BundlesManager.settings is not { } settings || !IsEnabledManifestLogic())
        {
            BufferManifest(null);
            result_call(null);
            return null;
        }

        var counter = StepCacheCounter(settings.update_manifest_delay, force_up_version);
        manifest_state = State.Empty;
        loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(result_call);
        loader.SetVersion(KeloSettings.settings.global_assets_version * (uint)(counter + 1))
            .SetWaitNetworkReachable(settings.wait_network_for_sounds)
            .LoadOnZeroScene();
        return loader;
    }

    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    public static void BufferManifest(BundleManifest? manifest)
    {
        instance = manifest;
        manifest_state = manifest is null ? State.NotFound : State.Loaded;
        loader = null;
    }

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        if (manifest is not null && BundlesManager.UsesManifestFor(ManifestLogic.CheckLanguages)
            && GetAvailableInManifes(manifest) is { } languages)
            KeloSettings.settings.available_languages = languages;
    }

    /// <summary>The languages that ship with the game, then those that the manifest has a bundle for.</summary>
    /// <param name="not_localized_result">Gets the names of the other bundles.</param>
    public static Language[]? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized_result = null)
    {
        if (manifest is null)
        {
            if (App.IsDebugBuild)
            {
                Log.Warning("Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + "Asset Bundle with main Manifest must be placed: " + LoadManifestBundle.GetMainManifestURL());
            }

            return null;
        }

        List<Language> languages = [.. KeloSettings.settings.localized_local_storage];
        var postfix = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix;
        foreach (var name in manifest.BundleNames)
        {
            var lang = Utils.ToEnum<Language>(name[..Math.Max(name.Length - postfix.Length, 0)]);
            if (lang == Language.None)
                not_localized_result?.Add(name);
            else if (!languages.Contains(lang))
                languages.Add(lang);
        }

        return [.. languages];
    }

    // The counter goes into the manifest's version, so a step makes the cached copy miss.
    static int StepCacheCounter(int delayDays, bool forced)
    {
        var counter = Prefs.GetInt(lastManifestCachePref) % CounterPeriod;
        var due = manifest_state == State.Empty && (delayDays <= 0 || Utils.HasTimePassed(timeCheckManifestPref, delayDays));
        if (!App.IsOnline || !(forced || due))
            return counter;

        Prefs.SetInt(lastManifestCachePref, ++counter);
        NextFrameCall.SavePrefs();
        if (delayDays > 0)
            Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        return counter;
    }
}
