/*
 * Fills a level's button from stored progress when it is created, and makes its level the chosen
 * one in OnClick. OnClick writes the scene and index to Storage before it raises the static
 * isFocus event. LevelsList answers that by calling FocusLost on the other buttons and ChangeFocus
 * on this one, and both lead to ShowFocus. A LevelOpen preference or the UnlockLevels event opens
 * the button, and nothing here locks it again.
 */
using Game.Scripts.FirebaseRemote;

namespace TruckRally.Game;

/// <summary>One level's button, with the stars and the medal that the player has earned there.</summary>
public sealed class NewlevelItem : Component
{
    /// <summary>The alpha of the highlight on a button that is not in focus.</summary>
    public const float FaintHighlight = 0.05f;

    const float PulseScale = 1.05f;
    const float PulseStroke = 0.2f;
    /// <summary>
    /// Six strokes of 0.2 seconds last 1.2 seconds, and an even count ends at the starting scale.
    /// </summary>
    const int PulseStrokes = 6;
    const float FocusScale = 1.1f;
    const float FocusTime = 0.25f;

    /// <summary>
    /// Counts from 0 and must equal the button's place in LevelsList.buttons, because focusItem
    /// uses it as an index.
    /// </summary>
    public required int levelIndex;
    public required Scenes scene;

    /// <summary>Whether a remote switch can turn this level into <see cref="sceneDragRace"/>.</summary>
    public bool isDragRace;

    public Scenes sceneDragRace;
    public required SceneObject gearDragRace;
    public required Label levelname;
    public required SceneObject Star1, Star2, Star3;
    public required SceneObject lockgameObject;
    public required SceneObject firstPlase, secondPlace;
    public required Image activeSprite;

    bool standsOut;

    /// <summary>A level has been chosen.</summary>
    public static event Action<int>? isFocus;

    public bool locked { get; private set; } = true;

    public void IslevelOpen()
    {
        if (Prefs.Has(ProgressKeys.LevelOpen(levelIndex)))
            UnlockLevel();
    }

    public void UnlockLevel()
    {
        locked = false;
        lockgameObject.SetActive(false);
        levelname.Object.SetActive(true);
        CanSelect();
    }

    public void StarOpen()
    {
        SceneObject[] stars = [Star1, Star2, Star3];
        foreach (var star in stars.Take(Prefs.GetInt(ProgressKeys.LevelStar(levelIndex))))
            star.SetActive(true);
    }

    public void SetMedal()
    {
        // Any value but 1 or 2 gives null, so no medal is switched on.
        var medal = Prefs.GetInt(ProgressKeys.PlaceOnLevel(levelIndex)) switch { 1 => firstPlase, 2 => secondPlace, _ => null };
        medal?.SetActive(true);
    }

    public void CanSelect() => Object.Require<PushButton>().Interactable = !locked;

    /// <summary>Draws the eye and then chooses this level. Any change of focus meanwhile calls it off.</summary>
    public void Pulse()
    {
        // Set before the tween so that FocusLost does not skip this button and can stop the pulse.
        standsOut = true;
        Transform.ScaleTo(PulseScale, PulseStroke).Looping(PulseStrokes, LoopKind.BackAndForth).OnComplete(OnClick);
    }

    public void FocusLost()
    {
        if (standsOut)
            ShowFocus(false);
    }

    public void ChangeFocus() => ShowFocus(true);

    public void OnClick()
    {
        StarOpen();
        Storage.SceneLevel = scene;
        Storage.Level = levelIndex;
        isFocus?.Invoke(levelIndex);
        LevelGarage.instance?.GetCurrLvl(scene.ToString());
    }

    protected override void OnCreated()
    {
        // Must come before IslevelOpen, so that the first level is open even on an empty profile.
        Prefs.SetInt(ProgressKeys.LevelOpen(0), 1);
        levelname.Text = $"{levelIndex + 1}";
        if (isDragRace && ConfigKey.AB_DragRace.IsOn())
        {
            scene = sceneDragRace;
            gearDragRace.SetActive(true);
        }

        IslevelOpen();
        StarOpen();
        SetMedal();
        CanSelect();
    }

    protected override void OnEnabled()
    {
        PlaygroundController.OnGameOver += IslevelOpen;
        LevelsList.UnlockLevels += UnlockLevel;
    }

    protected override void OnDisabled()
    {
        PlaygroundController.OnGameOver -= IslevelOpen;
        LevelsList.UnlockLevels -= UnlockLevel;
    }

    void ShowFocus(bool focused)
    {
        standsOut = focused;
        // Ends a running pulse first, so that its completion cannot call OnClick and take the
        // focus back.
        Transform.KillTweens();
        activeSprite.KillTweens();
        Transform.ScaleTo(focused ? FocusScale : 1, FocusTime);
        activeSprite.FadeTo(focused ? 1 : FaintHighlight, FocusTime);
    }
}
