using Kelo.Audio;
using Kelo.SceneManagement;

namespace TruckRally.Game;

// How a race ends: at the finish line, or with a crash.
public sealed partial class PlaygroundController
{
    const float FinishBeforeMarker = 5;
    const float DrawWindow = 0.5f;

    // Just longer than the draw window, so that the table knows of a draw.
    const float ResultDelay = 0.51f;
    const float ResultSlideTime = 0.1f;
    const float GameOverSlideTime = 0.8f;
    const int ResultTextChild = 5;

    static readonly Color WinColor = new(0, 0.81f, 0);
    static readonly Color LossColor = new(1, 0.27f, 0.27f);
    static readonly Color DrawColor = new(0, 0.55f, 0.078f);

    readonly List<BotController> finishedBots = [];
    bool checknoone;

    /// <summary>Whether the race has ended, one way or the other.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Null until the player has crossed the finish line.</summary>
    public RaceOutcome? Outcome { get; private set; }

    /// <summary>The player's place if no more bots get there first.</summary>
    public int Place => finishedBots.Count + 1;

    /// <summary>Looks who has crossed the line.</summary>
    public void Finish()
    {
        if (IsOver)
            return;

        var line = trackManager.finish.Position.X - FinishBeforeMarker;
        foreach (var bot in BotController.instances)
        {
            if (bot.Transform.Position.X > line && !finishedBots.Contains(bot))
                finishedBots.Add(bot);
        }

        if (finishedBots.Count > 0 && !checknoone)
        {
            checknoone = true;
            Tweens.After(DrawWindow, CheckForDraw).OwnedBy(this);
        }

        if (SelectedVehicle.Transform.Position.X > line)
            CrossLine();
    }

    public void DisableCar()
    {
        SelectedVehicle.CarService.StopMotor();
        SelectedVehicle.StepOnBrake();
        FinishTable(ResultStage.Title);
        carCamera.IsEnabled = false;
        interButt.SetActive(false);
        finishTable.MoveLocalTo(Vector3.Zero, ResultSlideTime).Eased(Ease.InOutBounce);
        SendLevelStartFinishEvent(isStart: false);
    }

    /// <summary>Ends the race with nothing stored: the driver has bumped their head, or the empty truck has stopped.</summary>
    public void GameOver()
    {
        if (IsOver)
            return;
        IsOver = true;
        ShowGameOverBackdrop(true);
        SelectedVehicle.StepOnBrake();
        tableGameOver.MoveLocalYTo(0, GameOverSlideTime).Eased(Ease.OutBounce).OnComplete(FreezeTweens);
    }

    public void OnRestartGame()
    {
        ShowGameOverBackdrop(false);
        Tweens.PlayAll();
    }

    // A quick finger may have pressed Restart already, and the fade must not be frozen half way.
    static void FreezeTweens()
    {
        if (!SceneLoaderBase.IsLoadingLevel())
            Tweens.PauseAll();
    }

    void ShowGameOverBackdrop(bool shown)
    {
        fonPause.SetActive(shown);
        interButt.SetActive(!shown);
    }

    void CrossLine()
    {
        IsOver = true;
        AudioController.PlaySound("finish");
        firework.Play();

        var placeKey = ProgressKeys.PlaceOnLevel(Level);
        if (Place == 1)
            Announce(RaceOutcome.Win, "You 1st!", WinColor);
        else
            Announce(RaceOutcome.Loss, $"You {Place}{Place switch { 2 => "nd", 3 => "rd", _ => "th" }}!", LossColor);
        Prefs.SetInt(placeKey, Place == 1 || Prefs.GetInt(placeKey) == 1 ? 1 : 2);

        CallAfter(ResultDelay, DisableCar);
        OnGameOver?.Invoke();
        Storage.LastSelectedTruck = SelectedVehicle.TruckType;
        Prefs.SetInt(ProgressKeys.LevelOpen(Level + 1), 1);
        Prefs.SetInt(ProgressKeys.LastLevel, Level + 1);
        Prefs.Save();

        SelectedVehicle.CarService.StopMotor();
        foreach (var bot in BotController.instances)
            bot.vehicle.CarService.StopMotor();
    }

    void CheckForDraw()
    {
        if (Outcome is not null)
            Announce(RaceOutcome.Draw, "Draw!", DrawColor);
    }

    void Announce(RaceOutcome outcome, string text, Color color)
    {
        Outcome = outcome;
        Prefs.SetInt(ProgressKeys.WhoWin, (int)outcome);

        var whoWin = finishTable.Object.Children[ResultTextChild];
        var label = whoWin.Require<Label>();
        (label.Text, label.Color) = (text, color);
        foreach (var mark in Enum.GetValues<RaceOutcome>())
            whoWin.Children[(int)mark].SetActive(mark == outcome);
    }
}
