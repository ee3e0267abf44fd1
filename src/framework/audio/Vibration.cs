/*
 * Sends vibration commands to an Android plugin if the platform and the player's choice permit.
 * The commands go through Call, which asks IsEnabled; that reads the preference on first use and
 * answers from valid_state afterwards. An exception from the plugin makes the state Invalid, and
 * no further command goes out in that run.
 */
using TruckRally.Providers;

namespace Kelo.Audio;

/// <summary>The device's vibrator, through its plugin, and the player's stored choice to have it on.</summary>
public static class Vibration
{
    public const string settings_enabled = "vibroEnabled";
    public const string native_android_class_name = "ror.uvovezorudi.videvedazoradiz.Ozediruzo";

    static State valid_state = State.Unread;

    public static event Action<bool>? OnVibroEnabled;

    enum State { Unread, Disabled, Enabled, Invalid }

    public static bool IsAllowPlatform(DevicePlatform platform) => platform == DevicePlatform.Android;

    public static bool IsEnabled()
    {
        // With nothing stored, the default of 1 means enabled.
        if (valid_state == State.Unread)
            valid_state = Prefs.GetInt(settings_enabled, 1) == 1 ? State.Enabled : State.Disabled;
        return valid_state == State.Enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        if (save_settings)
        {
            Prefs.SetInt(settings_enabled, enabled ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        // Invalid outlasts the setting: after a plugin failure the choice can still be stored and
        // announced, but IsEnabled stays false.
        if (valid_state != State.Invalid)
            valid_state = enabled ? State.Enabled : State.Disabled;
        Utils.InvokeGuarded(() => OnVibroEnabled?.Invoke(enabled), "Vibration");
    }

    public static void Vibrate(long milliseconds) => Call("Vibrate", milliseconds);

    public static void VibratePattern(long[] pattern) => Call("VibratePattern", pattern);

    public static void Cancel() => Call("Stop");

    static void Call(string method, params object?[] arguments)
    {
        if (!IsAllowPlatform(App.Platform) || !IsEnabled())
            return;

        try
        {
            PluginBridge.Call(native_android_class_name, method, arguments);
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = State.Invalid;
        }
    }
}
