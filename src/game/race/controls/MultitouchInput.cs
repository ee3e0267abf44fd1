/*
 * Finds the collider under each touch and calls the matching handler on its object's
 * IMultitouchReceiver components. It compares the objects hit now with those of the last frame
 * that had touches, and sends onTouchExit to the ones no longer hit. Nothing holds a touch: a
 * finger that slides onto another object is simply reported there.
 */
namespace TruckRally.Game;

/// <summary>Hands every touch to the solid object under it, for scenes that do without an <see cref="InputManager"/>.</summary>
public sealed class MultitouchInput : Component
{
    List<SceneObject> touched = [];
    List<SceneObject> touchedBefore = [];
    Vector2 lastHit;

    protected override void OnFrame()
    {
        if (Input.Touches.IsEmpty || Camera.Main is not { } camera)
            return;

        (touchedBefore, touched) = (touched, touchedBefore);
        // The two lists trade places, so this empties the older set and keeps the last one for the
        // comparison below.
        touched.Clear();
        foreach (var touch in Input.Touches)
        {
            var point = camera.ScreenToWorld(touch.Position);
            if (Physics.ColliderAt(point)?.Object is not { } hit)
                continue;
            touched.Add(hit);
            Tell(hit, touch.Phase, lastHit = point);
        }

        foreach (var left in touchedBefore)
        {
            if (!touched.Contains(left))
                Tell(left, TouchPhase.Cancelled, lastHit);
        }
    }

    static void Tell(SceneObject item, TouchPhase phase, Vector2 point)
    {
        // Loops over a copy, so that a handler may add or remove components meanwhile.
        foreach (var receiver in item.Components.OfType<IMultitouchReceiver>().ToArray())
        {
            Action<Vector2> handler = phase switch
            {
                TouchPhase.Began => receiver.onTouchDown,
                TouchPhase.Ended => receiver.onTouchUp,
                TouchPhase.Cancelled => receiver.onTouchExit,
                _ => receiver.onTouchStay,
            };
            handler(point);
        }
    }
}

/// <summary>A component that hears from <see cref="MultitouchInput"/>; it writes only the handlers that it needs.</summary>
public interface IMultitouchReceiver
{
    /// <summary>
    /// A handler must match the name here exactly; one spelt otherwise leaves the empty body in
    /// force.
    /// </summary>
    void onTouchDown(Vector2 point) { }

    void onTouchUp(Vector2 point) { }

    void onTouchStay(Vector2 point) { }

    void onTouchExit(Vector2 point) { }
}
