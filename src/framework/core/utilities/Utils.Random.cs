namespace Kelo;

public static partial class Utils
{
    public static bool RandomBool() => Rng.Value > 0.5f;

    public static T GetRandomEnum<T>() where T : struct, Enum => GetRandomElement(Enum.GetValues<T>());

    public static T GetRandomElement<T>(IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static T GetRandomElement<T>(IReadOnlyList<T> list, Predicate<T> predicate)
    {
        var index = GetRandomIndex(list, predicate);
        return list[index];
    }

    /// <summary>The first match from a random place on, wrapping round; that place itself when nothing matches.</summary>
    public static int GetRandomIndex<T>(IReadOnlyList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");

        var start = Rng.Range(0, list.Count);
        for (var offset = 0; offset < list.Count; offset++)
        {
            var index = (start + offset) % list.Count;
            if (predicate(list[index]))
                return index;
        }

        return start;
    }

    /// <summary>The first value that the selector finds in a child, from a random child on.</summary>
    public static T? GetRandomElement<T>(SceneObject container, Func<SceneObject, T?> selector) where T : class
    {
        T? found = null;
        if (container.Children.Count > 0)
            GetRandomIndex(container.Children, child => (found = selector(child)) is not null);
        return found;
    }

    public static List<T> Shuffle<T>(List<T> list, bool create_copy) => Shuffled<List<T>, T>(create_copy ? [.. list] : list);

    public static T[] Shuffle<T>(T[] array, bool create_copy) => Shuffled<T[], T>(create_copy ? [.. array] : array);

    public static void ShuffleThis<T>(IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var picked = Rng.Range(0, count);
            (list[count - 1], list[picked]) = (list[picked], list[count - 1]);
        }
    }

    static TList Shuffled<TList, T>(TList list) where TList : IList<T>
    {
        ShuffleThis(list);
        return list;
    }
}
