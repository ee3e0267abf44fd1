/*
 * Plays the part of the localization storage by filling the clip tables from asset bundles. The
 * constructor asks for the main manifest, and its answer starts the load of the shared sounds and
 * picks the first language. A language change sets target_lang at once, while loaded_lang follows
 * only when the clips have been read, so the two differ during a switch. A failed load falls back
 * to the loaded language, or else to the main one.
 */
using Kelo.Localization;
using Kelo.Utility;
using static Kelo.Languages;

namespace Kelo.AssetBundles;

/// <summary>The storage whose clips come from a bundle per language and one for all other sounds.</summary>
public sealed class LocalizationBundles : LocalizationStorage
{
    // The language that is loaded or on its way.
    Language target_lang;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    public event Action<Language>? OnTargetChanged;

    static ManagedBundle LanguageBundle => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    static bool WaitsForNetwork => BundlesManager.settings?.wait_network_for_sounds == true;

    public static string GetLangBundlePath(Language language) => language == Language.None ? "" : LanguageBundle.path.Path(language);

    /// <summary>
    /// Gives the language being switched to, even before its clips are in; detection answers only
    /// until a first target is set.
    /// </summary>
    public override Language GetLoadedLang() => target_lang == Language.None ? DetectLanguage(checkAvailable: true) : target_lang;

    public override bool IsLanguageReady() => target_lang == loaded_lang && base.IsLanguageReady();

    public override void InitLanguage()
    {
        // The first language is chosen when the manifest has said which there are.
    }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang)
            return;

        // Disposing of the pending job drops its callbacks, so a language given up on the way
        // cannot report back.
        LanguageBundle.AbortLoad();
        var hasManifest = MainManifest.GetState() == MainManifest.State.Loaded;
        // Without a loaded manifest availability is not tested here, and a missing bundle shows
        // only as a null load result.
        if (hasManifest && !IsAvailable(required_lang))
        {
            if (loaded_lang == Language.None && required_lang == GetMainLanguage())
            {
                KeloDebug.Localization.Error($"Initialization language are skipped because {required_lang} bundles not found.");
                return;
            }

            // Going back to the loaded language makes target and loaded equal, so the check below
            // starts no load.
            required_lang = loaded_lang == Language.None ? GetMainLanguage() : loaded_lang;
        }

        target_lang = required_lang;
        OnTargetChanged?.Invoke(target_lang);
        if (target_lang != loaded_lang)
            LoadLanguageBundle(mustExist: hasManifest || target_lang == GetMainLanguage());
    }

    public void LanguageBundleFreeMemory()
    {
        // The table is emptied first, so that it holds no clips of a bundle being unloaded with
        // its objects.
        language_sounds.Clear();
        LanguageBundle.Unload(unloadAllLoadedObjects: true);
        loaded_lang = Language.None;
    }

    // The next transition waits for the clips.
    static void LoadAudioAsync(Bundle bundle, Action<SoundClip[]> whenRead)
    {
        var reading = bundle.LoadAllLater<SoundClip>();
        reading.OnComplete(_ => whenRead(reading.Result ?? [])).LoadForNextScene();
    }

    static void BufferClips(SoundClip[] clips, Dictionary<string, SoundClip> table, string kind)
    {
        // An empty result leaves the table as it was.
        if (clips.Length > 0)
            Refill(table, clips);
        else
            KeloDebug.Localization.Error(kind + " AssetBundle have no AudioClips");
    }

    void InitMainManifest(BundleManifest? manifest)
    {
        // Every load brings its clips; a first load that brings no bundle at all is told too.
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage)
            .OnNextLoad(bundle =>
            {
                if (bundle is null)
                    InitNonLanguage(null);
            })
            .WaitNetworkReachable(WaitsForNetwork)
            .LoadOnZeroScene();
        // The list of languages is brought up to date before the first one is chosen. Detection
        // skips the availability check because InitLanguage makes its own.
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(checkAvailable: false)));
    }

    // Without a manifest any language but the main one is a guess, which is worth neither retries nor an update dialog.
    void LoadLanguageBundle(bool mustExist)
    {
        // The target comes first: it may replace the job, and the callback and options set after
        // it belong to that job alone.
        LanguageBundle.SetTargetLang(target_lang).OnNextLoad(InitLanguage);
        LanguageBundle.AllowUpdateApp(mustExist).WaitNetworkReachable(WaitsForNetwork);
        if (!mustExist)
            LanguageBundle.AllowRestartAfterError(false);
        LanguageBundle.LoadOnZeroScene();
    }

    void InitLanguage(Bundle? loaded_bundle)
    {
        // Kept for the callback, since target_lang may change while the clips are being read.
        var lang = target_lang;
        if (loaded_bundle is not null)
        {
            LoadAudioAsync(loaded_bundle, clips => TakeLanguage(lang, clips));
            return;
        }

        if (BundlesManager.settings?.debug_mode == true)
            KeloDebug.Localization.Warning("InitLanguage failure - AssetBundle is null!");
        // The fallback ends after the main language: if another language fails with nothing
        // loaded, the main one is tried, and if that fails too it is marked ready without clips
        // and not saved.
        if (loaded_lang != Language.None)
            InitLanguage(loaded_lang);
        else if (lang == GetMainLanguage())
            SetReadyLanguage(lang, save: false);
        else
            InitLanguage(GetMainLanguage());
    }

    void TakeLanguage(Language lang, SoundClip[] clips)
    {
        // Aborting the bundle's job does not stop a read of clips that has begun, so a late result
        // for an earlier target is dropped here.
        if (lang != target_lang)
            return;

        BufferClips(clips, language_sounds, "Localized");
        SetReadyLanguage(lang, save: true);
    }

    void InitNonLanguage(Bundle? loaded_bundle)
    {
        if (loaded_bundle is null)
            KeloDebug.Localization.Error("InitNonLanguage failure - AssetBundle is null!");
        else
            LoadAudioAsync(loaded_bundle, clips => BufferClips(clips, nonlanguage_sounds, "Non-Localized"));
    }
}
