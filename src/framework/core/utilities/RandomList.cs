namespace Kelo.Utility;

/// <summary>A list that hands out its elements in a shuffled cycle, so that none repeats before all have come.</summary>
public sealed class RandomList<T> : List<T>
{
    const int NeverShuffled = -3;
    const int CountChangeThatReshuffles = 2;

    int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0) : base(capacity)
    {
    }

    public RandomList(IEnumerable<T> elements) : base(elements)
    {
    }

    /// <summary>The position handed out last.</summary>
    public int index { get; set; }

    public T? Get()
    {
        if (Count == 0)
            return default;

        if (Math.Abs(last_shuffled - Count) >= CountChangeThatReshuffles)
        {
            Utils.ShuffleThis(this);
            last_shuffled = Count;
            index = 0;
        }

        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
