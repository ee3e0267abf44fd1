/*
 * Reads the recipe book, renders each chosen sound to a tape, has oggenc compress it and writes
 * the file under the output folder. Sounds are baked one after another, so a failure midway leaves
 * the files already written in place. Bad recipes and file trouble end in a message and exit code
 * 1; other exceptions pass through.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace TruckRally.Workshop;

/// <summary>The <c>bake-sounds</c> command: renders the recipes into the game's Ogg Vorbis files.</summary>
static class BakeSoundsCommand
{
    /// <summary>
    /// Kept as text because they are passed straight to oggenc as its quality argument, chosen by
    /// the number of channels.
    /// </summary>
    const string MonoQuality = "8", StereoQuality = "3";

    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to bake; all of them when none is named." };
        var recipes = new Option<string>("--recipes") { DefaultValueFactory = _ => "tools/workshop/sounds/recipes" };
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "assets/sounds" };
        var command = new Command("bake-sounds", "Synthesise effects, tunes and speech. Needs oggenc and espeak-ng.")
        {
            names, recipes, output,
        };
        command.SetAction(given =>
            Run(given.GetValue(names) ?? [], given.GetRequiredValue(recipes), given.GetRequiredValue(output)));
        return command;
    }

    static int Run(string[] names, string recipes, string output)
    {
        try
        {
            var sounds = RecipeBook.Read(recipes).Sounds;
            // Checks all names before the first sound is baked, so a misspelt one writes nothing.
            // An empty list has nothing to check and selects every sound below.
            if (names.Except(sounds.Select(sound => sound.Name)).FirstOrDefault() is { } unknown)
                throw new FormatException($"no recipe is named '{unknown}'");

            foreach (var sound in sounds.Where(sound => names.Length == 0 || names.Contains(sound.Name)))
                Bake(sound, Path.Combine(output, sound.Path + ".ogg"));
            return 0;
        }
        catch (Exception problem) when (problem is FormatException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    static void Bake(RecipeBook.Entry sound, string path)
    {
        var tape = sound.Render();
        // Encoding comes before the disk is touched, so if oggenc fails an existing file keeps its
        // old content.
        var ogg = Encode(tape);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ogg);
        Console.WriteLine($"{sound.Path,-44} {tape.Seconds,6:F2} s  loudness {Mastering.Loudness(tape),5:F1}  "
            + $"peak {tape.Peak:F2}  {ogg.Length / 1024,4} KB");
    }

    /// <summary>
    /// Interleaves the channels into 16-bit samples and pipes them through oggenc, without a
    /// temporary file here.
    /// </summary>
    static byte[] Encode(Tape tape)
    {
        var channels = tape.Channels.Length;
        var samples = new short[tape.Frames * channels];
        // In stereo, sample 5 is channel 1 of frame 2. Tape values must lie between -1 and 1,
        // since the cast to short cannot hold more than full scale.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(tape.Channels[i % channels][i / channels] * short.MaxValue);

        // A fixed serial number keeps an unchanged sound's file unchanged.
        string[] arguments =
        [
            "--quiet", "--serial", "1", "--raw", "--raw-chan", $"{channels}", "--raw-rate", $"{Tape.SampleRate}",
            "--quality", channels == 1 ? MonoQuality : StereoQuality, "-",
        ];
        // Raw input has no header, so channels and rate are given as arguments, while the sample
        // size relies on oggenc's default of 16 bits.
        return OutsideTool.Run("oggenc", arguments, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
    }
}
