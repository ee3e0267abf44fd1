using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TruckRally.Engine;

/// <summary>
/// Runs the serializer once over each type of a context, so that the code for it is compiled before the game first
/// needs it. Even with generated contexts, the serializer's generic code for each enum and struct of ours is only
/// compiled on its first use, which would otherwise take a frame's time in the middle of play.
/// </summary>
public static class JsonWarmUp
{
    /// <summary>
    /// Warms up each group of contexts in turn on a thread of its own, the groups side by side, so that all is compiled
    /// before the menu's first journal lines; nothing that the game can see changes. The contexts must be those that the
    /// game reads and writes with: what is studied of a type is kept by each context's options.
    /// </summary>
    /// <remarks>The contexts of one project share most of their types, so that one thread compiles them once for all.</remarks>
    public static void Start(params IReadOnlyList<JsonSerializerContext>[] groups)
    {
        for (var i = 0; i < groups.Length; i++)
        {
            var group = groups[i];
            new Thread(() =>
            {
                foreach (var context in group)
                    Prepare(context);
            })
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = $"JSON warm-up {i + 1}",
            }.Start();
        }
    }

    /// <summary>
    /// Reads an empty object into each record type of the context, writes what was read, and reads what was written,
    /// so that the reading and the writing of its members are compiled. Each type is also studied for the context's
    /// generated instance, which the game's other JSON goes through (remote values, stored lists): that metadata is then
    /// ready, and so is the code that builds a type's metadata, which the first frames would otherwise compile.
    /// </summary>
    public static void Prepare(JsonSerializerContext context)
    {
        var generated = context.GetType().GetProperty("Default", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        foreach (var property in context.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.PropertyType.IsAssignableTo(typeof(JsonTypeInfo)))
                continue;
            if (generated is not null && generated != context)
                property.GetValue(generated);
            if (property.GetValue(context) is JsonTypeInfo info && IsRecord(info))
                RoundTrip(info);
        }
    }

    static bool IsRecord(JsonTypeInfo info) =>
        info.Kind == JsonTypeInfoKind.Object && !info.Type.IsAbstract && info.Type != typeof(object);

    static void RoundTrip(JsonTypeInfo info)
    {
        var read = JsonSerializer.Deserialize("{}", info);
        try
        {
            JsonSerializer.Deserialize(JsonSerializer.Serialize(read, info), info);
        }
        catch (JsonException) when (info.Options.RespectNullableAnnotations)
        {
            // Settings are only read, and those options write no null where a member may not hold one: a member that
            // its record leaves null stops the writing there, and what came before is compiled.
        }
    }
}
