/*
 * Checks how a capsule-shaped mover walks, climbs, falls, gets pushed and stays out of solid
 * things. A test builds a Yard, adds blocks, ramps or bodies, puts the mover on its feet with
 * Stand and drives it with Walk, which takes a velocity, a time in seconds and sometimes a
 * callback that runs as the frames pass. The callback checks what must hold along the way, such as
 * being grounded, or moves other things, while the asserts afterwards compare the feet with a
 * place worked out from the geometry. A few tests call Move on the mover directly, to control
 * single displacements.
 */
namespace Dimward.Tests.Engine.Physics;

public sealed class CapsuleMoverTests
{
    private static readonly Vector3 Ahead = Vector3.Forward;

    /// <summary>
    /// The same tolerances serve at 10 and at 240 frames a second, so a result that drifts with the
    /// length of a frame fails.
    /// </summary>
    public static TheoryData<float> FrameRates => [10, 30, 60, 240];

    [Theory, MemberData(nameof(FrameRates))]
    public void It_slides_along_a_wall_and_floor_of_many_boxes_without_losing_pace(float rate)
    {
        using var yard = new Yard(rate);
        var turn = Quaternion.FromYaw(31);
        // Wall and floor are cut into boxes a metre long, so the walk crosses a seam at every
        // metre; catching on one would cost pace or ground contact. The yaw of 31 degrees keeps
        // the surfaces off the world axes.
        for (var z = -1; z < 25; z++)
        {
            yard.Block(turn.Turn(new(0.6f, 2, z)), new(0.2f, 3, 1), new(0, 31, 0));
            yard.Block(turn.Turn(new(0, 0.25f, z)), new(3, 0.5f, 1), new(0, 31, 0));
        }

        yard.Stand(new(0, 0.5f, 0)).Walk(turn.Turn(new(4, 0, 5)), 4, () => Assert.True(yard.Mover.IsGrounded));

        // The wall's face is at 0.6 - 0.1 = 0.5, and a radius of 0.35 leaves the centre at 0.15.
        // The sideways 4 is lost to the wall, while the 5 along it lasts 4 seconds and gives 20.
        Near.Equal(turn.Turn(new(0.15f, 0.5f, 20)), yard.Feet, 0.02f);
        Near.Equal(turn.Turn(Ahead * 5), yard.Mover.Velocity, 0.3f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void It_keeps_its_pace_and_the_ground_up_and_down_stairs_and_ramps(float rate)
    {
        foreach (var (isRamp, speed) in new[] { (false, 1f), (false, 5), (false, 8), (true, 5), (true, 8) })
        {
            using var yard = new Yard(rate);
            // A side wall with its face at 0.4 holds the centre at 0.05, so the climb is made
            // while rubbing along it.
            yard.Block(new(0.5f, 2, 0), new(0.2f, 6, 40));
            yard.Block(new(0, 0.9f, 10), new(4, 1.8f, 12));
            if (isRamp)
                Ramp(yard, top: new(0, 1.8f, 4), degrees: 35);
            // Nine steps of 0.18 by 0.28 rise to 1.62 at z = 4, where the platform's top at 1.8
            // serves as the tenth. The loop does nothing when a ramp is there instead.
            for (var step = 1; step < 10 && !isRamp; step++)
                yard.Block(new(0, 0.09f * step, 4.14f - 0.28f * (10 - step)), new(4, 0.18f * step, 0.28f));

            // Dividing 8 by the speed makes each walk 8 metres long, so the fast and slow cases
            // end at the same places, on the platform and back at the start.
            yard.Stand().Walk(new(1, 0, speed), 8 / speed, () => Assert.True(yard.Mover.IsGrounded, $"going up, at {yard.Feet}"));
            Near.Equal(new(0.05f, 1.8f, 8), yard.Feet, 0.05f);
            yard.Walk(-Ahead * speed, 8 / speed, () => Assert.True(yard.Mover.IsGrounded, $"going down, at {yard.Feet}"));
            Near.Equal(new(0.05f, 0, 0), yard.Feet, 0.05f);
        }
    }

    [Theory]
    [InlineData(0.34f, 0.35f, true)]
    [InlineData(0.38f, 0.35f, false)]
    [InlineData(0.15f, 0.1f, false)]
    [InlineData(0.48f, 0.5f, true)]
    [InlineData(0.55f, 0.5f, false)]
    [InlineData(0.3f, 0.35f, true, 0.15f)]
    [InlineData(0.34f, 0.35f, true, 0.35f, -30)]
    public void It_climbs_a_step_only_up_to_its_step_height(float height, float stepHeight, bool climbs, float radius = 0.35f, float z = 0)
    {
        // The step begins 1 metre ahead of the start and the walk covers 6 metres forward, so he
        // is well past the edge or still held at it when the height is read. The data puts step
        // heights both above and below the radius, so neither alone may decide the climb.
        foreach (var rate in new[] { 10, 240 })
        {
            using var yard = new Yard(rate) { Mover = { StepHeight = stepHeight, Radius = radius } };
            yard.Block(new(0, height / 2, z + 11), new(40, height, 20));
            yard.Stand(new(0, 0, z)).Walk(new(1, 0, 3), 2);
            Assert.Equal(climbs ? height : 0, yard.Feet.Y, 0.01f);
        }
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_steep_slope_is_a_wall_from_below_and_a_slide_from_above(float rate)
    {
        using var yard = new Yard(rate);
        Ramp(yard, top: new(0, 4, 4), degrees: 55);
        // Running at 55 degrees of slope for 2 seconds must neither lift the feet nor cost him the
        // floor.
        yard.Stand().Walk(Ahead * 8, 2, () => Assert.True(yard.Feet.Y < 0.01f && yard.Mover.IsGrounded));

        // Owner.Position is the middle of the capsule, not its feet. At z = 3 the ramp's surface
        // is about 2.57 high, so he drops onto it and has to slide the rest of the way to the
        // floor.
        yard.Mover.Owner.Position = new(0, 5, 3);
        Assert.Equal(0, yard.Walk(default, 3).Feet.Y, 0.01f);

        // Wedged in a groove between two of them, he stands as he falls in, or he could never jump out of it.
        using var groove = new Yard(rate);
        Ramp(groove, top: new(0, 4, 2), degrees: 55);
        Ramp(groove, top: new(0, 4, -2), degrees: 55, yaw: 180);
        var framesStanding = 0;
        // The first second lets him fall in and settle; only the second one is counted.
        groove.Stand(new(0, 3, 0)).Walk(default, 1).Walk(default, 1, () => framesStanding += groove.Mover.IsGrounded ? 1 : 0);
        // The slopes meet at 4 - 2 * tan 55 = 1.14. A ball of radius 0.35 wedged between them has
        // its centre 0.61 above that, so the feet rest near 1.40 and 1.3 leaves some slack.
        Assert.True(framesStanding > 0 && groove.Feet.Y > 1.3f, $"{framesStanding}, {groove.Feet}");
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.34f, false)]
    [InlineData(0.29f, true, "triangles")]
    [InlineData(0.29f, true, "triangles wound back")]
    [InlineData(0.34f, false, "triangles")]
    public void Dropped_past_a_ledge_it_lands_on_the_edge_only_where_its_foot_rests_on_it(float pastEdge, bool lands, string ledge = "box")
    {
        using var yard = new Yard();
        // The same top face as the box's, as bare triangles. Reversing the corners turns their
        // winding round, and the landing must not depend on it.
        Vector3[] top = [new(-2, 1, 0), new(2, 1, 0), new(2, 1, 2), new(-2, 1, 2)];
        if (ledge == "box")
            yard.Block(new(0, 0.5f, 1), new(4, 1, 2));
        else
            yard.Put(default, new Collider { Shape = Shape.Triangles(Polygon.Through(ledge == "triangles" ? top : [.. top.Reverse()])) });
        yard.Stand(new(0, 2, -pastEdge)).Walk(default, 1);
        // A rounded foot sinks past the edge: at 0.29 out it rests at 1 - (0.35 - sqrt(0.35² -
        // 0.29²)) = 0.85, hence the bound of 0.8. At 0.34 it has to slip off and reach the floor.
        Assert.True(lands ? yard.Feet.Y > 0.8f && yard.Mover.IsGrounded : yard.Feet.Y < 0.01f, $"{yard.Feet}");
    }

    [Fact]
    public void A_rise_is_not_pulled_back_and_a_standstill_changes_nothing()
    {
        using var yard = new Yard();
        var mover = yard.Stand().Mover;
        mover.Move(default);
        Assert.True(mover.IsGrounded);

        // Rising 0.02 leaves the floor very close below. The later moves must not snap him down to
        // it, so the exact height is kept and he counts as airborne.
        mover.Move(Vector3.Up * 0.02f);
        mover.Move(Ahead * 0.1f);
        mover.Move(default);
        Assert.False(mover.IsGrounded);
        Near.Equal(new(0, 0.02f, 0.1f), yard.Feet);
    }

    // A ledge a little over a step high is still within reach of the feet, but no step.
    [Theory]
    [InlineData(1, 15, 30)]
    [InlineData(0.6f, 10, 25)]
    public void It_falls_from_a_ledge_instead_of_stepping_down(float height, int leastFramesInAir, int mostFramesInAir)
    {
        using var yard = new Yard();
        yard.Block(new(0, height / 2, 0), new(1, height, 1));
        var framesInAir = 0;
        yard.Stand(Vector3.Up * height).Walk(Ahead * 2, 2, () => framesInAir += yard.Mover.IsGrounded ? 0 : 1);

        // Being set straight down would leave hardly any frames in the air, which the lower bound
        // rules out; the upper one rules out hanging there. The distance below shows that the fall
        // costs no forward pace.
        Assert.InRange(framesInAir, leastFramesInAir, mostFramesInAir);
        Near.Equal(Ahead * 4, yard.Feet, 0.05f);
    }

    [Fact]
    public void It_fits_under_a_beam_only_while_crouched_and_crosses_a_threshold_under_a_lintel()
    {
        using var yard = new Yard();
        yard.Block(new(0, 0.06f, 2), new(4, 0.12f, 0.2f));
        // The lintel's underside is at 2.15 and the threshold's top at 0.12. A mover 2 metres tall
        // has 0.03 to spare, so lifting him much further than the threshold needs would strike the
        // lintel.
        yard.Block(new(0, 2.65f, 2), new(4, 1, 0.2f));
        yard.Block(new(0, 1.7f, 6), new(4, 1, 2));
        // The beam starts at z = 5 with its underside at 1.2, so standing he stops a radius short
        // of it, at 4.65.
        Assert.Equal(4.65f, yard.Stand().Walk(Ahead * 3, 3).Feet.Z, 0.01f);

        yard.Walk(default, 0.5f, () => yard.Mover.Height = float.Approach(yard.Mover.Height, 1, 0.05f));
        yard.Walk(Ahead * 3, 0.5f);
        // Once crouched to 1 metre he goes on from 4.65 for 3 * 0.5 = 1.5 metres, which ends under
        // the beam.
        Near.Equal(Ahead * 6.15f, yard.Feet, 0.01f);

        // Standing up where there is no room must not press him through the floor.
        yard.Mover.Height = 2;
        Assert.InRange(yard.Walk(default, 2).Mover.Owner.Position.Y, 0.3f, 1);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_swinging_door_pushes_it_aside(float rate)
    {
        using var yard = new Yard(rate);
        var hinge = yard.Put(default, new Collider { Shape = Shape.Box(new(1.2f, 2.2f, 0.06f), new(0.6f, 1.1f, 0)) });
        // The door turns 90 degrees in one second whatever the rate, so slow frames make bigger
        // jumps: 9 degrees at 10 frames a second.
        yard.Stand(new(0.7f, 0, 0.5f)).Walk(default, 1, () => hinge.Spin(Vector3.Up, -90 / rate)).Walk(default, 0.1f);

        // Up to 2 mm of overlap with the door is accepted.
        Assert.True(yard.Physics.Colliders[1].Volumes[0].ContactWith(yard.Mover.Pill).Gap > -0.002f);
        Assert.True(yard.Feet.Z > 0.8f && yard.Mover.IsGrounded, $"{yard.Feet}");
    }

    [Fact]
    public void A_monster_shoves_it_along_as_far_as_a_wall_of_triangles()
    {
        using var yard = new Yard();
        var wall = Polygon.Through(new(-5, 0, 3), new(-5, 3, 3), new(5, 3, 3), new(5, 0, 3));
        yard.Put(default, new Collider { Shape = Shape.Triangles(wall) });
        var monster = yard.Put(new(0, 1, -1), new Collider { Shape = Shape.Capsule(0.5f, 2) }, new Body { IsKinematic = true });
        // The monster ends at z = 2.2. With radii of 0.5 and 0.35 it would shove him to 3.05,
        // beyond the wall at 3, so he must stop at 2.65 and let the monster overlap him.
        yard.Stand().Walk(default, 1, () => monster.Position += Ahead * 3.2f / 60).Walk(default, 0.1f);
        Near.Equal(Ahead * 2.65f, yard.Feet, 0.01f);

        // Pinned, he can still slip out sideways.
        Assert.True(yard.Walk(new(3, 0, 1), 1).Feet is { X: >= 3, Z: < 2.66f }, $"{yard.Feet}");
    }

    [Fact]
    public void Loose_items_and_triggers_do_not_stop_it_and_switched_off_it_does_not_move()
    {
        using var yard = new Yard();
        var crate = yard.Put(new(0, 0.25f, 1), new Collider { Shape = Shape.Box(new(0.5f)) }, new Body());
        yard.Put(new(0, 1, 2), new Collider { IsTrigger = true });
        Near.Equal(Ahead * 3, yard.Stand().Walk(Ahead * 3, 1).Feet);
        // The crate lies across his path and must also stay where it was: he passes through it
        // without pushing it.
        Near.Equal(new(0, 0.25f, 1), crate.Position, 0.02f);

        yard.Mover.Enabled = false;
        Near.Equal(Ahead * 3, yard.Walk(Ahead * 3, 1).Feet);
    }

    [Fact]
    public void Nothing_gets_it_out_of_a_room_with_thin_walls()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            using var yard = new Yard();
            // Seeding by the loop's number makes a failure repeatable from the seed and turn in
            // its message.
            var random = new Random(seed);
            var sides = 3 + seed % 4;
            var outwards = Enumerable.Range(0, sides).Select(side => Quaternion.FromYaw(seed + side * 360f / sides)).ToList();
            // The inner faces are 2 metres out and only 0.02 thick, so one long step could jump
            // them. A width of 9 makes neighbours overlap even in the three-sided room, whose
            // sides are about 6.9 long.
            outwards.ForEach(turn => yard.Block(turn.Turn(new(0, 1.5f, 2.01f)), new(9, 3, 0.02f), turn.Euler));
            yard.Block(new(0, 2.81f, 0), new(12, 0.02f, 12));
            // He stands there before the clutter is put in, so a block may overlap him from the
            // start.
            yard.Stand();
            for (var i = 0; i < 4; i++)
                yard.Block(Any(2).Flat, Vector3.Abs(Any(1.2f)), Any(90));

            var door = yard.Put(Any(2).Flat, new Collider { Shape = Shape.Box(new(1.2f, 2.2f, 0.06f), new(0.6f, 1.1f, 0)) });
            var monster = yard.Put(Vector3.Up, new Collider { Shape = Shape.Capsule(0.5f, 2) }, new Body { IsKinematic = true });
            for (var turn = 0; turn < 150; turn++)
            {
                // Frames last from 0.002 to 0.1 seconds; multiplying two random numbers makes
                // short ones more common.
                yard.Play.FrameTime = 0.002f + random.NextSingle() * random.NextSingle() * 0.098f;
                yard.Mover.Height = 1 + random.NextSingle();
                // Every fifth turn throws him up to a metre along each axis in one Move; the
                // others pass a zero move.
                yard.Mover.Move(Any(turn % 5 == 0 ? 1 : 0));
                yard.Walk(Any(turn % 3 * 6).Flat, 0.3f, () =>
                {
                    var centre = yard.Mover.Owner.Position;
                    door.Spin(Vector3.Up, 200 * yard.Play.FrameTime);
                    monster.Position = Vector3.Approach(monster.Position, centre with { Y = 1 }, 6 * yard.Play.FrameTime);
                    var furthest = outwards.Max(side => Vector3.Dot(centre, side.Turn(Ahead)));
                    // A centre can be 2 - 0.35 = 1.65 out at most. At the least height of 1 it
                    // lies between 0.5 and 2.8 - 0.5 = 2.3, and the bounds add a little slack.
                    Assert.True(furthest < 1.66f && centre.Y is > 0.45f and < 2.35f, $"seed {seed}, turn {turn}: {furthest}, {centre}");
                });
            }

            Vector3 Any(float most) =>
                (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * most;
        }
    }

    // Under a beam a little lower than his crown, his rounded head goes in under its edge before it stops him.
    [Theory]
    [InlineData(1.85f)]
    [InlineData(1.95f)]
    public void A_beam_at_the_height_of_its_head_stops_it_where_its_rounded_crown_meets_the_edge(float underside)
    {
        using var yard = new Yard();
        yard.Block(new(0, underside + 0.5f, 2.1f), new(4, 1, 0.2f));
        var (radius, topOfAxis) = (yard.Mover.Radius, yard.Mover.Height - yard.Mover.Radius);

        // Half the width of the crown's ball at the underside's level. For 1.85 that is 0.2 above
        // the ball's centre at 1.65, so sqrt(0.35² - 0.2²) = 0.29 goes under and he stops at about
        // 1.71.
        var under = MathF.Sqrt(radius * radius - MathF.Pow(underside - topOfAxis, 2));
        Assert.Equal(2 - under, yard.Stand().Walk(Ahead * 3, 2).Feet.Z, 0.01f);
    }

    /// <summary>
    /// The box is offset so that the object's origin is the middle of its upper edge, on the
    /// walking surface. Turning it therefore leaves that edge at top, and the slope falls away
    /// towards -z, or towards +z with a yaw of 180.
    /// </summary>
    private static void Ramp(Yard yard, Vector3 top, float degrees, float yaw = 0) =>
        yard.Put(top, new Collider { Shape = Shape.Box(new(4, 0.2f, 8), new(0, -0.1f, -4)) }).LocalEuler = new(-degrees, yaw, 0);
}
