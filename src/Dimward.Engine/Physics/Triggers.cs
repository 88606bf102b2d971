using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dimward.Engine.Physics;

/// <summary>
/// Knows which visitors, that is movers and the solids of bodies, are inside which trigger volumes, and tells the behaviours of
/// both. A visitor is looked at only when it or a trigger near it has moved.
/// </summary>
internal sealed class Triggers(PhysicsWorld physics)
{
    // A body that got further than this between two looks was put there, and has not passed through what lies between.
    private const float LongestTrail = 2.5f;

    private readonly List<Visit> visits = [];
    private readonly Queue<Collider> stirred = new();
    private readonly Queue<(Visit Visit, Phase Phase)> notices = new();
    private readonly List<Volume> nearby = [];
    private readonly List<Collider> around = [];
    private readonly List<Collider> crossed = [];
    private bool isTelling;

    private enum Phase { Enter, Stay, Exit }

    /// <summary>The collider has just been placed; the region is where it now stands.</summary>
    public void NoteMoved(Collider collider, Extent region, VolumeTree tree)
    {
        Stir(collider);
        if (!collider.IsTrigger)
            return;

        foreach (var visit in visits)
        {
            if (visit.Trigger == collider)
                Stir(visit.Visitor);
        }

        foreach (var volume in tree.Gather(region, Layers.All, includeTriggers: false, nearby))
            Stir(volume.Collider);
    }

    /// <summary>
    /// Lets a visitor's visits wait, unheard, while it is away. Once back, wherever it then stands, it has left only what it is
    /// no longer in; if it goes for good instead, it has left them all.
    /// </summary>
    public void KeepVisitsOf(Collider visitor) => (visitor.IsAway, visitor.LastSeenAt) = (true, null);

    /// <summary>Ends the visits of a collider at once, while the behaviours beside it are still there to be told.</summary>
    public void EndVisitsOf(Collider collider)
    {
        collider.LastSeenAt = null;
        for (var i = visits.Count - 1; i >= 0; i--)
        {
            if (visits[i].Trigger == collider || visits[i].Visitor == collider)
                End(i);
        }

        Tell();
    }

    public void Report()
    {
        foreach (var visit in visits)
            notices.Enqueue((visit, Phase.Stay));
        while (stirred.TryDequeue(out var visitor))
        {
            visitor.IsStirred = false;
            LookAt(visitor);
        }

        Tell();
    }

    private static bool IsVisitor(Collider collider) =>
        collider is { IsTrigger: false, Volumes.Length: > 0 } and (CapsuleMover or { Carrier: not null });

    private static Vector3 TakeTrail(Collider visitor)
    {
        var (before, now) = (visitor.LastSeenAt, visitor.Owner.Position);
        visitor.LastSeenAt = now;
        if (visitor is not CapsuleMover mover)
            return before?.DistanceTo(now) <= LongestTrail ? now - before.Value : default;

        var trail = mover.Trail;
        mover.Trail = default;
        return before is null ? default : trail;
    }

    private static bool Overlap(Volume trigger, Volume visitor, Vector3 trail = default, Vector3 shift = default) =>
        NarrowPhase.Overlap(trigger, new Streak(visitor, trail), JQuaternion.Identity, shift);

    private void Stir(Collider collider)
    {
        if (collider.IsStirred || !IsVisitor(collider))
            return;

        collider.IsStirred = true;
        stirred.Enqueue(collider);
    }

    private void LookAt(Collider visitor)
    {
        if (visitor.IsAway)
            return;

        around.Clear();
        crossed.Clear();
        if (IsVisitor(visitor) && visitor.Presence != Layers.None && !visitor.IsDestroyed)
            FindTriggers(visitor, TakeTrail(visitor));

        foreach (var trigger in crossed)
        {
            if (new Visit(trigger, visitor) is var visit && !visits.Contains(visit))
            {
                visits.Add(visit);
                notices.Enqueue((visit, Phase.Enter));
            }
        }

        for (var i = visits.Count - 1; i >= 0; i--)
        {
            if (visits[i].Visitor == visitor && !around.Contains(visits[i].Trigger))
                End(i);
        }
    }

    /// <summary>Finds the triggers that the visitor is in, and those that it crossed on its way there.</summary>
    private void FindTriggers(Collider visitor, Vector3 trail)
    {
        foreach (var part in visitor.Volumes)
        {
            var way = part.Extent.Including(new Extent(part.Extent.Min - trail, part.Extent.Max - trail));
            foreach (var volume in physics.Gather(way, Layers.All, includeTriggers: true, nearby))
            {
                var trigger = volume.Collider;
                if (!trigger.IsTrigger || trigger.Owner == visitor.Owner || (trigger.Carrier is { } body && body == visitor.Carrier))
                    continue;

                var isInside = Overlap(volume, part);
                if (isInside)
                    around.Add(trigger);

                // The trail begins where the last look found the visitor, which is no crossing if he was already there.
                if (isInside || (trail != default && Overlap(volume, part, trail) && !Overlap(volume, part, shift: -trail)))
                    crossed.Add(trigger);
            }
        }
    }

    private void End(int index)
    {
        notices.Enqueue((visits[index], Phase.Exit));
        visits.RemoveAt(index);
    }

    /// <summary>A notice may end other visits. Theirs then wait their turn, so that nobody hears of an exit before its entry.</summary>
    private void Tell()
    {
        if (isTelling)
            return;

        isTelling = true;
        while (notices.TryDequeue(out var notice))
        {
            var (visit, phase) = notice;
            if (phase == Phase.Stay && (visit.Visitor.IsAway || !visits.Contains(visit)))
                continue;

            Tell(visit.Trigger.Owner, visit.Visitor, phase, visit.Trigger.IsFlat);
            Tell(visit.Visitor.Owner, visit.Trigger, phase, visit.Trigger.IsFlat);
        }

        isTelling = false;
    }

    private static void Tell(SceneObject hearer, Collider other, Phase phase, bool isFlat)
    {
        Action<(Behaviour Hearer, Collider Other)>? callback = (phase, isFlat) switch
        {
            (Phase.Enter, true) => static call => call.Hearer.OnTriggerEnter2D(call.Other),
            (Phase.Enter, false) => static call => call.Hearer.OnTriggerEnter(call.Other),
            (Phase.Stay, false) => static call => call.Hearer.OnTriggerStay(call.Other),
            (Phase.Exit, false) => static call => call.Hearer.OnTriggerExit(call.Other),
            _ => null,
        };

        for (var i = 0; callback is not null && i < hearer.Components.Count; i++)
        {
            if (hearer.Components[i] is Behaviour { IsCreated: true } behaviour)
                Guard.Call(behaviour, (behaviour, other), callback);
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor);

    /// <summary>A volume together with all the space that it swept on its way here.</summary>
    private readonly struct Streak(Volume volume, Vector3 trail) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            volume.SupportMap(direction, out result);
            if (Vector3.Dot(direction, trail) < 0)
                result -= (JVector)trail;
        }

        public void GetCenter(out JVector point) => volume.GetCenter(out point);
    }
}
