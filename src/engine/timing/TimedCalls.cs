namespace TruckRally.Engine;

/// <summary>
/// Calls that components have put off in game time. They come while the component lives, active or not, and wait while
/// its scene is being left.
/// </summary>
static class TimedCalls
{
    static readonly List<Call> Waiting = [];

    public static void Add(Component owner, float delay, Action action) =>
        Waiting.Add(new Call(owner, Clock.ExactTime + delay, action));

    public static void Cancel(Component owner)
    {
        foreach (var call in Waiting)
            call.IsOver |= call.Owner == owner;
    }

    public static void RunDue()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var call = Waiting[i];
            call.IsOver |= !call.Owner.IsAlive;
            if (!call.IsOver && Clock.ExactTime + Clock.Tolerance >= call.Time && !Scene.IsLeaving(call.Owner))
            {
                call.IsOver = true;
                Log.Guard(call.Action);
            }
        }

        Waiting.RemoveAll(static call => call.IsOver);
    }

    sealed record Call(Component Owner, double Time, Action Action)
    {
        public bool IsOver { get; set; }
    }
}
