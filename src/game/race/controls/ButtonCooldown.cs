/*
 * Locks a driving button after a click and unlocks it when cooldownTime has run out. A click
 * reaches StartCooldown, whose routine calls SetReady(false), lowers the fill frame by frame and
 * ends with SetReady(true). SetActive lets other code lock or free the button at once, or start
 * the wait itself.
 */
using System.Collections;

namespace TruckRally.Game;

/// <summary>Greys a driving button out for a while after each click.</summary>
public sealed class ButtonCooldown : Component
{
    public float cooldownTime = 3;

    /// <summary>A round fill that runs down as the button recovers.</summary>
    public Image? cooldownImage;

    /// <summary>Its flag "isReady" follows the button.</summary>
    public Animator? animator;

    public bool isCooldown { get; private set; }

    PushButton button => field ??= Object.Require<PushButton>();

    public void StartCooldown()
    {
        if (!isCooldown)
            StartRoutine(CoolDown());
    }

    public void SetActive(bool value, bool instantly)
    {
        if (value && !instantly)
        {
            // Cleared first, or StartCooldown would refuse while a cooldown is marked as running.
            isCooldown = false;
            StartCooldown();
        }
        else
        {
            SetReady(value);
        }
    }

    protected override void OnCreated() => cooldownImage?.FillAmount = 0;

    protected override void OnEnabled() => button.Clicked += StartCooldown;

    protected override void OnDisabled() => button.Clicked -= StartCooldown;

    IEnumerator CoolDown()
    {
        SetReady(false);
        for (var elapsed = 0f; elapsed < cooldownTime; elapsed += Clock.Delta)
        {
            // With a cooldown of 3 seconds, 1.2 elapsed leaves the fill at 0.6.
            cooldownImage?.FillAmount = 1 - elapsed / cooldownTime;
            yield return null;
        }

        SetReady(true);
    }

    void SetReady(bool ready)
    {
        isCooldown = !ready;
        // Both are switched because ButtonCarController acts on pointer down by itself, without
        // waiting for the PushButton's click.
        button.Interactable = Object.Require<ButtonCarController>().Enabled = ready;
        cooldownImage?.FillAmount = ready ? 0 : 1;
        animator?.SetFlag("isReady", ready);
    }
}
