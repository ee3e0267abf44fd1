using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>Opens the main menu: the music, the character's greeting, and the Play button that drops in.</summary>
public sealed class MenuController : Component
{
    const float PlayButtonDelay = 2;

    public required Skeleton MenuAnimation;
    public required SceneObject buttonPlay;

    public static MenuController? Instance { get; private set; }

    /// <summary>Whether the Play button has been pressed.</summary>
    public bool Play { get; set; }

    public void PlayAnimations()
    {
        MenuAnimation.Play("muve1");
        MenuAnimation.Queue("idel", loop: true);
    }

    /// <summary>Lifts an object out of sight, and after the delay drops it onto the screen.</summary>
    public void AnimationDown(SceneObject ob, float delay)
    {
        DropIn.Raise(ob.Transform);
        DropIn.Drop(ob.Transform, scale: 1, delay);
    }

    /// <summary>The drop in reverse; the button stops taking touches at once.</summary>
    public void DeactiveButon(SceneObject ob, float delay)
    {
        ob.Require<TouchArea>().Enabled = false;
        DropIn.Lift(ob.Transform, delay);
    }

    public void OnButtonPlay() => MenuAnimation.Play("move2");

    public void onCollider(bool value) => buttonPlay.Require<TouchArea>().Enabled = value;

    public void Press() { }

    /// <summary>There is nothing to show here: the <see cref="QuitMenu"/> asks the question.</summary>
    public void ShowExitDialogue() { }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        Play = false;
        PauseManager.SetPause(false);
        AudioController.PlayMusic("JELK_menu");
        PlayAnimations();
        AnimationDown(buttonPlay, PlayButtonDelay);
        SaveAndLoadProgress.SynchronizationWithTheOldVersion();
    }
}
