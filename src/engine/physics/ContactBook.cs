/*
 * Counts touches for each pair of colliders and tells components when contact starts and ends.
 * Watch hooks Touch and Part to a world; these only adjust counts and list the pair in unsettled.
 * Report then settles the listed pairs and sends News to both sides. It has to run once a step,
 * since the grace period is counted in its calls. Forgotten pairs wait in spare for reuse.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace TruckRally.Engine;

/// <summary>Turns the solver's touches, one for each segment, into one start and one end for each pair of colliders.</summary>
sealed class ContactBook
{
    // A rolling wheel skips over small kinks; so short a gap is still the same contact.
    const int StepsOfGrace = 6;

    readonly Dictionary<(Collider, Collider), Pair> pairs = [];
    readonly List<Pair> unsettled = [];
    readonly Stack<Pair> spare = [];

    public World Watch(World world)
    {
        world.ContactManager.BeginContact = Touch;
        world.ContactManager.EndContact = Part;
        return world;
    }

    /// <summary>Drops what was left of a world that has been emptied.</summary>
    public void Clear()
    {
        pairs.Clear();
        unsettled.Clear();
    }

    /// <summary>Tells the listeners, now that the solver is done and they may change anything.</summary>
    public void Report()
    {
        // Listeners can cause new touches that lengthen the list, so the loop rereads the count; a
        // foreach would throw.
        for (var i = 0; i < unsettled.Count; i++)
            Settle(unsettled[i]);
        unsettled.RemoveAll(static pair => !pair.IsUnsettled);
    }

    static (Collider, Collider) KeyOf(SolverContact contact)
    {
        var (a, b) = (contact.FixtureA.Owner(), contact.FixtureB.Owner());
        // The solver may give the two fixtures in either order; sorting by WakeNumber makes both
        // orders the same key.
        return a.WakeNumber < b.WakeNumber ? (a, b) : (b, a);
    }

    static void Tell((Collider A, Collider B) pair, bool started)
    {
        var (bodyA, bodyB) = (pair.A.Body, pair.B.Body);
        // The solver has already changed the velocities by now, so the earlier ones are used. A
        // collider without a body counts as still: a body moving at (3, 4) meets it at speed 5.
        var speed = Vector2.Distance(bodyA?.VelocityBeforeStep ?? default, bodyB?.VelocityBeforeStep ?? default);
        var isTrigger = pair.A.IsTrigger || pair.B.IsTrigger;
        Tell(pair.A, bodyA, new News(new Contact(pair.B, speed), isTrigger, started));
        Tell(pair.B, bodyB, new News(new Contact(pair.A, speed), isTrigger, started));
    }

    static void Tell(Collider collider, Body? body, News news)
    {
        // The body's object hears of it too, unless it is the collider's own object, which would
        // be told twice.
        Tell(collider.Object, news);
        if (body is not null && body.Object != collider.Object)
            Tell(body.Object, news);
    }

    static void Tell(SceneObject item, News news)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i].IsRunning)
                Log.Guard((listener: item.Components[i], news), static call => call.news.Deliver(call.listener));
        }
    }

    bool Touch(SolverContact contact)
    {
        var key = KeyOf(contact);
        if (!pairs.TryGetValue(key, out var pair))
        {
            // A reused pair still carries its old count and start flag, so both are reset.
            pairs[key] = pair = spare.TryPop(out var used) ? used : new Pair();
            (pair.Colliders, pair.Touches, pair.HasStarted) = (key, 0, false);
        }

        // A wheel across a join touches two segments and counts 2; leaving one makes it 1, and the
        // contact goes on.
        pair.Touches++;
        pair.StepsApart = 0;
        Unsettle(pair);
        return true;
    }

    void Part(SolverContact contact)
    {
        if (pairs.TryGetValue(KeyOf(contact), out var pair) && --pair.Touches == 0)
            Unsettle(pair);
    }

    void Unsettle(Pair pair)
    {
        // The flag cannot replace this search: during Report a settled pair has it cleared but is
        // still in the list.
        if (!unsettled.Contains(pair))
            unsettled.Add(pair);
        pair.IsUnsettled = true;
    }

    void Settle(Pair pair)
    {
        // A pair without touches stays listed so that later reports count its gap. This is set
        // before telling, so that a listener's new touch can list the pair again.
        pair.IsUnsettled = pair.Touches == 0;
        if (!pair.Colliders.A.IsAttached || !pair.Colliders.B.IsAttached)
        {
            // Once a collider has left the simulation, the pair is dropped without an end being
            // told.
            Forget(pair);
        }
        else if (!pair.HasStarted)
        {
            pair.HasStarted = true;
            Tell(pair.Colliders, started: true);
        }
        else if (pair.Touches == 0 && ++pair.StepsApart > StepsOfGrace)
        {
            // Copied because Forget clears the pair. Forgetting before telling lets a touch caused
            // by a listener begin a fresh pair.
            var colliders = pair.Colliders;
            Forget(pair);
            Tell(colliders, started: false);
        }
    }

    void Forget(Pair pair)
    {
        pair.IsUnsettled = false;
        pairs.Remove(pair.Colliders);

        // Through one collider, a spare pair would keep its whole scene in memory.
        pair.Colliders = default;
        spare.Push(pair);
    }

    readonly record struct News(Contact Contact, bool IsTrigger, bool Started)
    {
        public void Deliver(Component listener)
        {
            // Triggers report entry alone; the end of a trigger contact matches no branch.
            if (IsTrigger && Started)
                (listener as ITriggerListener)?.OnTriggerEntered(Contact.Other);
            else if (Started)
                (listener as IContactListener)?.OnContactStarted(Contact);
            else if (!IsTrigger)
                (listener as IContactListener)?.OnContactEnded(Contact);
        }
    }

    sealed class Pair
    {
        public (Collider A, Collider B) Colliders;
        public int Touches;
        /// <summary>
        /// Reports passed without a touch since the start was told. The seventh ends the contact; a
        /// new touch sets it back to 0.
        /// </summary>
        public int StepsApart;
        public bool HasStarted;
        public bool IsUnsettled;
    }
}
