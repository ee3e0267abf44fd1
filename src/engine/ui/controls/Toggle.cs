namespace TruckRally.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickTarget
{
    /// <summary>Setting it raises <see cref="Changed"/> when the state differs.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The graphic that stands for the toggle, for code that wants to dress it.</summary>
    public Graphic? Face { get; set; }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>An object that is active only while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public event Action<bool>? Changed;

    public void RemoveListeners() => Changed = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        // One of a group is switched off only by choosing another.
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }

    protected override void OnCreated() => ShowState();

    protected override void OnDestroyed() => Group = null;

    void ShowState()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}

/// <summary>Toggles of which only one is on at a time.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.FindAll(member => member != chosen))
            other.IsOn = false;
    }
}
