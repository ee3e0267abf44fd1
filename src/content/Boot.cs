namespace TruckRally.Content;

/// <summary>The one boot sequence, the same in the window and on the headless host.</summary>
public static class Boot
{
    static readonly Action[] BeforeFirstScene =
    [
    ];

    static readonly Action[] AfterFirstScene =
    [
    ];

    /// <summary>Starts the game on a host that has been opened.</summary>
    /// <param name="firstScene">The scene to enter after the zero scene, in place of the one that the settings name.</param>
    public static void Run(string? firstScene = null)
    {
        Catalog.Register();
        GameLoop.Launch(BeforeFirstScene, AfterFirstScene);
    }
}
