/*
 * Switches the hint animation with a pair of triggers, and while enabled listens to the static
 * RateMeStar.tapOn to stop it.
 */
namespace RateMePlugin;

/// <summary>Ends the stars' hint animation once the player has touched one.</summary>
public sealed class RateMeStarAnimatorController : Component
{
    public const string PlayTrigger = "Play";
    public const string StopTrigger = "Stop";

    public required Animator anim;

    public void StartPlay()
    {
        // A trigger still pending from the opposite call could otherwise undo this one.
        anim.ClearTrigger(StopTrigger);
        anim.RaiseTrigger(PlayTrigger);
    }

    public void StopPlay()
    {
        anim.ClearTrigger(PlayTrigger);
        anim.RaiseTrigger(StopTrigger);
    }

    protected override void OnEnabled() => RateMeStar.tapOn += StopPlay;

    protected override void OnDisabled() => RateMeStar.tapOn -= StopPlay;
}
