/*
 * Tests which language is chosen, how it is kept, and how labels and sounds follow it. Detection
 * is tried directly against a device locale and a list of offered languages, while the other tests
 * start the sandbox with InitLocalization.Init and read texts through LocalizationManager or
 * through labels. The last test checks the packed text tables themselves.
 */
using Kelo;
using Kelo.Localization;
using Kelo.SceneManagement;
using static Kelo.Languages;

namespace TruckRally.Tests;

public class LanguageTests
{
    /// <summary>
    /// The first offered language is the main one, so German falls to Russian when Russian and
    /// French are offered. Ukrainian leads to Russian and Catalan to Spanish. An empty locale
    /// counts as English even where Russian stands first, and a stored language that is not offered
    /// is passed over for the device's.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "English Russian", Language.None, Language.Russian)]
    [InlineData("uk_UA.UTF-8", "English Russian", Language.None, Language.Russian)]
    [InlineData("ca", "English Spanish", Language.None, Language.Spanish)]
    [InlineData("zh-Hant-TW", "English Chinese", Language.None, Language.Chinese)]
    [InlineData("hi-IN", "English Hindi", Language.None, Language.Hindi)]
    [InlineData("de-DE", "Russian French", Language.None, Language.Russian)]
    [InlineData("", "Russian English", Language.None, Language.English)]
    [InlineData("ru-RU", "English Russian", Language.English, Language.English)]
    [InlineData("ru-RU", "English Russian", Language.German, Language.Russian)]
    public void The_stored_choice_comes_first_then_the_device_then_the_main_language(
        string locale, string offered, Language stored, Language expected) => Device.Once(game =>
    {
        game.Host.Locale = locale;
        KeloSettings.settings.available_languages = [.. offered.Split().Select(Enum.Parse<Language>)];
        SaveSetting(stored);

        Assert.Equal(expected, DetectLanguage(checkAvailable: true));
    });

    /// <summary>
    /// The first launch stores Russian; the second finds the device in English and must still show
    /// the Russian text.
    /// </summary>
    [Fact]
    public void The_language_of_the_first_start_stays_when_the_device_changes_its_own()
    {
        using var device = new Device();
        foreach (var locale in (string[])["ru-RU", "en-US"])
        {
            device.Launch(game =>
            {
                game.Host.Locale = locale;
                game.EnterSandbox(InitLocalization.Init);
                Assert.Equal((Language.Russian, "Играть"), (GetLanguage(), LocalizationManager.GetString("play_btn")));
            });
        }
    }

    [Fact]
    public void Switching_changes_labels_and_voice_at_once_and_an_unoffered_language_is_refused() => Device.Once(game =>
    {
        game.EnterSandbox(InitLocalization.Init);
        var known = LabelWith(new LanguageText());
        var unknown = LabelWith(new LanguageTextKey { text_key = "no such key" });
        var joined = LabelWith(new UI.MultipleKeyLocalizedText { keys = ["play_btn", "play_btn"] });
        var hint = SoundClip.LoadAll("Sounds/MultiLanguage/Russian/")[0];
        Assert.Equal(("Play", "as built", "Play Play"), (known.Text, unknown.Text, joined.Text));
        // In English the same name must give another clip. The check for no errors further down
        // shows that one was found.
        Assert.NotSame(hint, LocalizationManager.GetSound(hint.Name));

        // No step follows, so labels, stored choice and sound must have changed before SetLanguage
        // returned.
        SetLanguage(GetNextLanguage());
        Assert.Equal(("Играть", "as built", 30), (known.Text, unknown.Text, Prefs.GetInt("CurrentLanguage")));
        Assert.Same(hint, LocalizationManager.GetSound(hint.Name.ToUpperInvariant()));
        Assert.False(SceneLoaderBase.IsResourcesAreWaiting());
        Assert.Empty(game.Errors);

        SetLanguage(Language.Thai);
        Assert.Equal(Language.Russian, GetLanguage());
        Assert.EndsWith("Language are not available for project Thai", Assert.Single(game.Errors));

        // The text is set before the translator is added, so a label with an unknown key can be
        // seen to keep it.
        static Label LabelWith(Component translator)
        {
            var item = SceneObject.Create("Label");
            var label = item.Add(new Label { Text = "as built" });
            item.Add(translator);
            return label;
        }
    });

    [Fact]
    public void What_is_asked_for_too_early_or_in_vain_is_reported() => Device.Once(game =>
    {
        game.LaunchSandbox(InitLocalization.Init);
        // The sandbox is launched but has not finished starting, so the caller's default comes
        // back and the error says it was too early.
        Assert.Equal("default", LocalizationManager.GetString("play_btn", "default"));

        game.Step();
        game.FinishTransition();
        // An empty default is not returned for a missing key; the visible marker is.
        Assert.Equal("####", LocalizationManager.GetString("nothing", ""));
        Assert.Null(LocalizationManager.GetSound("nothing"));

        Assert.Collection(
            game.Errors,
            error => Assert.Contains("You try to get the string [play_btn] early.", error),
            error => Assert.EndsWith("Text with key 'nothing'  does not exist .", error),
            error => Assert.EndsWith("Sound [nothing] not found!", error));
    });

    [Fact]
    public void The_packed_tables_have_the_same_keys_each_once() => Device.Once(_ =>
    {
        var keys = PackedFiles.List("texts", "*.json").Select(file =>
        {
            Assert.True(LocalizationText.TryParse(PackedFiles.ReadText(file)!, TextFormat.JsonSingleRoot, out var table, file));
            return table.data.Select(entry => entry.key).Order().ToArray();
        }).ToArray();

        Assert.Equal(available_languages.Length, keys.Length);
        // Comparing with the distinct keys of the first table also catches a key repeated in any
        // table, the first included.
        Assert.All(keys, some => Assert.Equal(keys[0].Distinct(), some));
    });
}
