/*
 * Exercises the framework's small shared parts: safe events, log channels, the blackboard,
 * settings, ad flags, text helpers and random picks. Tests that touch settings, stored values or
 * the log run inside Device.Once, which hands them a running game whose errors they can check.
 * Settings files are written before anything reads the settings, because the first use loads them.
 */
using Kelo;
using Kelo.ADS;
using Kelo.ADS.Core;
using Kelo.Utility;
using TruckRally.Game;

namespace TruckRally.Tests;

public class CoreTests
{
    /// <summary>
    /// The thrower goes after its first failure, so two calls leave one error. Removed is taken out
    /// by the handler ahead of it and so is never heard, yet Last still gets its turn.
    /// </summary>
    [Fact]
    public void A_throwing_handler_is_dropped_and_a_removed_one_does_not_hide_those_after_it() => Device.Once(game =>
    {
        List<string> heard = [];
        void Last(string word) => heard.Add("last " + word);
        void Removed(string word) => heard.Add("removed " + word);
        SafeEvent<Action<string>>? spoken = null;
        spoken += _ => throw new InvalidOperationException("x");
        spoken += _ => spoken -= Removed;
        spoken += Removed;
        spoken += Last;
        // Adding the same handler again has no effect: each call yields one "last" line.
        spoken += Last;

        spoken!.Invoke("a");
        spoken.Invoke("b");

        Assert.Equal(["last a", "last b"], heard);
        Assert.Contains("SafeEvent InvalidOperationException - x", Assert.Single(game.Errors));
    });

    /// <summary>
    /// In the first call the adder is also the last handler, so the call ends without reaching
    /// Late. In the second, another handler follows the adder, the call goes on, and Late, now
    /// third, is heard after it.
    /// </summary>
    [Fact]
    public void A_handler_added_during_a_call_is_called_by_it_unless_the_last_one_added_it()
    {
        List<string> heard = [];
        void Late() => heard.Add("late");
        SafeEvent<Action>? told = null;
        told += () => told += Late;

        told!.Invoke();
        Assert.Empty(heard);

        told -= Late;
        told += () => heard.Add("after");
        told.Invoke();
        Assert.Equal(["after", "late"], heard);
    }

    [Fact]
    public void A_handler_added_while_an_event_is_being_cleared_belongs_to_the_next_call()
    {
        var calls = 0;
        var once = new SafeEvent<Action>();
        // The inner handler arrives while the event is being emptied. It must neither run now nor
        // be wiped, hence no calls and a count of one.
        once += () => once += () => calls++;

        once.InvokeAndClear();

        Assert.Equal((0, 1), (calls, once.Count));
    }

