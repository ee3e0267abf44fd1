/*
 * Builds the default settings that ServiceObjects puts into FBRemoteConfig along with the zero
 * scene. Table makes a new array at each call, and every value in it is text: a switch is its
 * number in digits, the list of events a JSON array.
 */
using System.Text.Json;
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Content;

/// <summary>The remote switches as they stand until a server says otherwise: the whole game is on.</summary>
static class RemoteDefaults
{
    const int On = FBRemoteConfig.On;
    const int Off = 0;

    /// <summary>
    /// Serialized in this order and spelling into the one string of AppMetOptions.
    /// </summary>
    static readonly string[] GameEvents =
    [
        "session_numb", "funnel", "user_flow", "Discovered", "10_counter", "Partner", "ads_counter",
        "Received_remote", "Received_remote_first_launch", "Levels_funnel", "Level_finished",
    ];

    public static ConfigData[] Table() =>
    [
        new(ConfigKey.AppMetEnabled, On.ToString(), initEveryLoad: true),
        new(ConfigKey.AppMetOptions, JsonSerializer.Serialize(GameEvents, ContentJson.Default.StringArray), initEveryLoad: true),
        Test(ConfigKey.AB_Harder, Off),
        Test(ConfigKey.AB_Jump, On),
        Test(ConfigKey.AB_Rocket, On),
        Test(ConfigKey.AB_SmallButtons, Off),
        Test(ConfigKey.AB_MoreBots, On),
        Test(ConfigKey.AB_RocketObstacles, On),
        Test(ConfigKey.AB_Jump2, Off),
        Test(ConfigKey.AB_Road_fix, Off),
        Test(ConfigKey.AB_Pedals, Off),
        Test(ConfigKey.AB_Arrows, Off),
        Test(ConfigKey.AB_ADS, Off),
        Test(ConfigKey.AB_DragRace, On),
        Test(ConfigKey.AB_Camera, On),
    ];

    /// <summary>
    /// Turns the variant into text, and passes false for initEveryLoad where the two AppMet rows
    /// pass true.
    /// </summary>
    static ConfigData Test(ConfigKey key, int variant) => new(key, variant.ToString(), initEveryLoad: false);
}
