/*
 * Puts a tag made from the channel's name before each message and hands it to the engine's log.
 * Plain lines first ask IsEnabled, which prefers a switch set at run time to the default from the
 * settings or the build type. The hidden menu's toggle changes those switches for all channels
 * together.
 */
using EngineLog = TruckRally.Engine.Log;

namespace Kelo.Utility;

/// <summary>Logging by channel: plain lines print only on an enabled channel, warnings and errors always.</summary>
public static class KeloDebugExtensions
{
    // A channel without an entry follows its default.
    static readonly Dictionary<KeloDebug, bool> debugMode = [];

    public static void Log(this KeloDebug channel, string message)
    {
        if (channel.IsEnabled())
            EngineLog.Info(channel.GetTag() + message);
    }

    public static void Log(this KeloDebug channel, object target, string message) => channel.Log(target.GetType().Name + message);

    public static void Warning(this KeloDebug channel, string message) => EngineLog.Warning(channel.GetTag() + message);

    public static void Error(this KeloDebug channel, string message) => EngineLog.Error(channel.GetTag() + message);

    public static void Exception(this KeloDebug channel, string message, Exception exception) =>
        CatchedException.Log(channel.GetTag() + message, exception);

    /// <summary>
    /// An entry wins even when it is false, so SetEnabled(false) on Game silences it in a debug
    /// build too.
    /// </summary>
    public static bool IsEnabled(this KeloDebug channel) => debugMode.TryGetValue(channel, out var on) ? on : channel switch
    {
        KeloDebug.Audio => KeloSettings.settings.audio_controller_debug,
        KeloDebug.SceneLoader => KeloSettings.settings.scene_loader_debug,
        KeloDebug.Analytics => false,
        _ => App.IsDebugBuild,
    };

    public static void SetEnabled(this KeloDebug channel, bool on) => debugMode[channel] = on;

    public static string GetTag(this KeloDebug channel) => $"Kelo {channel} ► ";

    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority: 100)]
    static void AddDebugToggleToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Debug Kelo", debugMode.GetValueOrDefault(KeloDebug.Game), (_, on) => ForceAll(on));

    static void ForceAll(bool on)
    {
        // Switching off removes the entries instead of storing false, so each channel returns to
        // its default: Analytics falls silent, while Game still prints in a debug build.
        debugMode.Clear();
        if (!on)
            return;

        foreach (var channel in Enum.GetValues<KeloDebug>())
            channel.SetEnabled(true);
    }
}
