namespace TruckRally.Engine;

/// <summary>One line of text that is typed after pressing it.</summary>
public sealed class TextField : Control
{
    const char HiddenCharacter = '•';
    const float BlinkPeriod = 1;

    bool isEditing;

    public TextField() => PressedScale = 1;

    public required Label Label { get; init; }

    /// <summary>Whether it takes digits only, and shows dots in their place.</summary>
    public bool IsPin { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = IsPin ? new string(HiddenCharacter, value.Length) : value;
        }
    } = "";

    public bool HasFocus => Interactable && PointerRouter.Current?.Selected == Object;

    /// <summary>Enter was pressed while it had the focus.</summary>
    public event Action? Submitted;

    /// <summary>It was submitted, or lost the focus.</summary>
    public event Action? EditEnded;

    public void Focus() => PointerRouter.Ensure().Selected = Object;

    protected override void OnFrame()
    {
        base.OnFrame();
        Label.ShowsCaret = HasFocus && Clock.RealTime % BlinkPeriod < BlinkPeriod / 2;
        if (isEditing && !HasFocus)
            EditEnded?.Invoke();
        isEditing = HasFocus;
        if (!isEditing)
            return;

        Input.IsTyping = true;
        foreach (var typed in Input.TypedText)
        {
            if (IsPin ? char.IsAsciiDigit(typed) : !char.IsControl(typed))
                Text += typed;
        }

        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke();
            EditEnded?.Invoke();
        }
    }
}
