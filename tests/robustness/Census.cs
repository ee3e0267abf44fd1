using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace TruckRally.Tests;

/// <summary>
/// Counts, type by type, every object that the launch's static fields keep alive: tweens, routines, subscribers, bodies and
/// whatever hangs on them. Unlike the size of the heap, it is not disturbed by the tests that run beside it.
/// </summary>
sealed class Census
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, int> counts = [];

    public Census()
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new(StaticValues());
        while (waiting.TryPop(out var item))
        {
            if (item is null || IsSharedWithOtherLaunches(item) || !seen.Add(item))
                continue;

            var type = item.GetType();
            if (!type.IsValueType)
                counts[$"{type}"] = counts.GetValueOrDefault($"{type}") + 1;
            foreach (var held in HeldBy(item, type))
                waiting.Push(held);
        }
    }

    /// <summary>The types of which there are more now, by over the allowance.</summary>
    public IEnumerable<string> GrowthSince(Census earlier, int allowance) =>
        from now in counts
        let before = earlier.counts.GetValueOrDefault(now.Key)
        where now.Value > before + allowance
        select $"{now.Key}: {before} to {now.Value}";

    static bool IsSharedWithOtherLaunches(object item) =>
        item is MemberInfo or Assembly or AssemblyLoadContext or Pointer or Thread
        || item.GetType().Assembly == typeof(JsonSerializer).Assembly;

    static IEnumerable<object?> StaticValues() =>
        from assembly in AssemblyLoadContext.GetLoadContext(typeof(Census).Assembly)!.Assemblies
        where assembly != typeof(Census).Assembly
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral
        select field.GetValue(null);

    static IEnumerable<object?> HeldBy(object item, Type type)
    {
        if (item is Array array)
            return type.GetElementType()!.IsPrimitive ? [] : array.Cast<object?>();

        IEnumerable<FieldInfo> fields = [];
        for (var level = type; level is { IsPrimitive: false }; level = level.BaseType)
            fields = fields.Concat(level.GetFields(Declared | BindingFlags.Instance));
        return fields.Where(field => !field.FieldType.IsPrimitive).Select(field => field.GetValue(item));
    }
}
