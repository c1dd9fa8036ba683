/*
 * Queues what the solver reports while it steps and passes it to components once the step is over.
 * OnBegin and OnEnd, set as the solver's contact callbacks, add to pending and keep overlaps
 * current; Forget ends overlaps for a collider that is detached or no longer simulated.
 * PhysicsWorld.Step calls Deliver before and after the solver runs, then DeliverStays, which reads
 * overlaps rather than the queue. Both walk copies, since handlers may change the lists.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Kemblo.Engine;

/// <summary>
/// Collects the solver's contact reports during a step and hands them to the nodes' handlers after it, when bodies may
/// be changed freely. Trigger overlaps are kept as a list of pairs, so that a stay is reported after every step
/// whether the bodies sleep or not.
/// </summary>
sealed class PhysicsContacts
{
    readonly record struct Pending(Kind What, Collider2D A, Collider2D B, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

    enum Kind
    {
        Begin,
        Enter,
        Exit,
    }

    readonly List<Pending> pending = [];
    readonly List<Pending> delivering = [];
    readonly List<(Collider2D Trigger, Collider2D Other)> overlaps = [];
    readonly List<(Collider2D Trigger, Collider2D Other)> staying = [];

    public bool OnBegin(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
            return true;
        if (a.IsTrigger || b.IsTrigger)
        {
            // The trigger goes first, or A when both are triggers; Separate needs the same order
            // to find the pair.
            var pair = a.IsTrigger ? (a, b) : (b, a);
            if (!overlaps.Contains(pair))
            {
                overlaps.Add(pair);
                pending.Add(new Pending(Kind.Enter, pair.Item1, pair.Item2, default, default, default));
            }
            return true;
        }
        contact.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        // With no manifold point, the midpoint of the mass centres is used: (0, 0) and (4, 2) give
        // (2, 1).
        var point = contact.Manifold.PointCount > 0 ? points[0] : (contact.FixtureA.Body.WorldCenter + contact.FixtureB.Body.WorldCenter) * 0.5f;
        var velocityA = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(point);
        var velocityB = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(point);
        pending.Add(new Pending(Kind.Begin, a, b, PhysicsWorld.FromAether(point), PhysicsWorld.FromAether(normal),
            PhysicsWorld.FromAether(velocityA - velocityB)));
        return true;
    }

    public void OnEnd(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
            Separate(a.IsTrigger ? a : b, a.IsTrigger ? b : a);
    }

    /// <summary>Ends every overlap of a collider leaving the world (the solver may not report it).</summary>
    public void Forget(Collider2D collider)
    {
        // Runs backwards because Separate removes the entry at i.
        for (var i = overlaps.Count - 1; i >= 0; i--)
            if (overlaps[i].Trigger == collider || overlaps[i].Other == collider)
                Separate(overlaps[i].Trigger, overlaps[i].Other);
    }

    /// <summary>Delivers what was reported since the last delivery, in the order it happened.</summary>
    public void Deliver()
    {
        // Handlers can detach colliders, which queues exits; those land in pending and wait for
        // the next Deliver.
        delivering.Clear();
        delivering.AddRange(pending);
        pending.Clear();
        foreach (var each in delivering)
            switch (each.What)
            {
                // An earlier handler may have taken either collider out of the world; the report
                // is then dropped.
                case Kind.Begin when each.A.IsInWorld && each.B.IsInWorld:
                    Tell<ICollisionBegin2D>(each.A, handler => handler.OnCollisionBegin(new Collision2D(each.A, each.B, each.Point, each.Normal, each.RelativeVelocity)));
                    // The second side gets the opposite view: normal (1, 0) and velocity (3, 0)
                    // become (-1, 0) and (-3, 0).
                    Tell<ICollisionBegin2D>(each.B, handler => handler.OnCollisionBegin(new Collision2D(each.B, each.A, each.Point, -each.Normal, -each.RelativeVelocity)));
                    break;
                case Kind.Enter when each.A.IsInWorld && each.B.IsInWorld:
                    Tell<ITriggerEnter2D>(each.A, handler => handler.OnTriggerEnter(each.B));
                    Tell<ITriggerEnter2D>(each.B, handler => handler.OnTriggerEnter(each.A));
                    break;
                // No world check here, since a detached collider has already lost its fixture when
                // its exit is delivered.
                case Kind.Exit:
                    Tell<ITriggerExit2D>(each.A, handler => handler.OnTriggerExit(each.B));
                    Tell<ITriggerExit2D>(each.B, handler => handler.OnTriggerExit(each.A));
                    break;
            }
    }

    public void DeliverStays()
    {
        staying.Clear();
        staying.AddRange(overlaps);
        // A handler called earlier in this walk may have ended a later pair, so each is checked
        // again.
        foreach (var (trigger, other) in staying)
            if (trigger.IsInWorld && other.IsInWorld && overlaps.Contains((trigger, other)))
            {
                Tell<ITriggerStay2D>(trigger, handler => handler.OnTriggerStay(other));
                Tell<ITriggerStay2D>(other, handler => handler.OnTriggerStay(trigger));
            }
    }

    void Separate(Collider2D trigger, Collider2D other)
    {
        // Remove fails for a pair not on the list, such as one Forget already ended, so no second
        // exit is queued.
        if (overlaps.Remove((trigger, other)))
            pending.Add(new Pending(Kind.Exit, trigger, other, default, default, default));
    }

    static void Tell<T>(Collider2D collider, Action<T> call) where T : class
    {
        // The copy lets handlers add or remove components; one disabled by an earlier handler is
        // skipped at its turn.
        foreach (var component in collider.Node.Components.ToArray())
            if (component.IsActiveAndEnabled && component is T handler)
                try
                {
                    call(handler);
                }
                catch (Exception exception)
                {
                    // A handler that throws is logged and the rest are still told.
                    Log.Exception(exception, $"contact report to {component.GetType().Name} on {collider.Node.Name}");
                }
    }
}
