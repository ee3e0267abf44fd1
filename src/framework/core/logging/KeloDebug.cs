/*
 * Each member's name becomes part of its channel's log tag.
 */
namespace Kelo.Utility;

/// <summary>The framework's log channels.</summary>
public enum KeloDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}
