/*
 * Checks the built levels for places and things that would spoil play: rooms and usable things out
 * of reach, furniture in the way of doors, thrown items that are lost, and low openings in which
 * he could stand up. The tests begin a level through Ordeal, put the player, a monster, a door or
 * an item where the question arises, and then ask the physics or the walkable ground for the
 * answer. Most gather complaints and assert once at the end, so that one run names the faulty
 * places together. Where doors are unbarred or things are added, the ground is laid again before
 * it is asked.
 */
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Monsters;
using Dimward.Game.Props;
using static Dimward.Tests.Soak.Ordeal;

namespace Dimward.Tests.Soak;

public sealed class LevelTests
{
    // Pieces may touch, and a chair may be pushed a little way under its table.
    private const float Overlap = 0.06f;

    /// <summary>
    /// ClimbingTests draws its levels from here too.
    /// </summary>
    public static TheoryData<string> Levels => [.. Ordeal.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_room_usable_thing_and_spawn_point_can_be_reached(string level) => ForSeeds(briefly: 1, atLength: 20, seed =>
    {
        using var play = Begin(level, seed).WithoutMonsters();
        // Fills the free spawn points, since a normal start may leave some of them empty. A point
        // with a usable thing within 0.3 of it counts as taken.
        foreach (var spawner in play.Stage.All<ObjectSpawner>())
        {
            var taken = play.Usables();
            foreach (var point in spawner.spawnPoints.Where(point => !taken.Exists(thing => thing.Owner.DistanceTo(point!) < 0.3f)))
                play.Stage.Spawn(spawner.objectsToSpawn[0]!, point!.Position, point.Rotation);
        }

        foreach (var spawner in play.Stage.All<FixedScaleObjectSpawner>())
        {
            foreach (var point in play.Stage.AllTagged(Tags.SpawnPoint))
                play.Stage.Spawn(spawner.objectPrefabs[0]!, point.Position, point.Rotation);
        }

        // This pass comes before Unbar, so whatever carries a CarvingObstacle must be usable while
        // the doors are still barred. The remaining things are judged afterwards, on ground laid
        // anew.
        AssertNone(Unusable(play.LayPlayersGround().Usables().FindAll(thing => thing.Owner.Get<CarvingObstacle>() is not null)));

        // What lies in a drawer is taken by using the drawer.
        var things = play.Unbar().LayPlayersGround().Usables().FindAll(thing => thing.Owner.Parent?.Get<ToggleMove>() is null);
        AssertNone(
        [
            .. Unusable(things),

            // A shaft, which goes below the ground floor, is ridden down and not walked.
            .. play.Run.Graphics.CellMap!.Cells.Select(cell => cell.Extent).Where(room => room.Min.Y >= 0 && !CanBeEntered(room))
                .Select(room => $"The room around {Where(room.Centre)} cannot be entered"),
        ]);

        // Of two things that have spawned in one place, only one can be aimed at.
        IEnumerable<string> Unusable(List<ObjectUseEvent> all) => all
            .Where(thing => !all.Exists(twin => twin.Middle.DistanceTo(thing.Middle) < 0.1f && play.PlaceToUse(twin) is not null))
            .Select(thing => $"{thing.ItemName} at {Where(thing.Middle)} cannot be aimed at");

        // The search reaches as far as the diagonal of the floor, 5 for a room of 3 by 4, and so
        // may find ground next door. The test against the room's own extent, with 0.1 to spare,
        // turns that away.
        bool CanBeEntered(Extent room) =>
            play.Run.Navigation.Nearest(room.Centre with { Y = room.Min.Y }, room.Size.Flat.Length()) is { } ground
            && room.Grown(0.1f).Contains(ground);
    });

    [Fact]
    public void A_hunter_walks_out_into_the_yard_once_the_front_doors_are_unbarred()
    {
        using var play = Begin("Wards").WithoutMonsters().Unbar();
        var hunter = play.Stage.All<EnemyAI>(includeInactive: true)[0];
        var agent = hunter.Owner.Get<Agent>()!;

        // Walked by hand, as its own mind would send it anywhere.
        hunter.Enabled = false;
        // Woken only after its mind is switched off, so that nothing but the destination below
        // steers it.
        hunter.Owner.SetActive(true);
        hunter.Owner.Position = new Vector3(21, agent.BaseOffset, 4);
        agent.Destination = new Vector3(21, 0, -6);
        // It starts at Z 4 and is sent to −6, but passing −3 is proof enough that it got out.
        play.Until(() => hunter.Owner.Position.Z < -3, within: 20);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_furniture_stands_in_the_swing_of_a_door_or_inside_another_piece(string level)
    {
        using var play = Begin(level);
        // Only fixed boxes with these names count as pieces, so walls, triggers and whatever has a
        // body of its own raise no complaint.
        var solids = play.Run.Physics.Colliders.ToArray()
            .Where(solid => solid is { IsTrigger: false, Body: null, Shape: BoxShape })
            .Where(solid => solid.Owner.Name is "Furniture" or "Bed" or "Wardrobe" or "Generator")
            .ToHashSet();
        // One pair is met at many points and angles, and the set keeps a single line for each
        // wording.
        var complaints = new SortedSet<string>();
        var touched = new List<Collider>();

        foreach (var solid in solids)
            Probe(solid, "stands inside");

        foreach (var door in play.Stage.All<DoorScript>())
        {
            // A door that stands open is open from the level's first frames.
            var shut = door.isOpen ? door.Owner.Rotation * Quaternion.FromYaw(-door.openAngle) : door.Owner.Rotation;
            // The first fifth of the swing is left out. A door that opens by 90° is probed from
            // 18° on, in steps of 4.5°.
            for (var share = 0.2f; share <= 1; share += 0.05f)
            {
                door.Owner.Rotation = shut * Quaternion.FromYaw(door.openAngle * share);
                Probe(door.Owner.Get<Collider>()!, "swings into");
            }
        }

        AssertNone(complaints);

        void Probe(Collider box, string verb)
        {
            foreach (var point in PointsInside(box))
            {
                // A sphere this small stands for a point, so the margin comes from PointsInside
                // alone.
                play.Run.Physics.OverlapSphere(point, 0.001f, Warden.Solids, touched);
                foreach (var other in touched.Where(other => other.Owner != box.Owner && solids.Contains(other)))
                    complaints.Add($"{box.Owner} at {Where(box.Owner.Position)} {verb} the piece at {Where(other.Owner.Position)}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_throw_puts_an_item_out_of_reach(string level) => ForSeeds(briefly: 2, atLength: 12, seed =>
    {
        using var play = Begin(level, seed).WithoutMonsters();
        var (dice, items, complaints) = (new Dice(seed), play.Stage.All<ItemPickup>(), new List<string>());

        for (var throws = IsLong ? 150 : 25; throws > 0; throws--)
        {
            var (item, ground) = (dice.Pick(items), play.AnyGround(dice));
            play.FrameTime = dice.Between(0.01f, 0.1f);
            // Brings the item to him, so that picking it up does not depend on where the last
            // throw left it.
            item.Owner.Position = play.StandOn(ground).Player.Owner.Position;
            item.TryPickup();

            // Half of the time with his face or his back to whatever stops him.
            play.MoveMouse(dice.Between(-1500, 1500), dice.Between(-900, 900));
            // 0 walks him forward and 1 backward, while 2 and 3 leave him where he is.
            if (dice.Below(4) is < 2 and var way)
                play.Hold(way == 0 ? Key.W : Key.S).For(1).Release(Key.W, Key.S);

            var from = play.Disregard().Frames().Player.Owner.Position;
            play.Press(Key.Digit1);

            // A freak bounce, which may leave it on a cupboard, behind a wall or outside the building.
            if (throws % 3 == 0)
                item.Owner.Position += dice.InBall() * 4;
            play.For(5.5f);
            // Also keeps the next round honest, which counts on empty hands so that the item lands
            // in the first slot.
            Assert.False(item.IsPickedUp);
            var thing = item.Owner.Get<ObjectUseEvent>()!;
            var isAtHisFeet = play.CanAimAt(thing, from + Vector3.Down);
            // A place to use it from counts only if it connects with the ground he was set down
            // on. An item behind something impassable is therefore lost, even if there is room to
            // stand beside it.
            if (!isAtHisFeet && play.PlaceToUse(thing, feet => play.Run.Navigation.Connects(ground, feet)) is null)
                complaints.Add($"{item.Owner.Name}, thrown from {Where(from)}, is out of reach at {Where(thing.Middle)}");
        }

        AssertNone(complaints);
    });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nobody_stands_up_into_the_lintel_of_a_crawlway(string level)
    {
        using var play = Begin(level).WithoutMonsters().Unbar();
        var (player, touched) = (play.Player, new List<Collider>());
        // He goes into each opening crouched, and the loop below restores that before it moves on.
        play.Press(Key.C).For(1);

        foreach (var way in play.LowOpenings())
        {
            for (var offset = -0.6f; offset <= 0.6f; offset += 0.1f)
            {
                var ground = way.Extent.Centre with { Y = way.Extent.Min.Y };
                // Moves the spot along the axis that leads through the opening, from 0.6 before
                // its middle to 0.6 beyond it.
                ground[way.Axis] += offset;
                play.StandOn(ground).For(0.3f).Press(Key.C).For(0.6f);

                // Worked out from his present height, so the same test serves whether he stood up
                // or was kept down. The sphere ends 0.05 below the top of his head.
                var head = player.Owner.Position + Vector3.Up * (player.characterController!.Height / 2 - 0.35f);
                play.Run.Physics.OverlapSphere(head, 0.3f, Layer.Default, touched);
                // The sideways limit catches the case in which standing up pushed him out of the
                // opening instead of into the lintel.
                Assert.True(touched.Count == 0 && (head - ground).Flat.Length() < 0.15f, $"He stood up at {Where(ground)}");
                if (!player.IsCrouching)
                    play.Press(Key.C).For(0.6f);
            }
        }
    }

    /// <summary>
    /// Yields a grid of points within the box, in world space, after taking Overlap off each side.
    /// A box thinner than 0.12 shrinks to a flat sheet and not to a negative size.
    /// </summary>
    private static IEnumerable<Vector3> PointsInside(Collider box)
    {
        const float spacing = 0.1f;
        var (centre, size) = (box.Shape.Extent.Centre, Vector3.Max(box.Shape.Extent.Size - new Vector3(2 * Overlap), Vector3.Zero));
        return
            from x in Across(size.X)
            from y in Across(size.Y)
            from z in Across(size.Z)
            select Vector3.Transform(centre + new Vector3(x, y, z), box.Owner.WorldMatrix);

        static IEnumerable<float> Across(float length)
        {
            // A length of 0.45 gives 4 steps and so 5 points, from −0.225 to 0.225. Long sides
            // stop at 8 steps, which spreads the points wider than the spacing, and a length of
            // zero gives the same point twice.
            var steps = Math.Clamp((int)(length / spacing), 1, 8);
            return Enumerable.Range(0, steps + 1).Select(step => length * step / steps - length / 2);
        }
    }
}
