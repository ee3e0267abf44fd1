namespace TruckRally.Game;

/// <summary>The game's keys on the blackboard that carries values from scene to scene.</summary>
public enum Vars
{
    /// <summary>The <see cref="TruckType"/> chosen in the garage.</summary>
    SelectedTruck,

    /// <summary>Races started since the app was launched.</summary>
    GameAttempt,
    SuccessfullAttempt,
    LastLevelIndex,

    /// <summary>1 once a race has started; the garage resets it.</summary>
    AfterGame,
}
