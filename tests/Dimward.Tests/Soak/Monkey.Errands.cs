/*
 * Holds what the monkey does while he is free to move: using things, going through openings,
 * climbing, throwing, and thrashing about. RunErrand draws one errand by weight, and the errands
 * are built from WalkTo, which follows a path, and HeadFor, which walks straight at one point.
 * They set the hands and then let While, Wait or Do step the game, and during any step he may die,
 * hide, meet a screen or leave the level. That is why IsAtLarge or HasLeft is asked again after
 * steps, before the player is touched.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Soak;

internal sealed partial class Monkey
{
    private const float LongestWalk = 15;

    /// <summary>
    /// Filled afresh by each WalkTo, which steps the game while it goes through the list. Nothing
    /// called from that loop may start another WalkTo, as changing the list would break the loop.
    /// </summary>
    private readonly List<Vector3> corners = [];

    // None where he stands outside every room, which a shove or a scramble can bring about.
    private RoomCell? Room => play.Run.Graphics.CellMap!.CellAt(Position);

    private Vector3 Feet => Position + Vector3.Down * player!.characterController!.Height / 2;

    private void RunErrand()
    {
        if (isHardy)
            HealthSystem.Instance!.Heal(1);

        // The weights are out of 40, so 19 is nearly half for using things. An arm whose condition
        // fails passes its number on to the next that fits: 21 outside every room becomes a crawl,
        // and 35 without monsters becomes a throw.
        Action errand = dice.Below(40) switch
        {
            < 19 => UseSomething,
            < 24 when Room is { } room => () => GoThrough(dice.Pick(room.Openings.ToArray())),
            < 25 => Crawl,
            < 30 => () => Thrash(dice.Between(0.5f, 4)),
            < 33 => Clamber,
            < 35 => () => WalkTo(play.AnyGround(dice)),
            < 37 when play.Stage.All<Agent>() is { Count: > 0 } monsters => () => WalkTo(dice.Pick(monsters).Owner.Position),
            < 39 => Throw,
            _ => () => Do(Deed.Pause),
        };
        errand();
        // Lets time pass even if the errand gave up at once, or PlayFor might never reach its end.
        Step();
    }

    private void UseSomething()
    {
        var things = play.Usables();
        // Add is true only at the first meeting, so each thing is noted and listened to once.
        foreach (var thing in things.Where(known.Add))
        {
            // Items of one name count as one thing wherever they lie, while fixed things are told
            // apart by their place.
            var name = thing.Owner.Get<ItemPickup>() is null ? $"{thing.ItemName} {Ordeal.Where(thing.Owner.Position)}" : thing.ItemName;
            coverage.Note("things used", name, isMet: false);
            thing._onUse.Listen(() => coverage.Note("things used", name, isMet: true));
        }

        // Prefers what is near without being bound to it: a thing 3 away that draws 20 loses to
        // one 10 away that draws 5.
        var target = things.MinBy(thing => thing.Owner.Position.DistanceTo(Position) + dice.Between(0, 25))!;
        WalkTo(play.PlaceToUse(target) ?? target.Owner.Position);

        // With one tool after another in the hand, until one of them does the job.
        for (var tries = dice.Below(6); tries >= 0 && target.IfAlive() is { IsLive: true } && IsAtLarge; tries--)
        {
            // He has 0.7 s to bring the thing under his aim, turning anew each frame because he or
            // it may still be moving.
            While(() => IsAtLarge && !target.IsDestroyed && InteractableSystem.Instance!.AimedAt != target, 0.7f, () =>
                hands.Turn = play.TurnTo(target.Middle));
            if (HasLeft || InteractableSystem.Instance!.AimedAt != target)
                return;

            if (Chance(0.2f))
                Do(Chance(0.5f) ? Deed.Jump : Deed.Crouch);
            Do(Deed.Use);
            // From 5 tries down the slots run 0, 4, 3, 2, 1, 0. The slot already in hand is passed
            // over, as pressing its key again would throw the item.
            if (!HasLeft && Inventory.instance!.selectedSlot != tries % 5)
                Do(Deed.Slot1 + tries % 5);
        }
    }

    /// <summary>Seeks out the ways that no monster fits through.</summary>
    private void Crawl()
    {
        foreach (var way in play.LowOpenings().OrderBy(way => way.Extent.Centre.DistanceTo(Position)))
        {
            // Several walks may be needed, since one can end early at an obstacle. A null Room
            // counts as not there yet.
            for (var legs = 0; legs < 3 && IsAtLarge && Room?.Openings.Contains(way) != true; legs++)
                WalkTo(way.Extent.Centre);
            if (IsAtLarge && Room?.Openings.Contains(way) == true)
                GoThrough(way);
        }
    }

    /// <summary>Makes straight for a way out of the room, and often lingers in it to stand up or to shut its door on himself.</summary>
    private void GoThrough(RoomOpening way)
    {
        if (Room is not { } room)
            return;

        var threshold = way.Extent.Centre with { Y = way.Extent.Min.Y };
        var onwards = Vector3.Zero;
        // Points out of the room along the axis of the opening. With the room's centre at 4 and
        // the door at 7 it is +1, so he walks to 6, lingers between 6.5 and 7.5, and ends at 8.5.
        onwards[way.Axis] = MathF.Sign((threshold - room.Extent.Centre)[way.Axis]);

        WalkTo(threshold - onwards);
        if (way.Extent.Size.Y < 2 && IsAtLarge && !player!.IsCrouching)
            Do(Deed.Crouch);
        HeadFor(threshold + onwards * dice.Between(-0.5f, 0.5f));
        if (Chance(0.5f))
        {
            Do(Chance(0.5f) ? Deed.Crouch : Deed.Use);
            Wait(dice.Between(0, 1));
        }

        HeadFor(threshold + onwards * 1.5f);
    }

    /// <summary>Hops at whatever is ahead, which gets him on to furniture and rails.</summary>
    private void Clamber()
    {
        (hands.Turn, hands.Gait) = (new(dice.Between(-180, 180), 0), Vector2.UnitY);
        While(() => IsAtLarge, dice.Between(1, 5), () =>
        {
            // Scaled by the frame time, this comes to about five deeds a second at any frame rate.
            // Crouched, he is likelier to stand up again than to jump.
            if (Chance(play.FrameTime * 5))
                hands.Do(Chance(player!.IsCrouching ? 0.6f : 0.15f) ? Deed.Crouch : Deed.Jump);
        });
        // Counts as a climb only if no walkable ground lies within 0.45 of his feet when the time
        // is up.
        if (IsAtLarge && play.Run.Navigation.Nearest(Feet, 0.45f) is null)
            coverage.Count("climbs");
    }

    private void Throw()
    {
        hands.Turn = new(dice.Between(-180, 180), dice.Between(-80, 80));
        Do(Deed.Slot1 + dice.Below(5));
        // A negative slot means that nothing is in hand, and then there is nothing to throw.
        if (!HasLeft && Inventory.instance!.selectedSlot is >= 0 and var slot)
        {
            coverage.Count("throws");
            Do(touch ? Deed.Drop : Deed.Slot1 + slot);
        }
    }

    /// <summary>
    /// Stops for a screen but not for death or hiding, because DoSomething and Emerge call it in
    /// just those states. Four deeds in five come from those before Pause, the rest from the whole
    /// list.
    /// </summary>
    private void Thrash(float seconds) => While(() => Modal.Open is null, seconds, () =>
    {
        if (Chance(play.FrameTime * 3))
            (hands.Gait, hands.Turn) = (new(dice.Between(-1, 1), dice.Between(-1, 1)), new(dice.Between(-120, 120), dice.Between(-60, 60)));

        // Often several in one frame.
        for (var chance = play.FrameTime * 3; Chance(chance); chance = 0.4f)
            hands.Do((Deed)dice.Below(Chance(0.8f) ? (int)Deed.Pause : (int)Deed.Slot5 + 1));
    });

    private void Emerge()
    {
        coverage.Count("hides");
        Thrash(dice.Between(0, 3));
        // A screen or death ends the wait too, as DoSomething deals with those next.
        Insist("a way out of hiding", () => !player!.Hide || Modal.Open is not null || HealthSystem.Instance!.isDead, () =>
        {
            Do(Deed.Use);
            Wait(0.5f);
        });
    }

    private void WalkTo(Vector3 goal)
    {
        var deadline = played + LongestWalk;
        play.Run.Navigation.FindPath(Feet, goal, corners);

        // Where no monster goes there are no paths.
        if (play.Run.Navigation.Nearest(Feet, 1.2f) is null)
        {
            corners.Clear();
            corners.Add(goal);
        }

        if (player!.IsCrouching && Chance(0.8f))
            Do(Deed.Crouch);
        if (Chance(0.3f))
            Do(Deed.Run);

        foreach (var corner in corners.TakeWhile(_ => IsAtLarge && played < deadline))
        {
            if (HeadFor(corner) || !IsAtLarge)
                continue;

            // Held up, he tries whatever is before him, which may be a door, and walks at the same
            // corner once more before he gives up the whole path.
            Do(Deed.Use);
            Wait(0.6f);
            if (!HeadFor(corner))
            {
                Thrash(1);
                return;
            }
        }
    }

    /// <summary>Walks straight at a point, and tells whether he got there before he was held up.</summary>
    private bool HeadFor(Vector3 point)
    {
        var (nearest, heldUp) = (float.MaxValue, 0f);
        While(() => IsAtLarge && heldUp < 0.7f && !IsThere(), LongestWalk, () =>
        {
            var offset = (point - Position).Flat;
            // Time counts against him unless he beats his best distance by a millimetre, so
            // sliding to and fro along a wall does not pass for progress.
            heldUp = offset.Length() < nearest - 0.001f ? 0 : heldUp + play.FrameTime;
            nearest = MathF.Min(nearest, offset.Length());
            hands.Turn = play.TurnTo(point with { Y = player!.playerCamera!.Owner.Position.Y });
            // Splits the direction by the way he faces now, so he moves towards the point even
            // before he has turned to it.
            hands.Gait = new(Vector3.Dot(offset.Unit, player.Owner.Right), Vector3.Dot(offset.Unit, player.Owner.Forward));
        });
        hands.Gait = default;
        // HasLeft comes first, as Position needs a living player.
        return !HasLeft && IsThere();

        // The reach grows with the frame time, to 0.4 at 0.1 s a frame against 0.13 at 0.01 s, so
        // that a long stride does not carry him past the point again and again.
        bool IsThere() => (point - Position).Flat.Length() < 0.1f + 3 * play.FrameTime;
    }
}
