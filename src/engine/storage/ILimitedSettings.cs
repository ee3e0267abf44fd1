namespace TruckRally.Engine;

/// <summary>A settings record some of whose values would stop the game although they are of the right kind.</summary>
public interface ILimitedSettings
{
    /// <summary>The limit that a value breaks, worded to follow the setting's name; null when all are kept.</summary>
    string? FindBrokenLimit();
}
