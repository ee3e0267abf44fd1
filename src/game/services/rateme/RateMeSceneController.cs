using TruckRally.Game;

namespace RateMePlugin;

/// <summary>Has the bear greet the player and cheer for good stars, and sees that the rate-me scene is never a dead end.</summary>
public sealed class RateMeSceneController : Component
{
    public required Skeleton character;

    protected override void OnEnabled()
    {
        Perform("muve1");
        StarScript.OnStarClicked += Cheer;

        // Entered without the offer, as a first scene is, it has no suspended scene to go on to.
        if (!RateMeModule.IsVisible())
            RateMeModule.OnCloseDialogue += GoToMenu;
    }

    protected override void OnDisabled()
    {
        StarScript.OnStarClicked -= Cheer;
        RateMeModule.OnCloseDialogue -= GoToMenu;
    }

    static void GoToMenu(bool positive) => SceneLoader.SwitchToScene(Scenes.MainMenu);

    void Cheer(bool positive, float xOffset)
    {
        if (positive)
            Perform("move2");
    }

    void Perform(string clip)
    {
        character.Play(clip);
        character.Queue("idel", loop: true);
    }
}
