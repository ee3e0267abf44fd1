namespace TruckRally.Engine;

/// <summary>One finger in one frame. Positions are screen points.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>What a finger has done in this frame.</summary>
public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }
