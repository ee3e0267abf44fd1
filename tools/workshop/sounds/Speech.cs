/*
 * Feeds the recipe's second word to espeak-ng, doubles the rate of the samples that come back,
 * filters and reverberates them, then cuts the tape and sets its loudness.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace TruckRally.Workshop;

/// <summary>Renders a <c>speech</c>: a line spoken by espeak-ng, with its buzz softened.</summary>
static class Speech
{
    const int WaveHeaderBytes = 44;
    const int Oversampling = 2;
    const double Brightness = 6500;
    const double SecondsAfter = 0.2;

    public static Tape Render(Statement recipe)
    {
        string[] arguments =
        [
            "--stdout", "-b", "1", "-a", "70", "-v", recipe.Text("voice") ?? "en",
            "-s", $"{recipe.Number("speed")}", "-p", $"{recipe.Number("pitch")}",
        ];
        var wave = OutsideTool.Run("espeak-ng", arguments, Encoding.UTF8.GetBytes(recipe.Word(1)));
        // The samples keep their 16-bit scale, up to 32768; Finish measures the tape before it
        // sets the gain, so the scale drops out.
        var spoken = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderBytes)).TrimEnd((short)0);

        // espeak-ng speaks at half our sample rate; the filters fill in the samples between.
        var seconds = (double)spoken.Length * Oversampling / Tape.SampleRate + SecondsAfter;
        // 22050 spoken samples make 44100 frames, or 1 s; with 0.2 s for the room to ring, the
        // tape lasts 1.2 s.
        var tape = new Tape(Tape.FramesIn(seconds), 1);
        Filter first = new(), second = new();
        for (var i = 0; i < spoken.Length * Oversampling; i++)
            tape.Channels[0][i] = second.Step(first.Step(spoken[i / Oversampling], Brightness).Low, Brightness).Low;

        Room.AddTo(tape, recipe.Number("room", 0));
        Mastering.RemoveRumble(tape);
        return Mastering.Finish(tape.CutTo(seconds), recipe.Number("loudness"));
    }
}
