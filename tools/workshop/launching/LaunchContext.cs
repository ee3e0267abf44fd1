using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace TruckRally.Workshop;

/// <summary>
/// A private copy of our assemblies, with static state as fresh as a new process has. Libraries stay shared.
/// </summary>
sealed class LaunchContext : AssemblyLoadContext
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool IsOurs(AssemblyName name) => name.Name is "Workshop" || name.Name?.StartsWith("TruckRally") == true;

    /// <summary>
    /// Copies a value into another context. Objects of our own types are rebuilt field by field, since each
    /// context has types of its own; those of libraries are passed as they are.
    /// </summary>
    public static object? Carry(object? value, AssemblyLoadContext to) => Carry(value, to, new(ReferenceEqualityComparer.Instance));

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    static object? Carry(object? value, AssemblyLoadContext to, Dictionary<object, object> copies)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = Translate(value.GetType(), to);
        if (value is Delegate call && Translate(call.Method.DeclaringType!, to) is var home && home != call.Method.DeclaringType)
        {
            var method = (MethodInfo)home.GetMemberWithSameMetadataDefinitionAs(
                (MethodInfo)home.Module.ResolveMethod(call.Method.MetadataToken)!);
            if (method.IsGenericMethodDefinition)
                method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(argument => Translate(argument, to))]);

            // The closure may hold this very delegate, cached by the compiler; it is made again on demand.
            copies[value] = null!;
            return copies[value] = method.CreateDelegate(type, Carry(call.Target, to, copies));
        }

        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (value is Array items)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Length);
            copies[value] = array;
            for (var i = 0; i < items.Length; i++)
                array.SetValue(Carry(items.GetValue(i), to, copies), i);
            return array;
        }

        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var (from, into) = (value.GetType(), type); from is not null; (from, into) = (from.BaseType, into!.BaseType))
        {
            foreach (var field in from.GetFields(OwnFields))
                into!.GetField(field.Name, OwnFields)!.SetValue(copy, Carry(field.GetValue(value), to, copies));
        }

        return copy;
    }

    static Type Translate(Type type, AssemblyLoadContext to)
    {
        if (type.IsSZArray)
            return Translate(type.GetElementType()!, to).MakeArrayType();
        if (type.IsConstructedGenericType)
        {
            return Translate(type.GetGenericTypeDefinition(), to)
                .MakeGenericType([.. type.GenericTypeArguments.Select(argument => Translate(argument, to))]);
        }

        var assembly = type.Assembly.GetName();
        return IsOurs(assembly) ? to.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }
}
