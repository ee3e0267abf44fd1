namespace TruckRally.Engine;

/// <summary>Objects and components that wait to be destroyed at the end of a frame.</summary>
static class Destruction
{
    static readonly List<(IMortal Victim, double Time)> Doomed = [];

    public static void Schedule(IMortal victim, float delay) => Doomed.Add((victim, Clock.ExactTime + delay));

    public static void RunDue()
    {
        // A destruction hook may doom more; those go in this same pass.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (victim, time) = Doomed[i];
            if (Clock.ExactTime + Clock.Tolerance < time)
                continue;
            (victim as SceneObject)?.DestroyNow();
            (victim as Component)?.DestroyNow();
        }

        Doomed.RemoveAll(static entry => !entry.Victim.IsAlive);
    }
}
