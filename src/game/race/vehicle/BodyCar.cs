namespace TruckRally.Game;

/// <summary>A probe that marks each of its body's bumps in the log.</summary>
public sealed class BodyCar : Component, IContactListener
{
    public void OnContactStarted(Contact contact)
    {
        Log.Info("11111111111111");
        if (contact.Object.Layer != 0)
            Log.Info("2222222222222222222222");
    }
}
