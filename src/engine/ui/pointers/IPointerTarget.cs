namespace TruckRally.Engine;

/// <summary>
/// A component that answers to fingers. Its object's whole rectangle catches them, drawn or not, and it also gets
/// those that land on a child that has no such answer. A disabled component gets nothing.
/// </summary>
public interface IPointerTarget;

/// <summary>Is told when a finger goes down on it, and when the last finger that holds it is lifted, wherever that is.</summary>
public interface IPressTarget : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A finger that holds it has slid off.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>A finger that holds it has slid back on.</summary>
    void OnPointerReturn(PointerEvent pointer) { }
}

/// <summary>Is told when a finger goes down and up on it without dragging anything.</summary>
public interface IClickTarget : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Is told when a finger that went down on it moves.</summary>
public interface IDragTarget : IPointerTarget
{
    void OnDragBegan(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}
