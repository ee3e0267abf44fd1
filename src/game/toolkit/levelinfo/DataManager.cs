using TruckRally.Game;
using Wendrim.IO;

namespace Wendrim.Data;

/// <summary>The level-info table, read once from the packed "levelinfo.bd".</summary>
public static class DataManager
{
    /// <summary>The mask over every byte of the file. It is part of the file's format and no secret.</summary>
    public const byte ENCRYPTION_KEY = 0x5a;

    static LevelNode?[] _levelInfos = [];
    static bool _isInitialized;

    public static void Init()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        LoadLevels();
    }

    /// <summary>Reads the file on another thread; lookups find nothing until a later frame takes the table.</summary>
    public static void LoadLevels()
    {
        var path = Constants.savesLevelInfoPath;
        MainThread.Offload(() => Read(path), Take);
    }

    /// <summary>The first record of that scene; null when there is none.</summary>
    public static LevelNode? GetLevelInfo(string levelName) => Array.Find(_levelInfos, level => level?.parentName == levelName);

    internal static void Load(string path) => Take(Read(path));

    static LevelNode?[]? Read(string path) =>
        IOHelper.TryReadBinary(path, out byte[]? masked)
        && IOHelper.TryFromBinary<LevelNode?[]>(IOHelper.EncryptDecrypt(masked, ENCRYPTION_KEY), out var table)
            ? table
            : null;

    static void Take(LevelNode?[]? table)
    {
        if (table is null)
            Log.Error("[CRITICAL] Could not load Level Data for levels!");
        _levelInfos = table ?? [];
    }
}
