using System.Text.Json;
using System.Text.Json.Serialization;
using Kelo.Audio;
using Kelo.Localization;
using Kelo.SceneManagement;

namespace Kelo;

/// <summary>The framework's project-wide options; the field names are the member names of ProjectSettings.json.</summary>
public sealed class KeloSettingsData : ILimitedSettings
{
    const int F12KeyCode = 293;
    const string UsualFirstScene = "MainMenu";
    const float LongestFade = 5;

    public string android_policy_url = "https://example.com/privacy_policy_app.html";
    public string ios_policy_url = "https://example.com/privacy_policy_appstore_morvant.html";
    public string android_terms_url = "https://example.com/terms_of_use_app.html";
    public string ios_terms_url = "https://example.com/terms_of_use_appstore_morvant.html";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;

    /// <summary>One row per audio group, in the order of the groups' numbers.</summary>
    public AudioGroupSettings[] audio_groups =
    [
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.8f),
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1),
        new(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f),
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = UsualFirstScene;
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>Languages whose files ship with the game even when the others come from the content server.</summary>
    public Languages.Language[] localized_local_storage = [];

    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;

    /// <summary>The content server's root, ending in a slash.</summary>
    public string global_bundle_storage_path = "";

    /// <summary>-1 keeps bundles outside any version folder; 0 follows the application's version.</summary>
    [JsonConverter(typeof(VersionNumberConverter))]
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    public int asset_bundle_request_timeout = 30;
    public bool interstitial_ad_startup_delay = true;
    public bool static_awake_initialization = true;

    // Part of the file's format; nothing reads them.
    public Languages.Language audio_standard_lang = Languages.Language.Russian;
    public string video_player_scene_name = "VideoPlayer";
    public PathInfo[] asssetbundle_pathes = [];
    public bool experimental_logic;
    public bool portrait_orientation_only;
    public int resized_capture_hotkey = F12KeyCode;
    public bool locking_capture_aspects;

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var custom => custom,
    };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : global_assets_version.ToString();

    bool CanStartInFirstScene => first_scene_name == UsualFirstScene || SceneCatalog.CanFollowFirst(first_scene_name);

    public string? FindBrokenLimit()
    {
        if (transition_duration is not (>= 0 and <= LongestFade))
            return $"must be from 0 to {LongestFade} seconds";
        if (!CanStartInFirstScene)
            return "must name a scene of the game";
        if (audio_groups.Length <= AudioGroupSettings.MUSIC)
            return "must have a row each for effects, voice and music";
        if (available_languages.Length == 0 || !Array.TrueForAll(available_languages, IsLanguage))
            return "must list one or more languages, and nothing else";
        return null;
    }

    static bool IsLanguage(Languages.Language language) => language != Languages.Language.None && Enum.IsDefined(language);

    /// <summary>Reads -1 as all ones.</summary>
    internal sealed class VersionNumberConverter : JsonConverter<uint>
    {
        public override uint Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetInt32(out var signed) && signed == -1 ? uint.MaxValue : reader.GetUInt32();

        public override void Write(Utf8JsonWriter writer, uint value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
