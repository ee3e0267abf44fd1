using DataStore;
using Kelo;
using Kelo.Audio;

namespace TruckRally.Game;

// The result table, which plays out in stages and turns the fuel that is left into points.
public sealed partial class PlaygroundController
{
    const float DropDelay = 0.2f;
    const float FirstStarDelay = 0.3f;
    const float StarInterval = 0.5f;
    const float ScoreCountTime = 0.5f;
    const float FuelPerPoint = 0.01f;
    const float TitleScale = 1.4f;
    const float RowScale = 1.6f;

    public required Transform[] starsFinish;

    /// <summary>The table's title.</summary>
    public required Transform textFinishTableOb;

    /// <summary>The table's fuel row.</summary>
    public required Transform timeFinishTable;

    /// <summary>The table's fuel bar.</summary>
    public required Image finishIm;

    /// <summary>The table's score.</summary>
    public required Label finishPoints;

    public string counterSoundName = "counter";

    ResultStage _finishProcess;

    /// <summary>The stars that the score is worth as it stands; a draw costs one and a loss two.</summary>
    public int Stars
    {
        get
        {
            var earned = PointsResult(Points) switch { > 90 => 3, > 70 => 2, > 50 => 1, _ => 0 };
            return Math.Max(0, earned - Outcome switch { RaceOutcome.Draw => 1, RaceOutcome.Loss => 2, _ => 0 });
        }
    }

    /// <summary>Whether the table has counted everything, so that the score and the stars are final.</summary>
    public bool IsResultFinal => _finishProcess >= ResultStage.DropStars;

    public void FinishTable(ResultStage process)
    {
        _finishProcess = process;
        var stars = Stars;
        RecordResult(stars);
        switch (process)
        {
            case ResultStage.Title:
                Drop(textFinishTableOb, TitleScale, DropDelay, then: ResultStage.CountScore);
                break;
            case ResultStage.CountScore:
                Tweens.To(0, Points, ScoreCountTime, shown => finishPoints.Text = ((int)MathF.Round(shown)).ToString())
                    .OwnedBy(this).OnComplete(() => FinishTable(ResultStage.FuelRow));
                break;
            case ResultStage.FuelRow:
                finishIm.FillAmount = Fuel;
                Drop(timeFinishTable, RowScale, DropDelay, then: ResultStage.CountFuel);
                break;
            case ResultStage.DropStars:
                for (var i = 0; i < stars; i++)
                    Drop(starsFinish[i], RowScale, FirstStarDelay + StarInterval * i, then: ResultStage.Done);
                break;
        }
    }

    // At every stage, as the player may leave the table at any moment.
    void RecordResult(int stars)
    {
        Storage.Points = 1;
        DataStoreLevels.SaveComlpitedLevel(Level);
        BufferManager.SetVar(Vars.SuccessfullAttempt, BufferManager.GetVar<int>(Vars.SuccessfullAttempt) + 1);
        BufferManager.SetVar(Vars.LastLevelIndex, Level);
        SaveAndLoadProgress.Save(Level, stars);
        Prefs.SetInt(ProgressKeys.LevelStar(Level), stars);
        NextFrameCall.SavePrefs();
    }

    void ResetResultTable()
    {
        foreach (var piece in starsFinish.Append(timeFinishTable).Append(textFinishTableOb))
            DropIn.Raise(piece);
        finishPoints.Text = "0";
        finishIm.FillAmount = 0;
    }

    void Drop(Transform piece, float scale, float delay, ResultStage then) =>
        DropIn.Drop(piece, scale, delay, () => FinishTable(then));

    void CountFuel()
    {
        if (finishIm.FillAmount <= 0)
        {
            FinishTable(ResultStage.DropStars);
            return;
        }

        finishIm.FillAmount -= FuelPerPoint;
        finishPoints.Text = (++_points).ToString();
        if (!AudioController.IsSoundPlaying(counterSoundName, StreamGroup.FX))
            AudioController.PlaySound(counterSoundName);
    }
}
