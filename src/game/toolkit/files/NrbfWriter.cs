/*
 * Walks an object graph breadth first and writes each reference object once as a numbered record.
 * Write makes one writer for one graph; WriteGraph numbers the root, then empties the unwritten
 * queue, while WriteValue puts values, nulls and first-seen strings in place and leaves a
 * reference to anything else, which IdOf queues. The id tables and the counter lastId are shared
 * by the whole walk, so an instance serves a single stream. Everything goes straight to output, so
 * the order of calls is the order of bytes.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Record = System.Formats.Nrbf.SerializationRecordType;

namespace Wendrim.IO;

/// <summary>Writes an object graph as one MS-NRBF stream. The standard library only reads the format.</summary>
sealed class NrbfWriter
{
    /// <summary>
    /// RootId has to equal the first id that IdOf gives, which holds because lastId starts at zero
    /// and the root is numbered before anything else.
    /// </summary>
    const int RootId = 1, NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
    const int DateKindShift = 62;

    readonly BinaryWriter output;
    /// <summary>
    /// Keyed by reference, so a shared object or a cycle becomes one record, while two equal but
    /// separate objects stay two.
    /// </summary>
    readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Assembly, int> libraryIds = [];
    readonly Dictionary<Type, int> describedBy = [];
    /// <summary>
    /// A queue in place of recursion keeps a long chain of references from deepening the stack.
    /// </summary>
    readonly Queue<object> unwritten = [];
    int lastId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    // The numbers of these two are the format's.
    enum Kind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    enum ArrayShape : byte { Single, Jagged, Rectangular }

    /// <exception cref="SerializationException">The graph holds something that cannot be stored.</exception>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    void WriteGraph(object root)
    {
        Begin(Record.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        IdOf(root);
        while (unwritten.TryDequeue(out var next))
        {
            // Only a string at the root gets here; WriteValue writes the others on first sight and
            // never queues them.
            if (next is string text)
                WriteString(text, objectIds[next]);
            else if (next is Array array)
                WriteArray(array, objectIds[next]);
            else
                WriteObject(next, objectIds[next]);
        }

        Begin(Record.MessageEnd);
    }

    int IdOf(object item)
    {
        if (!objectIds.TryGetValue(item, out var id))
        {
            // The id is stored before the object is written, so an object that refers to itself
            // finds it and the walk ends.
            objectIds[item] = id = ++lastId;
            unwritten.Enqueue(item);
        }

        return id;
    }

    /// <summary>
    /// The slot is the declared type of the field or element, and decides how much must be said. An
    /// int 5 in an int slot is four bare bytes; in an object slot a record byte and the type code 8
    /// come first, six bytes in all.
    /// </summary>
    void WriteValue(object? value, Type slot)
    {
        if (value is null)
        {
            Begin(Record.ObjectNull);
        }
        else if (StoredTypes.Primitives.TryGetValue(value.GetType(), out var code))
        {
            if (slot != value.GetType())
            {
                Begin(Record.MemberPrimitiveTyped);
                output.Write(code);
            }

            WritePrimitive(value);
        }
        else if (slot.IsValueType)
        {
            // The id of a record that nothing refers to is negative.
            WriteObject(value, -++lastId);
        }
        else if (value is string text && !objectIds.ContainsKey(text))
        {
            WriteString(text, objectIds[text] = ++lastId);
        }
        else
        {
            Begin(Record.MemberReference, IdOf(value));
        }
    }

    void WriteString(string text, int id)
    {
        Begin(Record.BinaryObjectString, id);
        output.Write(text);
    }

    void WriteObject(object item, int id)
    {
        // Taken first, so a class that cannot be stored throws before any byte of its record.
        var members = MembersOf(item);
        if (describedBy.TryGetValue(item.GetType(), out var firstId))
            Begin(Record.ClassWithId, id, firstId);
        else
            DescribeClass(item.GetType(), id, members);

        foreach (var member in members)
            WriteValue(member.Value, member.Type);
    }

    void DescribeClass(Type type, int id, Member[] members)
    {
        describedBy[type] = id;
        // A library is a record of its own and cannot stand inside another, so those that this
        // description will name are declared before it begins.
        DeclareLibraryOf(type);
        foreach (var member in members)
            DeclareLibraryOf(member.Type);

        Begin(IsSystem(type) ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        output.Write(type.FullName!);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        // All kind bytes come before all details, so these loops cannot be merged: for an int and
        // a string member the bytes are 0, 1, then 8 for the int and nothing for the string.
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteKindDetails(member.Type);
        if (!IsSystem(type))
            output.Write(libraryIds[type.Assembly]);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        switch (KindOf(array.GetType()))
        {
            case Kind.PrimitiveArray:
                Begin(Record.ArraySinglePrimitive, id, array.Length);
                output.Write(StoredTypes.Primitives[element]);
                break;
            case Kind.StringArray:
                Begin(Record.ArraySingleString, id, array.Length);
                break;
            case Kind.ObjectArray:
                Begin(Record.ArraySingleObject, id, array.Length);
                break;
            default:
                DescribeArray(array, element, id);
                break;
        }

        // Characters go together, since the halves of a surrogate pair cannot be encoded apart.
        if (array is char[] characters)
        {
            output.Write(characters);
            return;
        }

        // A rectangular array is walked with its last index fastest, [0,0], [0,1] and so on, the
        // order in which NrbfReader fills it.
        foreach (var item in array)
            WriteValue(item, element);
    }

    void DescribeArray(Array array, Type element, int id)
    {
        DeclareLibraryOf(element);
        Begin(Record.BinaryArray, id);
        // Rank is tested first, so a two-dimensional array of arrays counts as rectangular;
        // int[][] is jagged and LevelNode[] single.
        output.Write((byte)(array.Rank > 1 ? ArrayShape.Rectangular : element.IsArray ? ArrayShape.Jagged : ArrayShape.Single));
        output.Write(array.Rank);
        for (var axis = 0; axis < array.Rank; axis++)
            output.Write(array.GetLength(axis));
        output.Write((byte)KindOf(element));
        WriteKindDetails(element);
    }

    void WriteKindDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(StoredTypes.Primitives[type.GetElementType() ?? type]);
        if (kind is Kind.SystemClass or Kind.Class)
            output.Write(type.FullName!);
        if (kind is Kind.Class)
            output.Write(libraryIds[type.Assembly]);
    }

    void DeclareLibraryOf(Type type)
    {
        if (IsSystem(type) || libraryIds.ContainsKey(type.Assembly))
            return;
        Begin(Record.BinaryLibrary, libraryIds[type.Assembly] = ++lastId);
        output.Write(type.Assembly.GetName().Name!);
    }

    /// <summary>
    /// The cases must cover the keys of StoredTypes.Primitives: a type without one would write
    /// nothing, and a reader would take the next bytes for it.
    /// </summary>
    void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case char character: output.Write(character); break;
            case byte number: output.Write(number); break;
            case sbyte number: output.Write(number); break;
            case short number: output.Write(number); break;
            case ushort number: output.Write(number); break;
            case int number: output.Write(number); break;
            case uint number: output.Write(number); break;
            case long number: output.Write(number); break;
            case ulong number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case decimal number: output.Write(number.ToString(CultureInfo.InvariantCulture)); break;
            case TimeSpan span: output.Write(span.Ticks); break;
            case DateTime date: output.Write(BitsOf(date)); break;
        }
    }

    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// GetBits gives lo, mid, hi, flags, but the members are stored in another order: 1.5 becomes
    /// flags 65536, hi 0, lo 15, mid 0. An enum counts as plain data and is stored through its
    /// underlying value field.
    /// </summary>
    static Member[] MembersOf(object item) => item switch
    {
        // A primitive at the root is stored as a class, and these two not by their fields.
        DateTime date => [new("ticks", typeof(long), date.Ticks), new("dateData", typeof(ulong), BitsOf(date))],
        decimal number when decimal.GetBits(number) is [var lo, var mid, var hi, var flags] =>
            [new("flags", typeof(int), flags), new("hi", typeof(int), hi), new("lo", typeof(int), lo), new("mid", typeof(int), mid)],

        _ when StoredTypes.IsPlainData(item.GetType()) =>
            [.. StoredTypes.FieldsOf(item.GetType()).Select(at => new Member(at.Name, at.Field.FieldType, at.Field.GetValue(item)))],
        _ => throw new SerializationException($"{item.GetType()} cannot be stored: it is not a plain serialisable class."),
    };

    /// <summary>
    /// The order of the arms matters: string, object and their arrays also pass IsSystem and would
    /// end as SystemClass. An int[,] does end there, not being a single-dimension array.
    /// </summary>
    static Kind KindOf(Type type) => type switch
    {
        _ when StoredTypes.Primitives.ContainsKey(type) => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(object) => Kind.Object,
        _ when type == typeof(string[]) => Kind.StringArray,
        _ when type == typeof(object[]) => Kind.ObjectArray,
        { IsSZArray: true } when StoredTypes.Primitives.ContainsKey(type.GetElementType()!) => Kind.PrimitiveArray,
        _ => IsSystem(type) ? Kind.SystemClass : Kind.Class,
    };

    static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// Ticks stay below 2 to the 62nd, which leaves the top two bits for the kind: Utc, 1, sets bit
    /// 62 and Local, 2, sets bit 63.
    /// </summary>
    static ulong BitsOf(DateTime date) => (ulong)date.Ticks | (ulong)date.Kind << DateKindShift;

    readonly record struct Member(string Name, Type Type, object? Value);
}
