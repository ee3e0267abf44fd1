using System.Text.Json;
using System.Text.Json.Serialization;

namespace TruckRally.Engine;

/// <summary>
/// A context that the serializer's source generator writes for the types of hand-written files: settings and packed
/// files. Their records keep their values in public fields, so the generator must be told to include fields; a context
/// that leaves them out would read every file as its defaults, and fails at its first use instead.
/// </summary>
/// <remarks>
/// A context built with options of its own must be built after the generated part of its class is ready, that is
/// lazily rather than in a static initialiser beside the generated ones: otherwise it is built without the generator's
/// options, and fails too.
/// </remarks>
public abstract class HandWrittenJsonContext : JsonSerializerContext
{
    protected HandWrittenJsonContext(JsonSerializerOptions? options)
        : base(options)
    {
        if (GeneratedSerializerOptions is not { IncludeFields: true })
        {
            throw new InvalidOperationException(GeneratedSerializerOptions is null
                ? $"{GetType().Name} is built before its generated options; build it lazily."
                : $"{GetType().Name} must be generated with IncludeFields = true: its records keep their values in fields.");
        }
    }
}
