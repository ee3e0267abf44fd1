/*
 * Checks that the JSON contexts warmed up at launch can read and write their types, and that a
 * wrongly set up context for hand-written files fails when first used instead of misreading them.
 * Two small contexts at the end are built wrong for this purpose.
 */
using System.Text.Json.Serialization;
using Kelo;
using TruckRally.Content;

namespace TruckRally.Tests;

public partial class JsonContextTests
{
    [Fact]
    public void Every_type_of_each_context_that_the_launch_warms_up_reads_an_empty_object_and_writes_it_back() => Device.Once(_ =>
    {
        // The warm-up runs on threads of its own, where a failure would end the game.
        foreach (var context in Boot.JsonContexts.SelectMany(group => group))
            JsonWarmUp.Prepare(context);
    });

    /// <summary>
    /// The cases hold functions, so a context is built inside the test that expects it to fail and
    /// not while the cases are listed.
    /// </summary>
    public static TheoryData<string, Func<HandWrittenJsonContext>> Misbuilt => new()
    {
        { "leaves out fields", () => new WithoutFields(HandWrittenJson.NewOptions()) },
        { "is built before its generated options", () => BuiltEarly.Bound },
    };

    [Theory]
    [MemberData(nameof(Misbuilt))]
    public void A_context_for_hand_written_files_that_would_read_them_wrong_fails_at_its_first_use(
        string fault, Func<HandWrittenJsonContext> build)
    {
        // A failure in a static initialiser arrives wrapped in a TypeInitializationException, so
        // the innermost exception is the one to judge.
        var failure = Record.Exception(build)?.GetBaseException();

        Assert.True(failure is InvalidOperationException, $"A context that {fault} was built.");
    }

    [Fact]
    public void Settings_are_not_read_with_options_that_let_a_null_through()
    {
        Assert.Throws<ArgumentException>(() => Settings.Read<KeloSettingsData>("ProjectSettings", FrameworkJson.HandWritten));
    }

    sealed class Sample
    {
        /// <summary>
        /// A field on purpose: the serializer passes over fields unless its options include them.
        /// </summary>
        public int value;
    }

    [JsonSerializable(typeof(Sample))]
    sealed partial class WithoutFields : HandWrittenJsonContext;

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Sample))]
    sealed partial class BuiltEarly : HandWrittenJsonContext
    {
        /// <summary>
        /// Built while the type's statics are being set, which is how it comes before the generated
        /// options.
        /// </summary>
        public static BuiltEarly Bound { get; } = new(HandWrittenJson.NewOptions());
    }
}
