namespace Kelo.Audio;

/// <summary>How one audio group behaves; its place in the settings' list is the group's number.</summary>
/// <param name="isMusicLike">It plays on across scene switches and follows the music volume.</param>
/// <param name="isSoloGroup">A new sound stops the group's others.</param>
/// <param name="volume_multiplier">A fixed factor on every sound of the group.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0;
    public const int VOICE = 1;
    public const int MUSIC = 2;

    public static string GetName(int group) => group switch
    {
        FX => nameof(FX),
        VOICE => nameof(VOICE),
        MUSIC => nameof(MUSIC),
        _ => $"Id {group}",
    };
}
