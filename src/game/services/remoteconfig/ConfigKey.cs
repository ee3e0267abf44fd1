namespace Game.Scripts.FirebaseRemote;

/// <summary>The remote switches; a member's name is its key on the server and in the preference store.</summary>
public enum ConfigKey
{
    /// <summary>The game's events are reported while this is 2.</summary>
    AppMetEnabled,

    /// <summary>A JSON list of the event names that may be reported.</summary>
    AppMetOptions,

    /// <summary>2, 3 and 4 make the bots harder and harder.</summary>
    AB_Harder,

    /// <summary>The spring makes the truck jump and flip.</summary>
    AB_Jump,

    /// <summary>The layout of the buttons leaves room for the rocket.</summary>
    AB_Rocket,

    AB_SmallButtons,

    /// <summary>Three rivals in place of one.</summary>
    AB_MoreBots,

    /// <summary>Rockets also burst obstacles.</summary>
    AB_RocketObstacles,

    /// <summary>A second test group for <see cref="AB_Jump"/>.</summary>
    AB_Jump2,

    AB_Road_fix,

    /// <summary>Smaller pedals, closer to the edge.</summary>
    AB_Pedals,

    AB_Arrows,

    /// <summary>Interstitials may follow each other after one second.</summary>
    AB_ADS,

    /// <summary>Every third level is a drag race.</summary>
    AB_DragRace,

    /// <summary>The camera zooms out with speed.</summary>
    AB_Camera,
}
