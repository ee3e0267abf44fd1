/*
 * Checks how Settings.Read builds a settings object from the packed values with the user's
 * settings.json laid over them. A test writes the file with game.WithFile before it reads, then
 * compares members and counts game.Warnings. Values expected for members that the file leaves out
 * come from the packed settings, so changing those can break these tests.
 */
using Kelo;
using Kelo.Localization;

namespace TruckRally.Tests;

public class SettingsTests
{
    [Fact]
    public void The_users_file_overlays_the_packed_one_member_by_member() => Device.Once(game =>
    {
        // Transition_Duration differs in case from the member it sets, so the test also fails if
        // names are matched case-sensitively.
        game.WithFile("settings.json", """
            { // Comments and a closing comma are welcome.
              "ProjectSettings": { "Transition_Duration": 2, "localized_text_path": { "postfix": "-kids" }, },
            }
            """);

        var settings = Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.Settings);

        Assert.Equal(2, settings.transition_duration);
        // The file gives just the postfix; the prefix has to survive from the packed settings, so
        // nested objects are merged, not replaced.
        Assert.Equal(new PathInfo("texts/", "-kids"), settings.localized_text_path);
        Assert.Equal(TextFormat.JsonSingleRoot, settings.locale_text_format);
        Assert.Equal(0.3f, settings.audio_groups[2].volume_multiplier);
        Assert.Empty(game.Warnings);
    });

    [Theory]
    [InlineData("transition_duration", "\"slow\"")]
    [InlineData("first_scene_name", "null")]
    [InlineData("available_languages", "[\"Klingon\"]")]
    [InlineData("asssetbundle_pathes", "[null]")]
    [InlineData("custom_global_assets_version", "-2")]
    [InlineData("custom_global_assets_version", "\"7\"")]
    [InlineData("localized_text_path", "{ \"prefix\": 4 }")]
    [InlineData("no_such_setting", "1")]
    public void A_bad_value_gets_one_line_that_names_it_and_the_rest_holds(string member, string value) => Device.Once(game =>
    {
        // With two dollar signs, single braces are literal JSON and double ones insert. The value
        // goes in unquoted, so a case that means a string brings its own quotes.
        game.WithFile("settings.json", $$"""{ "ProjectSettings": { "{{member}}": {{value}}, "scene_loader_debug": true } }""");

        // This extra read makes Assert.Single below fail if a second read reports the same bad
        // value again.
        Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.Settings);
        var settings = Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.Settings);

        Assert.Contains($"ProjectSettings.{member}", Assert.Single(game.Warnings));
        Assert.True(settings.scene_loader_debug);
        Assert.Equal((0.5f, "MainMenu"), (settings.transition_duration, settings.first_scene_name));
        Assert.Equal("texts/", settings.localized_text_path.prefix);
        Assert.Equal((2, ""), (settings.available_languages.Length, settings.global_assets_version_folder));
    });

    /// <summary>
    /// The last case repeats a key outside the section being read, and that still spoils the whole
    /// file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"ProjectSettings\": {")]
    [InlineData("[1]")]
    [InlineData("{ \"ProjectSettings\": 3 }")]
    [InlineData("{ \"ads\": {}, \"ads\": {} }")]
    public void A_bad_file_gets_one_line_that_names_it_and_the_packed_settings_hold(string text) => Device.Once(game =>
    {
        game.WithFile("settings.json", text);

        var packed = Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.Settings);
        Assert.Equal(TextFormat.JsonSingleRoot, packed.locale_text_format);
        // A section that is not packed yields TextFormat.none and must not add a second warning.
        Assert.Equal(TextFormat.none, Settings.Read<KeloSettingsData>("NotPacked", FrameworkJson.Settings).locale_text_format);
        Assert.Contains("settings.json", Assert.Single(game.Warnings));
    });
}
