/*
 * Compares what two launches on one device write to the journals, from the session number to the
 * funnel and the discovered scenes. The first launch must report the install and the first remote
 * values; the second must count on from the stored state without repeating them. A further test
 * drives a whole race and checks that a server value changes it and that its start and finish are
 * reported.
 */
using TruckRally.Game;

namespace TruckRally.Tests;

public class JournalsOfALaunchTests
{
    [Fact]
    public void A_first_and_a_second_launch_leave_their_events_in_the_journals()
    {
        using var device = new Device();
        File.WriteAllText(device.PathOf("remote-config.json"), """{"AB_Harder": 103}""");

        device.Launch(game =>
        {
            // The exact time matters: 64 seconds contain six full tens, which gives the six
            // "10_counter" events, and the scene change that follows is stamped 1:05. The limit of
            // 70 lies above the time waited for.
            game.BootInto(Scenes.MainMenu).RunUntil(() => Clock.Time > 64, limit: 70);
            game.Open(Scenes.NewGarage).Quit();

            Assert.Equal(["{'AB_Harder':'103'}"], game.Events("Received_remote_first_launch"));
            Assert.Equal(["{'1':''}"], game.Events("session_numb"));
            Assert.Equal(["{'Organic':''}"], game.Events("Partner"));
            Assert.Equal(Enumerable.Repeat("{'MainMenu':''}", 6), game.Events("10_counter"));
            // Only the last two entries belong to the scene change; earlier ones are left
            // unchecked.
            Assert.Equal(["{'MainMenu':{'Exit':'1:05'}}", "{'NewGarage':{'Enter':'1:05'}}"], game.Events("funnel")[^2..]);
            Assert.Equal("{'1':{'2':{'MainMenu':'7'}}}", game.Events("user_flow")[^1]);
            Assert.Equal(["{'MainMenu':'1'}", "{'NewGarage':'7'}"], game.Events("Discovered"));

            Assert.Equal(["MainMenu", "NewGarage"], game.Entries("app", "screen_view", "screenName"));
            Assert.Equal([$"{{'Source':'local','Version':'{App.Version}'}}"], game.Events("InstallerName", "app"));
            Assert.Equal(["{'ad_network':'organic'}"], game.Events("OrganicUser", "app"));
            AssertTestGroupsWereSent(game);
            Assert.Empty(game.Errors);
        });
        // Removes the events of the first launch, so that the lists below hold only those of the
        // second. The other stored data stays, which is why the session is number 2 and no Partner
        // event comes.
        Directory.Delete(device.PathOf("analytics"), recursive: true);

        device.Launch(game =>
        {
            game.BootInto(Scenes.MainMenu).WaitForAds().Open(Scenes.Levels);

            Assert.Equal(["{'AB_Harder':'103'}"], game.Events("Received_remote"));
            Assert.Equal(["{'2':''}"], game.Events("session_numb"));
            Assert.Equal(["{'Levels':'8'}"], game.Events("Discovered"));
            Assert.Empty(game.Events("Partner"));
            Assert.Equal(["Tenjin_sdk_init", "Tenjin_sdk_init"], game.Entries("app", "event", "name"));
            AssertTestGroupsWereSent(game);
        });
    }

    /// <summary>
    /// An empty answer from the server leaves the default of three bots; a value of 1 brings that
    /// down to one.
    /// </summary>
    [Theory]
    [InlineData("{}", 3)]
    [InlineData("""{"AB_MoreBots": 1}""", 1)]
    public void A_remote_value_changes_the_race_and_the_race_is_reported(string server, int bots) => Device.Once(game =>
    {
        game.WithFile("remote-config.json", server).BootInto(Scenes.Level_0);
        Assert.Equal(bots, Stage.FindAll<BotController>().Count());

        // The key stays down until the finish is reported, so the truck really drives the level,
        // within 120 seconds at most.
        game.SetKey(Key.Right, down: true);
        game.RunUntil(() => game.Events("Level_finished").Length > 0, limit: 120);

        Assert.Equal(["{'lvl1':'start'}", "{'lvl1':'finish'}"], game.Events("Levels_funnel"));
        Assert.Equal(["{'1':''}"], game.Events("Level_finished"));
        Assert.Contains("Start_Level_0_V2", game.Entries("app", "screen_view", "screenName"));
    });

    static void AssertTestGroupsWereSent(RunningGame game)
    {
        // Names and values are paired by their order in the journal. ToDictionary throws on a
        // repeated name, so a property sent twice fails the test as well.
        var properties = game.Entries("app", "user_property", "name")
            .Zip(game.Entries("app", "user_property", "value")).ToDictionary();
        // The server sends 103 for AB_Harder, and the events show it in full, but the user
        // property must carry 3.
        Assert.Equal((13, "3"), (properties.Count, properties["AB_Harder"]));
    }
}
