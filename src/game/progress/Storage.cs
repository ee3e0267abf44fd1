namespace TruckRally.Game;

/// <summary>Values of this run of the app. Each is written through to the preferences, and only the truck is read back.</summary>
public static class Storage
{
    public const string LastSelectedTruckKey = "LastSelectedTruck";

    public static int Points { get; set => Prefs.SetInt("Points", field = value); }

    /// <summary>The index of the level chosen on the list, or its number once its race has started.</summary>
    public static int Level { get; set => Prefs.SetInt(ProgressKeys.LastLevel, field = value); }

    public static bool CanOpenCar { get; set => SetFlag("CarOpen", field = value); }
    public static int GiftCarSprite { get; set => Prefs.SetInt("Sprite", field = value); }
    public static TruckType EnemyTruckType { get; set => SetName("EnemyTruck", field = value); }

    /// <summary>The scene that the garage's start button leads to.</summary>
    public static Scenes SceneLevel { get; set => SetName("GoToScene", field = value); }

    public static bool LevelIsOpen { get; set => SetFlag("LevelOpen", field = value); }

    public static TruckType LastSelectedTruck
    {
        get => (TruckType)Prefs.GetInt(LastSelectedTruckKey);
        set => Prefs.SetInt(LastSelectedTruckKey, (int)value);
    }

    static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    static void SetName(string key, Enum value) => Prefs.SetString(key, value.ToString());
}
