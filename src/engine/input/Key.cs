namespace TruckRally.Engine;

/// <summary>The keys that the game can tell apart. Escape is the device's back key.</summary>
public enum Key { None, Escape, Enter, Space, Backspace, Left, Right, Up, Down, A, D, E, Q, R, W }