    [Fact]
    public void Plain_lines_print_only_on_an_enabled_channel() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "ProjectSettings": { "scene_loader_debug": true } }""");
        var log = game.RecordLog();

        KeloDebug.Analytics.Log("hidden");
        KeloDebug.Analytics.Warning("warned");
        KeloDebug.SceneLoader.Log("by the settings");
        KeloDebug.SceneLoader.SetEnabled(false);
        KeloDebug.SceneLoader.Log("hidden");

        Assert.Equal(["Kelo Analytics ► warned", "Kelo SceneLoader ► by the settings"], log);
    });

    [Fact]
    public void The_blackboard_tells_keys_and_values_apart_by_type() => Device.Once(_ =>
    {
        BufferManager.SetVar(Scenes.None, 3);

        // The integer key 0 does not find the value stored under the enum key, so the default 0
        // comes back.
        Assert.Equal((3, 0), (BufferManager.GetVar<int>(Scenes.None), BufferManager.GetVar<int>(0)));
        Assert.Equal(Scenes.MainMenu, BufferManager.GetVar(Scenes.None, Scenes.MainMenu));
        BufferManager.RemoveVar(Scenes.None);
        Assert.Equal(7, BufferManager.GetVar(Scenes.None, 7));

        BufferManager.SetVar(Vars.AfterGame, new ArgumentException());
        BufferManager.SetVar(Vars.GameAttempt, "text");
        // The type asked for must be the stored value's own type: a base class such as Exception
        // or object finds nothing.
        Assert.Null(BufferManager.GetVar<Exception>(Vars.AfterGame));
        Assert.Null(BufferManager.GetVar<object>(Vars.GameAttempt));
        Assert.IsType<ArgumentException>(BufferManager.GetVar<ArgumentException>(Vars.AfterGame));
    });

    [Fact]
    public void Any_first_use_of_the_settings_loads_them_and_sets_the_start_up_gate() => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "ProjectSettings": { "static_awake_initialization": false } }""");

        Assert.False(KeloSettings.isUnlockedProgress);

        Assert.False(AwakeStatic.enabled);
    });

    [Fact]
    public void The_enabled_ads_stay_between_the_minimum_and_what_is_supported() => Device.Once(_ =>
    {
        const AdTypeFlags supported = AdTypeFlags.Small | AdTypeFlags.Rewarded;
        List<AdTypeFlags> told = [];
        AdsInterop.OnEnabledAdsChanged += told.Add;

        AdsInterop.InitAndGetAd(supported, minimum: AdTypeFlags.Rewarded);
        Assert.Equal((5, true), (Prefs.GetInt("typesadsavailable"), AdsInterop.AllowAdditionalAd));

        AdsInterop.enabledAds = AdTypeFlags.Everything;
        AdsInterop.enabledAds = AdTypeFlags.Interstitial;
        // Interstitial is not supported, so 0 is stored, and the fallback of -1 tells that from a
        // missing entry. Listeners are told Rewarded all the same, since the minimum holds
        // whatever was assigned.
        Assert.Equal((0, false), (Prefs.GetInt("typesadsavailable", -1), AdsInterop.AllowAdditionalAd));
        Assert.Equal([supported, AdTypeFlags.Rewarded], told);
    });

    [Theory]
    [InlineData(uint.MaxValue, 1, "")]
    [InlineData(7, 7, "7")]
    public void The_assets_version_names_its_folder(uint custom, uint version, string folder)
    {
        var settings = new KeloSettingsData { custom_global_assets_version = custom };
        Assert.Equal((version, folder), (settings.global_assets_version, settings.global_assets_version_folder));
    }

    [Fact]
    public void Text_and_array_utilities_hold_at_their_edges()
    {
        // Dots are dropped, so 1.12.3 gives 1123. Text without a number and a number too large for
        // uint both give 1.
        Assert.Equal([1123u, 1, 1], new[] { "1.12.3", "beta", "99999999999" }.Select(ConstSettings.GetVersionNumber));
        Assert.Equal([Scenes.MainMenu, Scenes.None, Scenes.None],
            new[] { "MAINMENU", "Menu", "1" }.Select(text => Utils.ToEnum<Scenes>(text)));
        Assert.Equal("Its ok &#12", Utils.UnencodeHtml("It&#39;s &#8211;ok &#12"));
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", Utils.Md5Sum("a"));
        Assert.Equal("Length = 2\n0:\ta\n1:\tb\n", Utils.ConvertToString(["a", "b"]));
        Assert.Equal([[1, 3], [1, 2, 3]], new[] { 1, 5 }.Select(index => Utils.CopyAndRemoveAt([1, 2, 3], index)));
    }

    [Fact]
    public void Random_picks_keep_to_their_rules() => Device.Once(_ =>
    {
        int[] numbers = [1, 2, 3, 4, 5];
        Assert.Equal([2, 4], Draw(() => Utils.GetRandomElement(numbers, number => number % 2 == 0)).Distinct().Order());
        // When no element passes the filter, the pick is made from the whole array instead of
        // failing.
        Assert.Equal(numbers, Draw(() => Utils.GetRandomElement(numbers, _ => false)).Distinct().Order());
        Assert.Throws<ArgumentException>(() => Utils.GetRandomElement<int>([], _ => true));

        var cycle = Draw(new RandomList<int>(numbers).Get);
        Assert.All(cycle.Chunk(5), round => Assert.Equal(numbers, round.Order()));

        var picks = Draw(() => WeightedRandom.RandomW([1, 0, 3]));
        Assert.DoesNotContain(1, picks);
        // Index 2 holds 3 of the total weight of 4, so about 750 of 1000 draws should land on it.
        Assert.InRange(picks.Count(index => index == 2), 700, 800);

        static int[] Draw(Func<int> next) => [.. Enumerable.Range(0, 1000).Select(_ => next())];
    });
}
