namespace TruckRally.Engine;

/// <summary>A component that hears when a collider on its object, or of its object's body, meets another.</summary>
public interface IContactListener
{
    void OnContactStarted(Contact contact);

    /// <summary>They have come apart. A collider that is switched off or destroyed just vanishes, without this.</summary>
    void OnContactEnded(Contact contact) { }
}

/// <summary>A component that hears when a trigger and another collider begin to overlap; both sides are told.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}

/// <summary>The other side of a contact, and how fast the two were moving against each other just before it.</summary>
public readonly record struct Contact(Collider Other, float RelativeSpeed)
{
    /// <summary>What was hit as a whole: the object of the other collider's body, or without one the collider's own.</summary>
    public SceneObject Object => Other.Body?.Object ?? Other.Object;
}
