/*
 * Ties the rate-me dialog to the scene offers. CanBeShown first asks RateMeModule whether the
 * answer limits still allow a dialog, then the base class and the two overridable conditions.
 * OnShow puts the module into its scene state and subscribes to OnCloseDialogue; when the answer
 * comes, OnCloseDialog unsubscribes and completes the offer.
 */
using System.Text;
using Kelo.SceneManagement;
using Kelo.Utility;

namespace RateMePlugin;

/// <summary>The offer that takes the player to the rate-me scene, and on to where they were going once it is answered.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    const string GameOfferType = "RateMePlugin.RateMeOffer";

    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    public override bool type => true;

    /// <summary>
    /// Matches RateMeModule.SetDialogueState, which refuses to show anything off mobile.
    /// </summary>
    public override bool IsEmpty() => !App.IsMobile || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene) && ExtraConditions(current_scene, target_scene) && IsCanBeShown(current_scene);

        Log.Warning("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.");
        return false;
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene)
    {
    }

    protected virtual bool IsCanBeShown(string current_scene) => true;

    protected override OfferReply OnShow(string current_scene)
    {
        // Comes before the subscription, so that a skipped offer leaves no handler on the static
        // event.
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;

        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    static void AddRateMeInfoToHiddenMenu(StringBuilder infoBuilder)
    {
        var offerType = SceneLoaderBase.GameAssembly?.GetType(GameOfferType);
        // The game's offer is looked up by name and may have a non-public constructor. A missing
        // or unrelated type gives null, which is reported as not defined.
        var offer = offerType is null ? null : Activator.CreateInstance(offerType, nonPublic: true) as RataMeBaseOffer;
        infoBuilder.Append("Rate Me ").Append(offer?.Describe() ?? "is <b>not defined!</b>").Append('\n');
    }

    string Describe()
    {
        if (IsEmpty())
            return "is <b>disabled!</b>";

        // An interval of float.MaxValue stands for once per session; others are cut to whole
        // seconds, so 90.7 reads 90.
        var interval = Interval(SceneLoaderBase.none_scene);
        return $"after: <b>{string.Join(' ', ScenesList ?? [])} </b>scenes. "
               + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{(int)interval}</b> sec");
    }

    void OnCloseDialog(bool positive)
    {
        // The event is static: without this the offer would stay referenced and complete again
        // after the next dialog.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }
}
