namespace TruckRally.Game;

/// <summary>A level's start and finish markers.</summary>
public sealed class ManagerTracks_ : Component
{
    public required Transform start;
    public required Transform finish;

    public Transform Start { get => start; set => start = value; }
    public Transform Finish { get => finish; set => finish = value; }

    /// <summary>The markers as a track export holds them.</summary>
    public sealed class JsonData
    {
        public Vector2 posStart;
        public Vector2 posFinish;

        /// <summary>A line of points as a track export holds it.</summary>
        public sealed class JsonDataArray
        {
            public Vector2[] points = [];
        }
    }
}
