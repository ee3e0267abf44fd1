namespace Kelo;

public static partial class Utils
{
    /// <summary>Adds the member's name, so that a set of scene names can be written with the enumeration.</summary>
    public static void Add(this ISet<string> set, Enum value) => set.Add(value.ToString());

    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    public static T[] CopyAndRemoveAt<T>(T[] array, int index) =>
        index >= 0 && index < array.Length ? [.. array[..index], .. array[(index + 1)..]] : CopyArray(array);
}
