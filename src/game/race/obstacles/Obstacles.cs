namespace TruckRally.Game;

/// <summary>A place on the track that holds either a barrel or a box.</summary>
public sealed class Obstacles : Component
{
    public required ObstaclesNum type;
    public Barrel? barrelObject;
    public BoxCrush? BoxObject;

    public enum ObstaclesNum { barrel, box }

    public bool Initian { get; set; }

    public void InitObstacles()
    {
        Initian = true;
        Enabled(true);
    }

    /// <summary>Shows or hides the obstacle.</summary>
    public new void Enabled(bool shown) => (type == ObstaclesNum.barrel ? barrelObject?.Object : BoxObject?.Object)?.SetActive(shown);
}
