namespace TruckRally.Providers;

/// <summary>The local store's rating sheet: stars to choose from, and a button that sends the choice.</summary>
public sealed class ReviewSheet : PluginView
{
    public required PushButton[] Stars { get; init; }
    public required PushButton SubmitButton { get; init; }

    /// <summary>Told how many stars to light.</summary>
    public required Action<int> ShowRating { get; init; }

    /// <summary>How many stars were sent; null unless the sheet was submitted.</summary>
    internal int? Rating { get; private set; }

    int chosen;

    protected override void OnCreated()
    {
        Choose(0);
        foreach (var (index, star) in Stars.Index())
            star.Pressed += () => Choose(index + 1);
        SubmitButton.Clicked += Submit;
    }

    void Choose(int stars)
    {
        chosen = stars;
        SubmitButton.Interactable = stars > 0;
        ShowRating(stars);
    }

    void Submit()
    {
        Rating = chosen;
        Close();
    }
}
