/*
 * Contacts from the player's body or wheels and rocket hits both end in GetCrushed, which takes
 * the wreck one stage further, pays and swaps its look. The crash count is at once the number of
 * blows taken, the index of the next blow and the index of the visible look.
 */
using Kelo.Audio;

namespace TruckRally.Game;

/// <summary>A parked wreck that the player dents and then flattens, for points each time.</summary>
public sealed class CrashCar : Component, IContactListener, IRocketTarget
{
    const float ExplosionTime = 4;

    /// <summary>
    /// Indexed by blows already taken: the first must be faster than 4, the second only faster than
    /// 2.
    /// </summary>
    static readonly (float Speed, string Sound)[] Blows = [(4, "crashCar2"), (2, "crashCar1")];

    /// <summary>Its looks: intact, dented and wrecked.</summary>
    public SceneObject[] arrayCar = [];

    public Template? explosion;
    public int countPoints = 25;

    /// <summary>How many blows it has taken.</summary>
    public int crash { get; private set; }

    public void Init() => ShowStage(0);

    /// <summary>
    /// The speed of 0 is ignored, as a rocket skips the check and always counts as one blow while
    /// any are left.
    /// </summary>
    public void HitByRocket() => GetCrushed(0, checkCollisionSpeed: false);

    public void GetCrushed(float collisionSpeed, bool checkCollisionSpeed)
    {
        if (crash == Blows.Length || (checkCollisionSpeed && collisionSpeed <= Blows[crash].Speed))
            return;

        AudioController.PlaySound(Blows[crash].Sound);
        PlaygroundController.Instance.Points += countPoints;
        // This raises crash, so the test below sees the new count and the explosion comes with the
        // last blow only.
        ShowStage(crash + 1);
        if (crash == Blows.Length && explosion?.Spawn(Transform.Position) is { } effect)
            Tweens.After(ExplosionTime, () => effect.Destroy()).OwnedBy(effect);
    }

    public void OnContactStarted(Contact contact)
    {
        if (contact.Object.Name is RaceNames.PlayerBody or RaceNames.BackWheel or RaceNames.ForwardWheel)
            GetCrushed(contact.RelativeSpeed, checkCollisionSpeed: true);
    }

    protected override void OnStarted() => PlaygroundController.Instance.AddToPileAllPoints(Blows.Length * countPoints);

    void ShowStage(int stage)
    {
        crash = stage;
        for (var look = 0; look < arrayCar.Length; look++)
            arrayCar[look].SetActive(look == stage);
    }
}
