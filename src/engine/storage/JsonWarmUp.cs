using System.Runtime.CompilerServices;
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
    /// Does each preparation on a thread of its own, side by side, so that all is compiled before the menu's first
    /// journal lines; nothing that the game can see changes.
    /// </summary>
    public static void Start(params Action[] preparations)
    {
        for (var i = 0; i < preparations.Length; i++)
        {
            var prepare = preparations[i];
            new Thread(() => prepare())
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = $"JSON warm-up {i + 1}",
            }.Start();
        }
    }

    /// <summary>Writes each type of the context with the options, and reads what was written.</summary>
    public static void Prepare(JsonSerializerContext types, JsonSerializerOptions options)
    {
        foreach (var property in types.GetType().GetProperties())
        {
            if (property.PropertyType.IsAssignableTo(typeof(JsonTypeInfo)) && property.GetValue(types) is JsonTypeInfo typed)
                RoundTrip(options, typed.Type);
        }
    }

    static void RoundTrip(JsonSerializerOptions options, Type type)
    {
        try
        {
            var info = options.GetTypeInfo(type);
            if (info.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type == typeof(object))
                return;

            var sample = info.CreateObject?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(type);
            JsonSerializer.Deserialize(JsonSerializer.Serialize(sample, info), info);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException
            or ArgumentException or NullReferenceException)
        {
            // A sample made without its constructor may break a rule of its type; what ran until then is compiled.
        }
    }
}
