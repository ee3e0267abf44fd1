namespace TruckRally.Game;

/// <summary>The driver's head: bumping it on anything solid ends the race.</summary>
public sealed class HeadBramlet : Component, IContactListener
{
    public void OnContactStarted(Contact contact)
    {
        if (contact.Object.Layer is not (RaceLayers.Pieces or RaceLayers.Player or RaceLayers.Loose))
            PlaygroundController.Instance.GameOver();
    }
}
