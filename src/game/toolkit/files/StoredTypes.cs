using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Wendrim.IO;

/// <summary>
/// The types that a stream may name when it is read as a given type: primitives, strings, arrays, lists, and the
/// serialisable classes that the type reaches through its fields. A name is only ever compared, never loaded.
/// </summary>
sealed class StoredTypes
{
    const int MostDimensions = 32;
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The format's primitive types with their codes.</summary>
    public static readonly IReadOnlyDictionary<Type, byte> Primitives = new Dictionary<Type, byte>
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(char)] = 3,
        [typeof(decimal)] = 5,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    readonly Dictionary<string, Type> byName = [];
    readonly HashSet<Type> visited = [];

    public StoredTypes(Type root)
    {
        foreach (var type in Primitives.Keys.Append(typeof(string)).Append(typeof(object)))
            byName[type.ToString()] = type;
        Reach(root);
    }

    /// <summary>Whether its fields are all there is to it. A class that stores itself by code of its own is not supported.</summary>
    public static bool IsPlainData(Type type) =>
        type.IsEnum || (type.IsDefined(typeof(SerializableAttribute), inherit: false)
            && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            && !type.IsAssignableTo(typeof(ISerializable))
            && !type.IsAssignableTo(typeof(IDeserializationCallback)));

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The stored fields under their stored names. One that a base class hides is named "Base+field".</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> FieldsOf(Type type)
    {
        var fields = type.GetFields(InstanceFields).Select(field => (field.Name, Field: field)).ToList();
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            foreach (var field in parent.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
                fields.Add(($"{parent.Name}+{field.Name}", field));
        }

        return fields.Where(member => !member.Field.IsDefined(typeof(NonSerializedAttribute)));
    }

    /// <summary>The allowed type of that name; null when there is none.</summary>
    public Type? Find(TypeName name)
    {
        if (name.IsArray)
        {
            var element = name.GetArrayRank() <= MostDimensions ? Find(name.GetElementType()) : null;
            return name.IsSZArray ? element?.MakeArrayType() : element?.MakeArrayType(name.GetArrayRank());
        }

        if (!name.IsConstructedGenericType)
            return byName.GetValueOrDefault(name.FullName);

        var definition = name.GetGenericTypeDefinition().FullName;
        var arguments = name.GetGenericArguments().Select(Find).ToList();
        return definition == typeof(List<>).FullName && arguments is [{ } item]
            ? typeof(List<>).MakeGenericType(item)
            : byName.GetValueOrDefault($"{definition}[{string.Join(',', arguments)}]");
    }

    void Reach(Type type)
    {
        if (Primitives.ContainsKey(type) || type == typeof(string) || !visited.Add(type))
            return;

        if (type.IsArray)
        {
            Reach(type.GetElementType()!);
            return;
        }

        // An interface is never created, but an array or a list of it may be.
        if (type.IsInterface || IsPlainData(type))
        {
            byName[type.ToString()] = type;
            foreach (var next in FieldsOf(type).Select(member => member.Field.FieldType).Concat(type.GenericTypeArguments))
                Reach(next);
        }

        if (!type.IsSealed)
        {
            foreach (var heir in HomeOf(type).GetTypes())
            {
                if (heir.IsAssignableTo(type) && !heir.ContainsGenericParameters && IsPlainData(heir))
                    Reach(heir);
            }
        }
    }

    // Heirs are looked for beside their base class; those of the library's types, object among them, in the game alone.
    static Assembly HomeOf(Type type) =>
        type.Namespace?.Split('.')[0] == nameof(System) ? typeof(StoredTypes).Assembly : type.Assembly;
}
