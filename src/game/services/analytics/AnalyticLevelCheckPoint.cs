namespace Game.Analitics;

/// <summary>A trigger that tells the step logger how far into a level the player has come.</summary>
public sealed class AnalyticLevelCheckPoint : Component, ITriggerListener
{
    public required string _levelName;
    public int _pointIndex;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == "Player")
            AnalyticsCollector.SaveAnalitics(_levelName, _pointIndex);
    }
}
