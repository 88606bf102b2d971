/*
 * Checks how loose bodies fall, rest, sleep, wake and are thrown. A test makes its own Yard, adds
 * solids with Block, a walker with Stand and things with Put, then steps time through yard.Play
 * and compares where things are. An impulse given to a body just made loose is treated as a throw
 * from the walker; one given after it has come to rest is only a push. StairTrail is run both here
 * and in child processes, so that their results can be compared.
 */
using System.Runtime.InteropServices;
using Dimward.Tests.Desktop;

namespace Dimward.Tests.Engine.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// Tests pick these by index, so their order matters. The third box is raised by half its
    /// height, which puts its origin at its underside: standing upright on a floor at height 0, its
    /// position is 0 too.
    /// </summary>
    private static readonly Shape[] Items =
    [
        Shape.Box(new(0.03f, 0.01f, 0.09f)),
        Shape.Box(new(0.05f, 0.05f, 0.7f), new(0, 0, 0.2f)),
        Shape.Box(new(0.3f, 0.4f, 0.15f), new(0, 0.2f, 0)),
        Shape.Capsule(0.04f, 0.25f),
        Shape.Sphere(0.06f),
    ];

    [Fact]
    public void An_item_thrown_with_ones_back_to_a_wall_comes_to_rest_in_the_room()
    {
        // The remainders of the seed mix frame rate, corner or wall, mass and shape. The harshest
        // mix is a 0.2 kg item at 10 frames a second: an impulse of 5 gives it 25 m/s, or 2.5 m in
        // one frame, in a room 3 m wide.
        for (var seed = 0; seed < 200; seed++)
        {
            using var yard = new Yard(seed % 2 == 0 ? 60 : 10);
            var random = new Random(seed);
            for (var yaw = 0; yaw < 360; yaw += 90)
                yard.Block(Quaternion.FromYaw(yaw).Turn(new(0, 2, 1.55f)), new(4, 4, 0.1f), new(0, yaw, 0));

            yard.Block(new(0, 3.05f, 0), new(4, 0.1f, 4));
            yard.Stand(new(seed % 3 == 0 ? 1.15f : 0, 0, -1.15f));
            var (body, collider) = (new Body { Mass = seed % 7 == 0 ? 0.2f : 1, IsKinematic = true }, new Collider { Enabled = false });
            collider.Shape = Items[seed % Items.Length];
            var item = yard.Put(default, collider, body);

            item.LocalEuler = new(Any() * 80, Any() * 120, 0);
            // The rotation must be set first, since Forward depends on it. The walker stands 0.35
            // m from the wall's face and the item starts 0.3 to 0.7 m behind his eyes, so it may
            // begin inside the wall or beyond it.
            item.Position = yard.Feet + Vector3.Up * 1.7f - item.Forward * (0.3f + 0.4f * random.NextSingle());
            body.IsKinematic = false;
            body.AddImpulse(item.Forward * 5);
            body.AddAngularImpulse(new Vector3(Any(), Any(), Any()) / 2);
            // The collider comes on only after the release and both impulses, with no frame in
            // between, so the first step sees them together.
            collider.Enabled = true;
            yard.Play.Until(() => body.IsAsleep, within: 10, $"seed {seed} to sleep");

            // The inner faces are at 1.5 m, so the bounds allow 2 cm of sinking in. The lowest
            // point must also be near the floor, which rules out an item that sleeps while caught
            // higher up.
            var rest = collider.Volumes[0].Extent;
            var isInRoom = Vector3.GreaterThanAll(rest.Min, new(-1.52f, -0.02f, -1.52f))
                && Vector3.LessThanAll(rest.Max, new(1.52f, 0.8f, 1.52f));
            Assert.True(isInRoom && rest.Min.Y < 0.02f, $"seed {seed}: {rest}");

            float Any() => random.NextSingle() * 2 - 1;
        }
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(240, 0)]
    [InlineData(60, 1)]
    [InlineData(60, 2)]
    public void An_impulse_carries_it_out_of_the_thrower_on_the_same_arc_at_any_frame_rate(float rate, int shape)
    {
        using var yard = new Yard(rate);
        var body = new Body { Mass = 2 };
        var item = yard.Stand().Put(new(0, 1.7f, -0.3f), new Collider { Shape = Items[shape] }, body);
        body.AddImpulse(Vector3.Forward * 10);
        yard.Play.For(0.5f);

        // An impulse of 10 on 2 kg gives 5 m/s. In half a second that is 2.5 m from Z = -0.3, or
        // 2.2 less a little for the air, while gravity takes 1.23 m off the height of 1.7.
        Near.Equal(new(0, 0.47f, 2.15f), item.Position, 0.06f);
    }

    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(90, 0, 0, 1)]
    [InlineData(90, 1, 0, 0)]
    public void A_twist_keeps_it_turning_its_own_way_through_the_air(float yaw, float x, float y, float z)
    {
        // A block of a kilogram, twisted about one of its sides, which it keeps spinning about while the air slows it a little.
        using var yard = new Yard();
        var (body, axis, size) = (new Body(), new Vector3(x, y, z), new Vector3(0.1f, 0.06f, 0.3f));
        var item = yard.Put(new(0, 3, 0), new Collider { Shape = Shape.Box(size) }, body);
        item.LocalEuler = new(0, yaw, 0);
        // The axis is given in the world, but the sides belong to the block, so it is turned into
        // the block's own frame. At a yaw of 90, the world's Z runs along the block's X side.
        var across = Vector3.Abs(item.Rotation.Reversed.Turn(axis));
        // A box of 1 kg has the sum of the squares of the two sides across the axis, over 12, as
        // its inertia. About its long side that is (0.01 + 0.0036) / 12, roughly 0.0011;
        // multiplied by 4, it is the twist that gives a spin of 4.
        var inertia = (size.LengthSquared() - Vector3.Dot(size * size, across)) / 12;
        body.AddAngularImpulse(axis * 4 * inertia);
        yard.Play.For(0.25f);

        Near.Equal(axis * 4, body.Spin, 0.8f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeping_item_falls_when_its_table_goes_and_follows_when_its_object_is_moved(bool isTableLoose)
    {
        using var yard = new Yard();
        var (table, body) = (yard.Block(new(0, 0.5f, 0), Vector3.One), new Body());
        if (isTableLoose)
            table.Owner.Add(new Body { Mass = 5 });

        var item = yard.Put(new(0, 1.1f, 0), new Collider { Shape = Items[2] }, body);
        yard.Play.Until(() => body.IsAsleep);
        // The table's top is at 1 m and this shape's origin is at its underside, so resting there
        // means a position of 1.
        Near.Equal(Vector3.Up, item.Position, 0.04f);

        table.Owner.Destroy();
        yard.Play.For(3);
        Near.Equal(default, item.Position, 0.05f);

        // The item is asleep by now, so it falls the last 0.2 m only if being moved wakes it.
        item.Position = new(5, 0.2f, 0);
        yard.Play.For(3);
        Near.Equal(new(5, 0, 0), item.Position, 0.05f);

        (body.IsKinematic, item.Position) = (true, Vector3.Up * 3);
        // Held again, it must hang where it was put, with no fall left over from before.
        yard.Play.For(1);
        Near.Equal(Vector3.Up * 3, item.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_dropped_on_a_floor_of_triangles_rests_on_it_whichever_way_they_are_wound(bool isWoundBack)
    {
        using var yard = new Yard();
        Vector3[] floor = [new(-2, 0.5f, -2), new(2, 0.5f, -2), new(2, 0.5f, 2), new(-2, 0.5f, 2)];
        yard.Put(default, new Collider { Shape = Shape.Triangles(Polygon.Through(isWoundBack ? [.. floor.Reverse()] : floor)) });
        var (body, collider) = (new Body(), new Collider { Shape = Items[2] });
        yard.Put(new(0.3f, 1.2f, -0.4f), collider, body).LocalEuler = new(20, 30, 10);
        yard.Play.Until(() => body.IsAsleep);

        // Dropped askew, the item may settle on any side, so its lowest point is compared with the
        // floor at 0.5 and not its origin.
        Assert.InRange(collider.Volumes[0].Extent.Min.Y, 0.49f, 0.53f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_it_carries_that_is_a_trigger_or_switched_off_is_no_part_of_what_it_rests_on(bool isTrigger)
    {
        using var yard = new Yard();
        var body = new Body();
        var item = yard.Put(new(0, 0.5f, 0), new Collider { Shape = Shape.Box(new(0.1f)) }, body);
        // One flag sets both properties, so the sphere is either a live trigger or a solid
        // switched off, and never a live solid.
        item.AddChild("Reach", default).Add(new Collider { IsTrigger = isTrigger, Enabled = isTrigger, Shape = Shape.Sphere(0.5f) });
        yard.Play.Until(() => body.IsAsleep);

        // The box alone rests with its centre at 0.05; held up by the sphere it would stay near
        // 0.5.
        Assert.InRange(item.Position.Y, 0.04f, 0.07f);
    }

    /// <summary>
    /// The solver meets the contacts of a moment one after another, and a process hashes differently from the next one: a
    /// heap that touches several steps and itself at once shows any order taken from those hashes.
    /// </summary>
    [Fact]
    public void A_heap_thrown_down_a_stair_takes_the_same_path_to_the_bit_in_every_process()
    {
        const int processes = 4;
        var here = StairTrail();
        // The query is lazy: the child processes start only when Assert.All reads it, after this
        // process has its own trail.
        var elsewhere = Enumerable.Range(0, processes).AsParallel().Select(_ =>
        {
            // The child is told which trail to make by the method's name, and its output is
            // compared as it stands, so anything else it wrote would fail the test.
            using var child = new ChildProcess("dotnet", [typeof(BodyTests).Assembly.Location, nameof(StairTrail)], []);
            Assert.True(child.AwaitExit() == 0, child.Errors);
            return child.Output;
        });

        Assert.All(elsewhere, trail => Assert.Equal(here, trail));
    }

    /// <summary>Where each thing of a heap thrown down a stair is, every quarter of a second, to the last bit.</summary>
    internal static string StairTrail()
    {
        using var yard = new Yard(framesPerSecond: 120);
        // Each step is a block standing on the floor, 0.18 m higher than the last, so the eighth
        // is 1.44 m high and spans Z from 2.1 to 2.4, which is where the heap starts.
        for (var step = 0; step < 8; step++)
            yard.Block(new(0, 0.09f * (step + 1), 0.15f + 0.3f * step), new(1.2f, 0.18f * (step + 1), 0.3f));

        // A fixed seed gives the same throws in each process, which leaves only the simulation to
        // differ.
        var random = new Random(3);
        var bodies = new List<Body>();
        foreach (var shape in Items.Concat(Items))
        {
            // The count of bodies so far lifts each thing 0.15 m above the one before, from 1.7 m
            // up to 3.05 for the tenth.
            var (body, above) = (new Body { Mass = 0.3f + random.NextSingle() }, 1.7f + 0.15f * bodies.Count);
            var thing = yard.Put(new(Any() * 0.4f, above, 2.25f + Any() * 0.1f), new Collider { Shape = shape }, body);
            thing.LocalEuler = new Vector3(Any(), Any(), Any()) * 180;
            // Scaling by mass gives light and heavy things the same range of speeds, about 2 m/s
            // down the stair.
            body.AddImpulse(new Vector3(Any(), 0.3f, -1) * body.Mass * 2);
            body.AddAngularImpulse(new Vector3(Any(), Any(), Any()) * 0.05f);
            bodies.Add(body);
        }

        var trail = new StringWriter();
        for (var quarter = 0; quarter < 16; quarter++)
        {
            yard.Play.For(0.25f);
            foreach (var body in bodies)
                trail.WriteLine(string.Join(' ', Bits(body.Owner.Position), Bits(body.Owner.Rotation)));
        }

        return trail.ToString();

        float Any() => random.NextSingle() * 2 - 1;
        // Raw bytes are written so that no rounding in the text can hide a difference in the last
        // bit.
        static string Bits<T>(T value) where T : struct =>
            Convert.ToHexString(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
    }

    [Theory]
    [InlineData(1.05f, 1.5f)]
    [InlineData(1.45f, 1.2f)]
    public void An_item_thrown_from_a_hand_over_a_table_or_under_a_shelf_sets_out_from_the_hand(float board, float hand)
    {
        using var yard = new Yard();
        yard.Block(new(0, board, 0.6f), new(2, 0.1f, 0.8f));
        var (body, collider) = (new Body { IsKinematic = true }, new Collider { Shape = Items[4] });
        var item = yard.Stand().Put(new(0, hand, 0.5f), collider, body);
        body.IsKinematic = false;
        body.AddImpulse(Vector3.Forward * 5);
        yard.Play.For(0.2f);

        // At 5 m/s the item covers about a metre in 0.2 s, from Z = 0.5 to near 1.5, past the
        // board's edge at 1. The signs agree only if it is still on the hand's side of the board.
        Assert.True(item.Position.Z > 1.2f && MathF.Sign(item.Position.Y - board) == MathF.Sign(hand - board), $"{item.Position}");
    }

    [Fact]
    public void A_resting_item_moves_when_pushed_or_twisted_and_one_held_meanwhile_takes_neither_along_when_let_go()
    {
        Action<Body>[] gifts = [body => body.AddImpulse(new(1, 3, 0)), body => body.AddAngularImpulse(Vector3.Up * 0.1f)];
        // Both gifts are tried on a resting item and on a held one, with a new yard for each of
        // the four.
        foreach (var (give, isHeld) in gifts.SelectMany(give => new[] { (give, false), (give, true) }))
        {
            using var yard = new Yard();
            var body = new Body();
            var item = yard.Put(new(0, 0.3f, 0), new Collider { Shape = Items[2] }, body);
            yard.Play.Until(() => body.IsAsleep);
            var (position, forward) = (item.Position, item.Forward);

            body.IsKinematic = isHeld;
            give(body);
            body.IsKinematic = false;
            yard.Play.For(0.5f);

            // A twist about the upright axis may leave the position as it was, so the direction it
            // faces is compared as well.
            var hasMoved = item.Position.DistanceTo(position) > 0.05f || item.Forward.DistanceTo(forward) > 0.1f;
            Assert.True(hasMoved != isHeld, $"{(isHeld ? "held" : "resting")}: from {position}, {forward} to {item.Position}, {item.Forward}");
        }
    }

    [Fact]
    public void An_item_pushed_beyond_a_wall_from_its_walker_stays_beyond_it_whatever_it_went_through_before()
    {
        (string Case, Func<Body> Make, Action<Body> BeforePush)[] cases =
        [
            ("loose from the start", () => new Body(), _ => { }),
            ("held until it was put there", () => new Body { IsKinematic = true }, _ => { }),
            ("told again that it is loose", () => new Body(), body => body.IsKinematic = false),
        ];

        foreach (var (name, make, beforePush) in cases)
        {
            // Only a throw sets out from the thrower; the walker here has his back to the wall, and the item lies behind it.
            using var yard = new Yard();
            yard.Block(new(0, 2, 0.6f), new(4, 4, 0.1f));
            yard.Stand();
            var body = make();
            var item = yard.Put(new(0, 0.3f, 1), new Collider { Shape = Items[2] }, body);
            body.IsKinematic = false;
            // Waiting for sleep parts the release from the push, so the impulse below cannot pass
            // for a throw.
            yard.Play.Until(() => body.IsAsleep);

            beforePush(body);
            body.AddImpulse(new(0, 1, 2));
            yard.Play.For(0.5f);
            // The item lay at Z = 1 and was pushed away from the wall; brought back to the
            // walker's side, it would be below 0.55.
            Assert.True(item.Position.Z > 1, $"{name}: {item.Position}");
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 20, 0)]
    [InlineData(-20, -20, 180)]
    public void An_item_thrown_from_a_hand_beyond_the_wall_behind_sets_out_on_the_throwers_side_anywhere_in_the_world(float x, float z, float yaw)
    {
        using var yard = new Yard();
        var (feet, turn) = (new Vector3(x, 0, z), Quaternion.FromYaw(yaw));
        // The wall's middle is 0.45 m behind the thrower and the hand 0.7 m, so the item starts
        // 0.25 m beyond it.
        var wall = yard.Block(feet + turn.Turn(new(0, 2, -0.45f)), new(4, 4, 0.1f), new(0, yaw, 0)).Owner;
        yard.Stand(feet);
        var body = new Body { IsKinematic = true };
        var item = yard.Put(feet, new Collider { Shape = Items[0] }, body);
        (item.Rotation, item.Position) = (turn, feet + new Vector3(0, 1.7f, 0) - turn.Turn(Vector3.Forward) * 0.7f);
        body.IsKinematic = false;
        body.AddImpulse(item.Forward * 5);
        yard.Play.For(1);

        // Measured along the wall's own forward direction, the distance means the same at any
        // place and yaw: it starts at -0.25 and must end above 0.3.
        Assert.True(Vector3.Dot(item.Position - wall.Position, wall.Forward) > 0.3f, $"{item.Position} behind the wall at {wall.Position}");
    }

    [Fact]
    public void A_loose_item_with_no_solid_on_it_falls_straight_through_the_floor()
    {
        using var yard = new Yard();
        // With this collider off and the other a trigger, the body has nothing solid to land on.
        var item = yard.Put(new(2, 0.5f, 3), new Collider { Shape = Items[2], Enabled = false }, new Body());
        item.AddChild("Reach", default).Add(new Collider { IsTrigger = true, Shape = Shape.Sphere(0.5f) });
        yard.Play.For(1);

        // A second of falling, less the moment before it is let go and what the air takes.
        Near.Equal(new(2, -4.2f, 3), item.Position, 0.15f);
    }

    [Fact]
    public void An_item_that_stands_on_a_leg_drops_onto_its_box_once_the_leg_is_taken_off_it()
    {
        using var yard = new Yard();
        var body = new Body();
        var item = yard.Put(new(0, 0.5f, 0), new Collider { Shape = Shape.Box(new(0.3f)) }, body);
        var leg = item.AddChild("Leg", new(0, -0.3f, 0));
        leg.Add(new Collider { Shape = Shape.Box(new(0.1f, 0.3f, 0.1f)) });
        yard.Play.Until(() => body.IsAsleep);
        // The leg reaches 0.45 m below the box's centre, and the box itself only 0.15, which gives
        // the two heights asserted.
        Near.Equal(new(0, 0.45f, 0), item.Position, 0.02f);

        leg.Reparent(null);
        // The leg is moved well aside so that the box does not land on it.
        leg.Position += Vector3.Right * 5;
        yard.Play.For(2);
        Near.Equal(new(0, 0.15f, 0), item.Position, 0.02f);
    }

    [Fact]
    public void An_item_squeezed_against_a_thin_wall_never_passes_through_it()
    {
        using var yard = new Yard();
        yard.Block(new(0.5f, 1, 0), new(0.02f, 2, 2));
        var pusher = yard.Block(new(-0.15f, 1, 0), new(1, 2, 1)).Owner;
        var item = yard.Put(new(0.4f, 0.05f, 0), new Collider { Shape = Shape.Box(new(0.1f)) }, new Body());

        var xs = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            // The pusher's face starts at 0.35, against the item, and ends at 0.75, beyond the
            // wall. The 0.04 m of play is gone after four frames, and from then on there is no
            // room for the item.
            pusher.Position += Vector3.Right * 0.01f;
            yard.Play.Frames();
            xs.Add(item.Position.X);
        }

        // The wall stands at 0.5; what squeezes the item may leave it caught, but never on the far side.
        Assert.True(xs.Max() < 0.5f, string.Join(", ", xs));
    }

    [Fact]
    public void A_sleeping_item_is_shoved_along_by_a_block_moved_into_it()
    {
        using var yard = new Yard();
        var body = new Body();
        var item = yard.Put(new(0.4f, 0.05f, 0), new Collider { Shape = Shape.Box(new(0.1f)) }, body);
        yard.Play.Until(() => body.IsAsleep);
        var block = yard.Block(new(-0.6f, 0.5f, 0), Vector3.One).Owner;

        // A frame runs after each move of 1 cm. The block's face starts at -0.1 and reaches the
        // sleeping item's near side, at 0.35, after 45 of the 60 moves, so the item must wake on
        // contact.
        for (var frame = 0; frame < 60; frame++, yard.Play.Frames())
            block.Position += Vector3.UnitX * 0.01f;

        // The block's face has come to x = 0.5, past where the item lay.
        Assert.InRange(item.Position.X, 0.5f, 1);
    }
}
