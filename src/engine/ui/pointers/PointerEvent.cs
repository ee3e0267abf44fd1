namespace TruckRally.Engine;

/// <summary>One finger on the UI, from the moment it goes down. Positions are screen points.</summary>
public sealed class PointerEvent
{
    public int Finger { get; init; }
    public Vector2 PressPosition { get; init; }
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object that it holds down; none once it has been let go.</summary>
    internal SceneObject? Pressed { get; set; }

    /// <summary>The object that it drags if it moves far enough.</summary>
    internal SceneObject? Dragged { get; init; }

    /// <summary>Whether it is still over the object that it pressed.</summary>
    internal bool IsInside { get; set; } = true;
}
