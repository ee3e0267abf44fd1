namespace Kelo.Audio;

/// <summary>The game's audio groups, by their index in the settings.</summary>
public enum StreamGroup
{
    FX = 0,
    VOICE = 1,
    MUSIC = 2,
}

/// <summary>Marks an integer field as holding the index of an audio group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;
