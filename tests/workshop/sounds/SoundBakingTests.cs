/*
 * Tests the sounds at both ends: the packed clips are decoded and measured, and small recipes are
 * parsed, turned into notes or rendered. Tunes and engines are held to the rules of a seamless
 * loop, other clips to a quiet start and end. Recipe tests share Render, which accepts a text with
 * exactly one sound.
 */
namespace TruckRally.Tests;

public class SoundBakingTests
{
    const string Beep = "instrument beep\n  sine\n";

    static readonly string[] Tunes = ["JELK_menu", "SelectVehicle", "JELK_game", "GameBackground", "JELK_truck"];
    static readonly string[] Engines = ["moto", "traktor", "engine_light", "engine_heavy", "engine_sport"];

    [Fact]
    public void Every_packed_sound_decodes_to_its_end_unclipped_and_without_a_click() => Device.Once(game =>
    {
        var clips = SoundClip.LoadAll("");
        Assert.Empty(Tunes.Concat(Engines).Except(clips.Select(clip => clip.Name)));
        Assert.All(clips, clip =>
        {
            var sound = clip.Decode();
            sound.Decoding.Wait();
            // Samples of the channels alternate, so each index divisible by the channel count
            // belongs to the first one; dividing by 32768 brings 16-bit values into -1 to 1.
            var left = sound.Samples.Where((_, i) => i % clip.Format.Channels == 0).Select(sample => sample / 32768f).ToArray();
            Assert.InRange(left.Max(Math.Abs), 0.1, 0.95);

            if (Tunes.Contains(clip.Name))
                Assert.True(clip.Length >= 30);
            if (Tunes.Contains(clip.Name) || Engines.Contains(clip.Name))
            {
                // Silence padded onto the end would be heard as a gap at each repeat.
                Assert.NotEqual(0, left[^20..].Max(Math.Abs));
                // Continues the last step by one sample and expects the first sample there: after
                // 0.10 and 0.11 the clip must begin within 0.02 of 0.12.
                Assert.Equal(left[^1] + (left[^1] - left[^2]), left[0], 0.02);
            }
            else
                Assert.InRange(Math.Max(Math.Abs(left[0]), Math.Abs(left[^1])), 0, 0.01);
        });
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_score_gives_notes_by_name_and_by_chord_and_short_patterns_go_round()
    {
        var file = Statement.Parse("""
            tune test tempo=60 beats=2 order=one,two
              lead beep legato=1
              bass beep from=E2
            section one
              chords C | Am F
              lead   A4 - . A5 | - -
              bass   1 5
            section two like=one
              lead   .
            """, "test.txt");
        var tune = new Tune(file[0], file.Skip(1));
        // Roots are taken from E2 (key 40) upwards: C is 48, A is 45, F is 41. The pattern "1 5"
        // restarts in bar two, giving C's root and fifth (48, 55), then A's root (45) and F's
        // fifth (41 + 7 = 48). Section two repeats the four.
        int[] bassKeys = [48, 55, 45, 48, 48, 55, 45, 48];

        // At tempo 60 a beat is one second. Four steps share the two beats of bar one, so A4 and
        // its "-" last 1 second, and A5 starts at 1.5 and lasts 0.5 plus the 2 seconds of bar two.
        // The "." in section two adds no note.
        Assert.Equal([new Note(0, 1, 440), new Note(1.5, 2.5, 880)], tune.NotesOf(file[0].Children[0]));
        Assert.Equal(bassKeys.Select(Note.HertzOf), tune.NotesOf(file[0].Children[1]).Select(note => note.Hertz));
    }

    [Fact]
    public void An_effect_has_the_pitch_length_and_loudness_of_its_recipe()
    {
        var tape = Render(Beep + "effect a length=1 loudness=-20\n  play beep A4 for=1");
        var samples = tape.Channels[0];

        Assert.Equal(1, tape.Seconds);
        // Each cycle rises through zero once, so the rises in one second count the hertz.
        Assert.Equal(440, samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 2.0);
        // Ten times the logarithm of the mean square: -20 dB is a mean square of 0.01.
        Assert.Equal(-20, 10 * Math.Log10(samples.Average(sample => sample * sample)), 1.0);
    }

    [Theory]
    [InlineData("effect a length=1 loudness=-20\n  sine hz=99 dekay=1", "4: unknown option 'dekay'")]
    [InlineData("effect a length=1 loudness=-20\n  play beep H4 for=1", "4: 'H4' does not begin with a note's letter")]
    [InlineData("effect a length=long", "3: 'long' is not a number")]
    [InlineData(
        "tune a tempo=99 order=b\n  lead beep\nsection b\n  chords C | C | C\n  lead C4 | C4",
        "7: 2 bars do not fill a section of 3")]
    [InlineData("tune a tempo=99 order=b\n  lead beep\nsection b\n  chords C\n  leed C4", "7: unknown part 'leed'")]
    public void A_mistake_in_a_recipe_is_reported_with_its_line(string recipe, string message) =>
        Assert.Equal("test.txt:" + message, Assert.Throws<FormatException>(() => Render(Beep + recipe)).Message);

    static Tape Render(string text) => Assert.Single(new RecipeBook([Statement.Parse(text, "test.txt")]).Sounds).Render();
}
