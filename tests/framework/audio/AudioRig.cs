using Kelo.Audio;
using Kelo.Localization;

namespace TruckRally.Tests;

/// <summary>Runs audio tests on the game's packed clips, and looks at what the groups' sources are doing.</summary>
static class AudioRig
{
    public const string Pip = "pip2", Poof = "poof", Fanfare = "finish", Motor = "moto";
    public const string MenuTune = "JELK_menu", RaceTune = "JELK_game";
    public const float PipSeconds = 0.45f, PoofSeconds = 0.5f, FanfareSeconds = 2.6f;

    /// <summary>What a change of clip or a callback may be late by.</summary>
    public const float FewFrames = 0.06f;

    public static void WithSounds(Action<RunningGame> script) => Device.Once(game =>
    {
        InitLocalization.Init();
        script(game);
    });

    public static SoundSource Source(this PlayingSound sound) =>
        sound.TryGetSource(out var source) ? source : throw new InvalidOperationException("The sound is on no pooled source.");

    public static string[] Playing(StreamGroup group) =>
        [.. group.Container().GetAllPlaying().Select(sound => sound.Clip()?.Name ?? "")];

    /// <summary>The real time that passes until a sound has stopped.</summary>
    public static float SecondsUntilOver(this RunningGame game, PlayingSound sound)
    {
        var start = Clock.RealTime;
        game.RunUntil(() => !sound.IsPlaying());
        return Clock.RealTime - start;
    }
}
