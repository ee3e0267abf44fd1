/*
 * Checks the audio toggles against the settings behind them, and vibration against the journal of
 * its plugin. A toggle works in reverse: it is on when its setting is off. Show builds a new
 * toggle of the given type in the active scene, so calling it again, even after a restart, tells
 * what the setting is and not what an older toggle remembers.
 */
using Kelo.Audio;
using TruckRally.Providers;
using static Kelo.Audio.AudioToggle;

namespace TruckRally.Tests;

public class AudioSettingsTests
{
    [Theory]
    [InlineData(Toggles.Sounds, true)]
    [InlineData(Toggles.Vibro, true)]
    [InlineData(Toggles.Music, false)]
    [InlineData(Toggles.FX, false)]
    [InlineData(Toggles.Voice, false)]
    public void A_toggle_switches_its_setting_off_and_some_are_remembered(Toggles type, bool remembered)
    {
        using var device = new Device();
        device.Launch(game =>
        {
            var toggle = Show(type);
            Assert.False(toggle.IsOn);

            toggle.IsOn = true;

            Toggles[] all = [Toggles.Sounds, Toggles.Vibro, Toggles.FX, Toggles.Voice, Toggles.Music];
            var groups = AudioControllerBase.GetGroups().Select(group => group.IsMuted());
            // Same order as in the array above, with GetGroups giving FX, VOICE and MUSIC; exactly
            // the switched setting may be off.
            bool[] off = [AudioControllerBase.IsMuted(), !Vibration.IsEnabled(), .. groups];
            Assert.Equal(all.Select(other => other == type), off);
            Assert.True(Show(type).IsOn);
            game.Step(2);
            // Saved explicitly, so the second launch depends on what was written to Prefs and not
            // on when it was flushed.
            Prefs.Save();
        });

        Assert.Equal(remembered, device.Launch(_ => Show(type).IsOn));
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true, 3)]
    [InlineData(DevicePlatform.Android, false, 0)]
    [InlineData(DevicePlatform.Desktop, true, 0)]
    public void Only_android_with_vibration_on_vibrates(DevicePlatform platform, bool enabled, int calls) => Device.Once(game =>
    {
        game.Host.Platform = platform;
        game.Boot();
        Vibration.SetEnabled(enabled);

        ButtonClickSound.Play();
        Vibration.VibratePattern([0, 50, 100]);
        Vibration.Cancel();

        var journal = new Journal("vibration").FilePath;
        string[] endings = ["\"milliseconds\":20}", "\"pattern\":[0,50,100]}", "\"stop\"}"];
        // Without a single call there is no journal file, which counts as zero lines.
        var lines = File.Exists(journal) ? File.ReadAllLines(journal) : [];
        Assert.Equal(calls, lines.Length);
        // The click on a button is the first call, a vibration of 20 milliseconds; the pattern and
        // the stop follow.
        Assert.All(lines, (line, i) => Assert.EndsWith(endings[i], line));
        // The vibration toggle is hidden off Android, but stays visible there when vibration is
        // disabled.
        Assert.Equal(platform == DevicePlatform.Android, Show(Toggles.Vibro).Object.IsActive);
    });

    [Fact]
    public void A_missing_plugin_is_logged_once_and_ends_vibration_for_good() => Device.Once(game =>
    {
        PluginBridge.Uninstall(Vibration.native_android_class_name);

        Vibration.Vibrate(20);
        // Switching vibration on again must not revive it, nor may the second Vibrate log another
        // error.
        Vibration.SetEnabled(true);
        Vibration.Vibrate(20);

        Assert.False(Vibration.IsEnabled());
        Assert.Contains("Ozediruzo class not found!", Assert.Single(game.Errors));
    });

    static Toggle Show(Toggles type)
    {
        var item = new SceneObject("Toggle");
        item.Add<UiRect>();
        var toggle = item.Add<Toggle>();
        item.Add(new AudioToggle { ToggleType = type });
        // Joins the scene only when complete, as callers read IsOn straight afterwards.
        Stage.ActiveScene.Add(item);
        return toggle;
    }
}
