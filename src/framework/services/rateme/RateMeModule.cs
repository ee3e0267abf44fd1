/*
 * Holds the state of the rate-me dialog and counts its answers. SetDialogueState shows it, either
 * as a panel built here or as a scene that others load. The buttons and stars raise static events,
 * which the handlers here turn into a yes, a no or a close. Each outcome is counted and stored,
 * then OnReviewCompleted hides the dialog and raises OnCloseDialogue. A yes passes through the
 * in-app review first. isAnswered lets just one outcome through per dialog.
 */
using Kelo;
using Kelo.Services;

namespace RateMePlugin;

/// <summary>Asks for a rating until the player has said yes once, said no twice, or closed the dialog three times.</summary>
public static partial class RateMeModule
{
    public const string audioFileKeloName = "kelo_rateme_dialogue";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    const float AutoReviewDelay = 1;

    /// <summary>
    /// The counts are read from the prefs once, when the class is first used; after that the prefs
    /// are only written.
    /// </summary>
    static int countOfCloseDialog = Prefs.GetInt(prefCloseCountKey);
    static int countOfNegativeReview = Prefs.GetInt(prefNegativeCountKey);
    static int countOfPositiveReview = Prefs.GetInt(prefPositiveCountKey);
    static float dialogInterval = 60;
    /// <summary>
    /// The time after which the next dialog may come, not when the last one was shown: hiding at
    /// 100 with an interval of 60 gives 160.
    /// </summary>
    static float lastDialogTime;
    static DialogState dialogState;
    static Routine? delayToAutoReciew;
    static SceneObject? rate_me_panel;

    // The dialog stays on screen during the review and the fade, and a second finger must not answer it again.
    static bool isAnswered;

    /// <summary>
    /// Runs on first use of the class, which PanelScript brings about at the latest when it is
    /// enabled. The handlers stay subscribed for the rest of the run.
    /// </summary>
    static RateMeModule()
    {
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    /// <summary>Raised once per dialog, when it is over, with whether the answer was positive.</summary>
    public static event Action<bool>? OnCloseDialogue;

    /// <summary>Whether the dialog is hidden, is the content of its own scene, or lies over another.</summary>
    public enum DialogState { Hide, ShowWithScene, ShowPrefabOnly }

    internal static bool positive { get; set; }

    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = false)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);
        // Ignoring the delay skips CanShow as a whole, so the online check and the answer limits
        // do not apply either.
        return (ignoreInternalDelay || CanShow(Clock.Time))
               && SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly);
    }

    /// <returns>Whether the dialog is shown now.</returns>
    public static bool SetDialogueState(DialogState state)
    {
        // Off mobile nothing changes, whatever state is asked for.
        if (!App.IsMobile)
            return false;
        if (state == DialogState.Hide)
        {
            Hide();
            return false;
        }

        (positive, isAnswered) = (false, false);
        // The scene variant loads nothing here and merely records the state; the caller brings the
        // scene. If the prefab is missing, the old state stays.
        if (state == DialogState.ShowPrefabOnly)
        {
            LoadPrefab();
            if (rate_me_panel is null)
                return false;
            rate_me_panel.SetActive(true);
        }

        dialogState = state;
        return true;
    }

    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    /// <summary>
    /// Each count has its own limit and they are not added up: one no and two closes still allow a
    /// dialog.
    /// </summary>
    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => App.IsOnline;

    public static void SetInterval(float delay) => dialogInterval = delay;

    public static void SetIntervalNotScene(float delay) => SetInterval(delay);

    public static void RateApplication() => InAppReview.Launch();

    /// <summary>A dialog has appeared and waits for its answer, whoever put it there.</summary>
    internal static void AwaitAnswer() => isAnswered = false;

    static void Hide()
    {
        // Only a visible dialog starts the interval, so hiding again does not push the next one
        // further off.
        if (IsVisible())
            lastDialogTime = Clock.Time + dialogInterval;
        StopAutoReview();
        PlaySound(false);
        // The panel is kept for reuse and must be switched off; a dialog in its own scene leaves
        // with that scene.
        if (dialogState == DialogState.ShowPrefabOnly)
            rate_me_panel?.SetActive(false);
        dialogState = DialogState.Hide;
    }

    static void LoadPrefab()
    {
        if (rate_me_panel is not null)
            return;

        if (Template.Find(resourcesFolderName + "RateMeCanvas") is not { } template)
        {
            Log.Error("RateMeCanvas prefab not found in Resources/RateMeModuleRes/ directory.");
            return;
        }

        rate_me_panel = template.Build();
        // Stays inactive until SetDialogueState shows it.
        rate_me_panel.SetActive(false);
        rate_me_panel.KeepAcrossScenes();
    }

    static void SaveCountForKey(string var, int val)
    {
        Prefs.SetInt(var, val);
        NextFrameCall.SavePrefs();
    }

    static void StopAutoReview()
    {
        delayToAutoReciew.Kill();
        delayToAutoReciew = null;
    }

    static void OnRateStarClicked(bool _positive, float x)
    {
        if (isAnswered)
            return;

        positive = _positive;
        // Each new star cancels the countdown of the one before. A positive star answers by itself
        // after a second, so a lower star within that second still changes the answer; a negative
        // one waits for the button.
        StopAutoReview();
        if (positive)
            delayToAutoReciew = DelayedCallHandler.DelayedCall(OnRateButtonClicked, AutoReviewDelay);
    }

    static void OnRateButtonClicked()
    {
        if (isAnswered)
            return;

        // Set before the review starts, because the dialog remains clickable until
        // OnReviewCompleted.
        isAnswered = true;
        StopAutoReview();
        if (positive)
        {
            // Counted and stored before the review opens, so the yes holds however the review
            // ends.
            SaveCountForKey(prefPositiveCountKey, ++countOfPositiveReview);
            InAppReview.Launch(OnReviewCompleted);
        }
        else
        {
            SaveCountForKey(prefNegativeCountKey, ++countOfNegativeReview);
            OnReviewCompleted();
        }
    }

    static void OnDialogClosed()
    {
        // Closing after a positive star counts as a yes and not as a close; OnRateButtonClicked
        // checks isAnswered itself.
        if (positive)
        {
            OnRateButtonClicked();
        }
        else if (!isAnswered)
        {
            isAnswered = true;
            SaveCountForKey(prefCloseCountKey, ++countOfCloseDialog);
            OnReviewCompleted();
        }
    }

    static void OnReviewCompleted()
    {
        // Hidden first, so that subscribers find IsVisible false and may show a new dialog. Hiding
        // leaves positive untouched, so the event still carries this dialog's answer.
        SetDialogueState(DialogState.Hide);
        OnCloseDialogue?.Invoke(positive);
    }
}
