namespace RateMePlugin;

/// <summary>Ends the stars' hint animation once the player has touched one.</summary>
public sealed class RateMeStarAnimatorController : Component
{
    public const string PlayTrigger = "Play";
    public const string StopTrigger = "Stop";

    public required Animator anim;

    public void StartPlay()
    {
        anim.ResetTrigger(StopTrigger);
        anim.SetTrigger(PlayTrigger);
    }

    public void StopPlay()
    {
        anim.ResetTrigger(PlayTrigger);
        anim.SetTrigger(StopTrigger);
    }

    protected override void OnEnabled() => RateMeStar.tapOn += StopPlay;

    protected override void OnDisabled() => RateMeStar.tapOn -= StopPlay;
}
