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

    /// <summary>Reads the file in a later frame; lookups find nothing until then.</summary>
    public static void LoadLevels() => MainThread.Post(() => Load(Constants.savesLevelInfoPath));

    /// <summary>The first record of that scene; null when there is none.</summary>
    public static LevelNode? GetLevelInfo(string levelName) => Array.Find(_levelInfos, level => level?.parentName == levelName);

    internal static void Load(string path)
    {
        if (IOHelper.TryReadBinary(path, out byte[]? masked)
            && IOHelper.TryFromBinary<LevelNode?[]>(IOHelper.EncryptDecrypt(masked, ENCRYPTION_KEY), out var table))
        {
            _levelInfos = table;
            return;
        }

        Log.Error("[CRITICAL] Could not load Level Data for levels!");
        _levelInfos = [];
    }
}
