using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Wendrim.IO;

/// <summary>Builds the objects that an MS-NRBF stream describes, as far as <see cref="StoredTypes"/> allows them.</summary>
sealed class NrbfReader
{
    // Five bytes can claim two billion nulls. Arrays get one slot for each byte of the stream, and this many more.
    const long SpareSlots = 1 << 20;

    readonly StoredTypes types;
    readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);

    // Filled in turn and not by recursion, so that no depth of nesting overflows the stack.
    readonly Queue<(SerializationRecord Record, object Target)> unfilled = [];
    long slotsLeft;

    NrbfReader(Type root, int streamLength) => (types, slotsLeft) = (new StoredTypes(root), streamLength + SpareSlots);

    /// <exception cref="SerializationException">The stream is damaged, or names a type that is not allowed.</exception>
    /// <exception cref="InvalidCastException">The stream holds something other than a <typeparamref name="T"/>.</exception>
    public static T Read<T>(byte[] data)
    {
        try
        {
            return (T)new NrbfReader(typeof(T), data.Length).ReadGraph(NrbfDecoder.Decode(new MemoryStream(data)), typeof(T));
        }
        catch (Exception damage) when (damage is EndOfStreamException or NotSupportedException or DecoderFallbackException)
        {
            throw new SerializationException($"The stream is damaged: {damage.Message}", damage);
        }
    }

    object ReadGraph(SerializationRecord root, Type expected)
    {
        if (expected != typeof(object) && !expected.IsAssignableFrom(types.Find(root.TypeName)))
            throw new InvalidCastException($"The stream holds {root.TypeName.FullName}, not {expected}.");

        var graph = ValueOf(root, expected)!;
        while (unfilled.TryDequeue(out var next))
            Fill(next.Record, next.Target);
        return graph;
    }

    object? ValueOf(object? stored, Type slot)
    {
        var value = stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record => built.GetValueOrDefault(record) ?? Build(record, slot),
            _ => stored,
        };

        var fits = value is null ? !slot.IsValueType || Nullable.GetUnderlyingType(slot) is not null : slot.IsInstanceOfType(value);
        return fits
            ? value
            : throw new SerializationException($"The stream has {value?.GetType().Name ?? "null"} in place of {slot}.");
    }

    object Build(SerializationRecord record, Type slot)
    {
        var type = types.Find(record.TypeName);
        if (type is null || !type.IsAssignableTo(slot))
            throw new SerializationException($"The stream names the type {record.TypeName.FullName}, which is not allowed here.");

        var target = record switch
        {
            ArrayRecord array when type.IsArray => NewArray(array, type),
            ClassRecord when !type.IsAbstract && type != typeof(string) && StoredTypes.IsPlainData(type)
                && Nullable.GetUnderlyingType(type) is null => RuntimeHelpers.GetUninitializedObject(type),
            _ => throw new SerializationException($"A {record.RecordType} record cannot hold {type}."),
        };

        // A value is copied into its slot, so it has to be whole by then.
        if (slot.IsValueType)
        {
            Fill(record, target);
            return target;
        }

        unfilled.Enqueue((record, target));
        return built[record] = target;
    }

    Array NewArray(ArrayRecord record, Type type)
    {
        var lengths = record.Lengths.ToArray();
        var slots = lengths.Aggregate(1.0, (product, length) => product * Math.Max(length, 1));
        if (slots > slotsLeft || lengths.Length != type.GetArrayRank())
            throw new SerializationException("The stream claims arrays far longer than itself.");

        slotsLeft -= (long)slots;
        return Array.CreateInstanceFromArrayType(type, lengths);
    }

    void Fill(SerializationRecord record, object target)
    {
        if (record is ArrayRecord items)
            FillArray(items, (Array)target);
        else
            FillFields((ClassRecord)record, target);
    }

    void FillArray(ArrayRecord record, Array target)
    {
        var stored = record.GetArray(target.GetType());
        var element = target.GetType().GetElementType()!;
        if (StoredTypes.Primitives.ContainsKey(element) && stored.GetType() == target.GetType())
        {
            Array.Copy(stored, target, target.Length);
            return;
        }

        var index = new int[target.Rank];
        foreach (var item in stored)
        {
            target.SetValue(ValueOf(item, element), index);
            for (var axis = index.Length - 1; axis >= 0 && ++index[axis] == target.GetLength(axis); axis--)
                index[axis] = 0;
        }
    }

    // A field that the stream lacks keeps its default, and a member that the class has lost is passed over.
    void FillFields(ClassRecord record, object target)
    {
        if (StoredTypes.IsList(target.GetType()) && !IsSoundList(record))
            throw new SerializationException("The stream has a list whose count does not match its items.");

        foreach (var (name, field) in StoredTypes.FieldsOf(target.GetType()))
        {
            if (record.HasMember(name))
                field.SetValue(target, ValueOf(record.GetRawValue(name), field.FieldType));
        }
    }

    static bool IsSoundList(ClassRecord list) =>
        list.HasMember("_items") && list.GetRawValue("_items") is ArrayRecord items
        && list.HasMember("_size") && list.GetRawValue("_size") is int size
        && size >= 0 && size <= items.Lengths[0];
}
