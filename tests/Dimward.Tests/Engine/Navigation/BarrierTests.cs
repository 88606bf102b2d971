/*
 * Plays out small scenes to check how objects with a Barrier act on walking agents: shut they hold
 * agents back, open they are walked round, and the mesh is given back where they stood. The tests
 * build a yard through AtADoor, WideDoor or Play.In, let frames pass with For, Frames, Until or
 * Arrives, then read agent positions, physics overlaps or Navigation.Nearest. Where a wall divides
 * the yard it runs along the yard's Z = 0, so the sign of Z there tells the room. A positive yaw
 * swings a leaf towards negative Z, a negative yaw towards positive Z.
 */
namespace Dimward.Tests.Engine.Navigation;

public sealed class BarrierTests
{
    /// <summary>
    /// At 500 m/s and 10 frames a second a single step could cover 50 m, so the last row fails if a
    /// door is only noticed by an agent that ends a step touching it.
    /// </summary>
    [Theory]
    [InlineData(3, 60)]
    [InlineData(8, 10)]
    [InlineData(8, 240)]
    [InlineData(500, 10)]
    public void A_closed_door_holds_an_agent_back_facing_it_until_it_is_gone(float speed, int framesASecond)
    {
        using var play = AtADoor(new(-4, 0, -3), out var agent, out var door);
        (agent.Speed, agent.Acceleration, agent.Destination, play.FrameTime) = (speed, speed * 4, new(5, 0, 1), 1f / framesASecond);

        play.For(5);
        // The agent comes from negative Z, so it must stop short of the wall's middle by about its
        // own radius.
        Assert.InRange(agent.Owner.Position.Z, -0.5f, -0.35f);
        Assert.InRange(agent.Velocity.Length(), 0, 0.05f);
        // The ray starts 1 m above the agent's feet and runs 2 m along its own forward, so it
        // meets the door first only if the agent has turned towards it.
        Assert.Same(door, play.Run.Physics.Ray(agent.Owner.Position + Vector3.Up, agent.Owner.Forward, 2, Layers.All)?.Object);

        // The door object and its Barrier stay; only the collider goes, and that alone has to open
        // the way.
        door.Get<Collider>()!.Enabled = false;
        play.Arrives(agent, new(5, 0, 1));
    }

    [Theory]
    [InlineData(0.3f, 0.1f, 30, false)]
    [InlineData(0.3f, -0.2f, 60, false)]
    [InlineData(0.3f, 0.3f, 144, false)]
    [InlineData(0.4f, 0.1f, 30, false)]
    [InlineData(0.3f, 0.1f, 30, true)]
    [InlineData(0.4f, 0.1f, 30, true)]
    public void A_door_filled_flush_with_the_wall_holds_an_agent_still_before_it(float radius, float fromX, int framesASecond, bool isTurned)
    {
        // The leaf stands back in the opening, and a block fills the opening in front of it up to the face of the wall. A door
        // may be made turned a quarter, so that its width runs along its own depth.
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            var door = root.AddChild("Door", new(-Yard.Doorway / 2, 0, -0.17f)).With(new Barrier());
            if (isTurned)
            {
                door.LocalEuler = new(0, 90, 0);
                door.Add(new Collider { Shape = Shape.Box(new(0.06f, 2.2f, Yard.Doorway), new(0, 1.1f, Yard.Doorway / 2)) });
                // A yaw of 90 turns local +Z to world +X and local -X to world +Z. The offset of
                // -0.15 thus lands at +0.15, and both colliders fill the same space as those of
                // the unturned door.
                door.Add(new Collider { Shape = Shape.Box(new(0.24f, 2.2f, Yard.Doorway - 0.01f), new(-0.15f, 1.1f, Yard.Doorway / 2)) });
            }
            else
            {
                door.Add(new Collider { Shape = Shape.Box(new(Yard.Doorway, 2.2f, 0.06f), new(Yard.Doorway / 2, 1.1f, 0)) });
                // With the door at Z = -0.17 the leaf spans -0.2 to -0.14 and this block -0.14 to
                // 0.1, level with the wall's face. Being 0.01 narrower than the opening, it leaves
                // 5 mm free at each side.
                door.Add(new Collider { Shape = Shape.Box(new(Yard.Doorway - 0.01f, 2.2f, 0.24f), new(Yard.Doorway / 2, 1.1f, 0.15f)) });
            }

            root.AddChild("Walker", new(fromX, 0, 3)).Add(new Agent { Radius = radius, Speed = 3.5f, Acceleration = 9 });
        });
        var agent = play.Frames().The<Agent>();
        (agent.Destination, play.FrameTime) = (new(-1.5f, 0, -4), 1f / framesASecond);

        play.For(4);
        var start = agent.Owner.Position;
        // Looks at every frame of three more seconds, since a tremble between two moments of rest
        // would not show in a single look at the end.
        for (var frame = 0; frame < 3 * framesASecond; frame++)
            Assert.InRange(play.Frames().The<Agent>().Velocity.Length(), 0, 0.05f);

        // Creeping at just under 0.05 m/s would pass the speed check and still cover almost 0.15 m
        // in three seconds, so the drift is bounded as well.
        Near.Equal(start, agent.Owner.Position, 0.02f);
        // The wall's face is at 0.1, so a radius of 0.3 allows a Z from 0.38 to 0.5.
        Assert.InRange(agent.Owner.Position.Z, 0.1f + radius - 0.02f, 0.1f + radius + 0.1f);
    }

    /// <summary>
    /// Positive angles open the leaf into the room the agent starts in, negative ones into the room
    /// it is bound for. The X values put both ends of the way on one side of the doorway, or on
    /// opposite sides, or start right before it.
    /// </summary>
    [Theory]
    [InlineData(90, -4, 4)]
    [InlineData(90, 4, -4)]
    [InlineData(-90, -4, -4)]
    [InlineData(110, -4, -4)]
    [InlineData(-80, 0, -4)]
    public void An_opened_leaf_is_walked_round_and_holds_again_once_closed(float angle, float fromX, float toX)
    {
        var (from, to) = (new Vector3(fromX, 0, -0.7f), new Vector3(toX, 0, 0.7f));
        using var play = AtADoor(from, out var agent, out var door);
        agent.Destination = to;
        // Lets the agent walk up to the shut door first, so that the leaf opens while it is
        // already on its way.
        play.For(3);

        Swing(0, angle);
        play.Arrives(agent, to);
        agent.Destination = from;
        var touched = new List<Collider>();
        play.Until(() =>
        {
            // The probe is 1 m up, clear of the floor, and its radius of 0.28 is less than the
            // agent's 0.4, so grazing the leaf is forgiven but walking into it is not.
            play.Run.Physics.OverlapSphere(agent.Owner.Position + Vector3.Up, 0.28f, Layers.All, touched);
            Assert.Empty(touched);
            return !agent.HasPath;
        }, within: 6);
        Near.Equal(from, agent.Owner.Position);

        // Where the open leaf stood is walked on again once it is shut.
        var leaf = new Vector3(-Yard.Doorway / 2, 0, 0) + Quaternion.FromYaw(angle).Turn(Vector3.Right) * (Yard.Doorway / 2);
        // The point is the middle of the open leaf: half a doorway from the hinge along the turned
        // leaf. No mesh within 0.05 of it means that the leaf has been cut out.
        Assert.Null(play.Run.Navigation.Nearest(leaf, 0.05f));
        Swing(angle, 0);
        agent.Destination = to;
        play.For(5);
        Near.Equal(new(0, 0, -0.43f), agent.Owner.Position, 0.4f);
        Assert.NotNull(play.Run.Navigation.Nearest(leaf, 0.05f));

        // Turns the door in 40 equal steps with a frame after each. Counting from 1 leaves out the
        // start angle and makes the last step land exactly on the end angle.
        void Swing(float start, float end)
        {
            for (var frame = 1; frame <= 40; frame++, play.Frames())
                door.LocalEuler = new(0, float.Blend(start, end, frame / 40f), 0);
        }
    }

    [Fact]
    public void Where_an_open_leaf_stood_is_walked_on_once_its_door_is_gone()
    {
        using var play = AtADoor(new(-4, 0, -3), out _, out var door);
        door.LocalEuler = new(0, 90, 0);
        // At a yaw of 90 the leaf runs from the hinge straight towards negative Z, so its middle
        // lies half a doorway along that line.
        var leaf = new Vector3(-Yard.Doorway / 2, 0, -Yard.Doorway / 2);
        Assert.Null(play.For(1).Run.Navigation.Nearest(leaf, 0.05f));

        door.Destroy();
        Assert.NotNull(play.Frames().Run.Navigation.Nearest(leaf, 0.05f));
    }

    /// <summary>
    /// The passage is the wall distance less 0.2, half a thickness of each wall. In the last row it
    /// is 2.6 wide and runs from Z = -0.1 to -2.7, while the open leaf reaches -2.6, so an agent
    /// cannot fit past the tip.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1, Yard.Doorway)]
    [InlineData(1.5f, 1, Yard.Doorway)]
    [InlineData(1.5f, 2, Yard.Doorway)]
    [InlineData(2.8f, 1, 2.6f)]
    public void An_open_leaf_that_bars_a_narrow_passage_does_not_trap(float wallDistance, int openings, float width)
    {
        using var play = Play.In(root =>
        {
            WideDoor(root, width);
            root.Block(new(0, 1.5f, -wallDistance), new(20, 3, 0.2f));
            root.Walker(-5, -0.8f);
        });
        var agent = play.Frames().The<Agent>();
        var door = play.The<Barrier>().Owner;

        // Shut again after being opened, it is still known for a door the next time it opens.
        for (var time = 1; time < openings; time++)
        {
            door.LocalEuler = new(0, 90, 0);
            play.For(0.5f);
            door.LocalEuler = default;
            play.For(0.5f);
        }

        // This is the last of the openings, so with one opening the loop above does not run at
        // all.
        door.LocalEuler = new(0, 90, 0);
        agent.Destination = new(5, 0, -0.8f);

        play.Arrives(agent, new(5, 0, -0.8f));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_board_standing_out_from_a_wall_is_walked_round_on_either_side_of_the_wall(float side)
    {
        // Thin as a leaf and touching a wall at one end, but its other end meets nothing: it shuts no opening.
        using var play = Play.In(root =>
        {
            root.TwoRooms(6);
            // The board is 2 long and centred 1.1 from the wall's middle, so it reaches from the
            // wall's face at 0.1 out to 2.1. The agent, starting 1 from the wall, has to go out
            // round that far end.
            root.Block(new(0, 1.1f, side * 1.1f), new(0.06f, 2.2f, 2)).Add(new Barrier());
            root.Walker(-2, side);
        });
        var agent = play.Frames().The<Agent>();

        agent.Destination = new(2, 0, side);

        play.Arrives(agent, new(2, 0, side));
    }

    [Fact]
    public void A_crate_that_fills_a_doorway_is_not_walked_through()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Block(new(0, 1, 0), new(Yard.Doorway, 2, 0.5f)).Add(new Barrier());
            root.Walker(0, -3).Destination = new(0, 0, 3);
        });

        play.For(5);

        // The crate's near side is at -0.25, so the bound only asks that the agent's middle never
        // ends up inside or beyond it.
        Assert.InRange(play.The<Agent>().Owner.Position.Z, -10, -0.25f);
    }

    /// <summary>
    /// Each seed gives its own run of frame times and destinations, so a failing row can be played
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_amount_of_jostling_at_any_frame_rate_gets_anybody_past_a_closed_door(int seed)
    {
        // Off the origin, so that a door is measured from where it stands.
        var (dice, yard) = (new Dice(seed), new Vector3(7, 0, 4));
        using var play = Play.In(root =>
        {
            // From here on the root is the yard's own object, so places inside it are given
            // relative to the yard, while destinations and positions read later are in world space
            // and need the yard added or taken off.
            root = root.AddChild("Yard", yard);
            root.TwoRooms(0);
            root.Door();
            // Speeds run from 2 to 16 m/s. With the longest frame of 0.1 s the fastest could cover
            // 1.6 m in one step, far more than the wall is thick.
            for (var i = 0; i < 8; i++)
                root.Walker(i - 4, -3).Speed = 2 + 2 * i;
        });
        var agents = play.Stage.All<Agent>();

        for (var frame = 0; frame < 4000; frame++)
        {
            play.FrameTime = dice.Between(0.001f, 0.1f);
            if (frame % 10 == 0)
                dice.Pick(agents).Destination = yard + new Vector3(dice.Between(-4, 4), 0, dice.Between(-1, 3));

            play.Frames();
            // Checked after every frame, because an agent that slipped through and came back would
            // go unseen at the end.
            Assert.All(agents, agent => Assert.InRange(agent.Owner.Position.Z - yard.Z, -10, -0.3f));
        }
    }

    [Fact]
    public void Both_leaves_of_a_double_door_hold_and_stay_on_the_mesh()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0, 6);
            // Each leaf fills half the opening, and they meet at X = 0, just where the agent is
            // heading, so neither leaf alone shuts the doorway.
            foreach (var side in new[] { -1, 1 })
                root.Block(new(side * Yard.Doorway / 4, 1.1f, 0), new(Yard.Doorway / 2, 2.2f, 0.06f)).Add(new Barrier());

            root.Walker(0, -3).Destination = new(0, 0, 3);
        });

        play.For(8);

        // Half the leaf's thickness, 0.03, and the agent's radius of 0.4 make 0.43.
        Near.Equal(new(0, 0, -0.43f), play.The<Agent>().Owner.Position, 0.02f);
    }

    /// <summary>
    /// Boards of 0.1 and 0.25 are crossed, so the agent reaches its destination at Z = 3; one of
    /// 0.5 holds it at -0.43 like a shut door.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3)]
    [InlineData(0.25f, 3)]
    [InlineData(0.5f, -0.43f)]
    public void A_board_across_a_doorway_is_stepped_over_if_it_is_low_enough(float height, float reachedZ)
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Block(new(0, height / 2, 0), new(Yard.Doorway, height, 0.06f)).Add(new Barrier());
            root.Walker(0, -3).Destination = new(0, 0, 3);
        });

        play.For(5);

        Near.Equal(new(0, 0, reachedZ), play.The<Agent>().Owner.Position, 0.02f);
    }

    /// <summary>
    /// Builds two rooms with one door and one walker. The caller disposes the returned Play, and
    /// turns the door by the yaw of the object handed out.
    /// </summary>
    private static Play AtADoor(Vector3 start, out Agent agent, out SceneObject door)
    {
        var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Door();
            root.Walker(start.X, start.Z);
        });
        (agent, door) = (play.The<Agent>(), play.The<Barrier>().Owner);
        return play;
    }

    /// <summary>
    /// In each row the leaf starts open into the agent's own room, so there is no shut door at the
    /// beginning to learn the opening from.
    /// </summary>
    [Theory]
    [InlineData(90, -4, Yard.Doorway)]
    [InlineData(-80, 4, Yard.Doorway)]
    [InlineData(90, -4, 2.6f)]
    public void A_door_that_stands_open_from_the_start_holds_agents_back_once_it_is_shut(float angle, float fromZ, float width)
    {
        using var play = Play.In(root =>
        {
            WideDoor(root, width).LocalEuler = new(0, angle, 0);
            root.Walker(-4, fromZ);
        });
        var (agent, door) = (play.The<Agent>(), play.The<Barrier>().Owner);
        play.For(1);

        for (var frame = 1; frame <= 40; frame++, play.Frames())
            door.LocalEuler = new(0, float.Blend(angle, 0, frame / 40f), 0);
        agent.Destination = new(4, 0, -fromZ);
        play.For(6);

        Assert.InRange(MathF.Abs(agent.Owner.Position.Z), 0.35f, 0.5f);
        // The distance above is without sign, so this is what tells that the agent is still in the
        // room it started in.
        Assert.Equal(MathF.Sign(fromZ), MathF.Sign(agent.Owner.Position.Z));
    }

    [Fact]
    public void A_door_standing_open_against_a_table_is_walked_round()
    {
        // The leaf's tip meets the table low down, where a leaf shut in a doorway would meet the wall.
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Door().LocalEuler = new(0, 90, 0);
            // The table covers Z from -2.4 to -1.4 and is 0.8 high, so the leaf and the table
            // together form one obstacle that the agent must round on the table's far side.
            root.Block(new(-0.65f, 0.4f, -1.9f), new(1, 0.8f, 1));
            root.Walker(-3, -0.7f);
        });
        var agent = play.Frames().The<Agent>();

        agent.Destination = new(3, 0, 0.7f);

        play.Arrives(agent, new(3, 0, 0.7f));
    }

    /// <summary>
    /// The leaf turns 0.75 degrees a frame at either frame rate, so at 10 frames a second the same
    /// swing takes 12 s instead of 2 s.
    /// </summary>
    [Theory]
    [InlineData(90, -0.7f, 0, 60)]
    [InlineData(90, -1.1f, 0.4f, 60)]
    [InlineData(-90, 0.7f, 0, 60)]
    [InlineData(-90, 1.1f, 0.4f, 60)]
    [InlineData(-90, 0.7f, 0, 10)]
    public void A_swinging_leaf_pushes_an_agent_standing_in_its_way_aside(float angle, float z, float x, int framesASecond)
    {
        using var play = AtADoor(new(x, 0, z), out var agent, out var door);
        play.FrameTime = 1f / framesASecond;
        play.For(1);
        var touched = new List<Collider>();

        for (var frame = 1; frame <= 120; frame++, play.Frames())
        {
            door.LocalEuler = new(0, float.Blend(0, angle, frame / 120f), 0);
            // The probe is 0.1 slimmer than the agent, which lets the leaf press on it a little
            // but not sweep through it.
            play.Run.Physics.OverlapSphere(agent.Owner.Position + Vector3.Up, agent.Radius - 0.1f, Layers.All, touched);
            Assert.Empty(touched);
        }
    }

    [Fact]
    public void A_leaf_hung_below_its_door_and_put_up_only_later_holds_an_agent_back()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            var door = root.AddChild("Door", new(-Yard.Doorway / 2, 0, 0)).With(new Barrier());
            // The collider is on a child while the Barrier is on its parent, and the child starts
            // inactive, so the Barrier has no active leaf at first.
            door.Block(new(Yard.Doorway / 2, 1.1f, 0), new(Yard.Doorway, 2.2f, 0.06f)).SetActive(false);
            root.Walker(-4, -3);
        });
        play.For(1);

        play.The<Barrier>().Owner.Children.Single().SetActive(true);
        play.The<Agent>().Destination = new(4, 0, 3);
        play.For(6);

        Assert.InRange(play.The<Agent>().Owner.Position.Z, -0.5f, -0.35f);
    }

    [Fact]
    public void Barriers_that_move_together_are_each_walked_round_unless_that_one_would_trap()
    {
        // Two boards stand out from the wall into the north room; the door opens into a passage that its leaf then bars.
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Block(new(0, 1.5f, -1.5f), new(20, 3, 0.2f));
            foreach (var x in new[] { -5, 5 })
                root.Block(new(x, 1.1f, 1.1f), new(0.06f, 2.2f, 2)).Add(new Barrier());
            root.Door();
            root.Walker(-5, -0.8f);
        });
        var moved = play.For(1).Stage.All<Barrier>().Select(barrier => barrier.Owner).ToList();
        // Relies on the order of building: the boards are added before the door, so they come
        // first in the list.
        var (boards, door) = (moved[..2], moved[2]);

        // The boards and the door are moved with no frame between them, so that the changes are
        // met together.
        boards.ForEach(board => board.Position += Vector3.UnitX);
        door.LocalEuler = new(0, 90, 0);
        play.For(1);

        // A board's position is its middle, 1.1 up, so it is brought down to the floor before
        // looking for mesh within 0.05.
        Assert.All(boards, board => Assert.Null(play.Run.Navigation.Nearest(board.Position with { Y = 0 }, 0.05f)));
        // Cutting out the open leaf would shut the walker in its end of the passage, so the mesh
        // stays whole there.
        Assert.NotNull(play.Run.Navigation.Nearest(new(-Yard.Doorway / 2, 0, -Yard.Doorway / 2), 0.05f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_sliding_leaf_never_passes_through_an_agent_in_its_way(float way)
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Block(new(-3 * way, 1.1f, 0), new(Yard.Doorway, 2.2f, 0.06f)).Add(new Barrier());
            root.Walker(0, 0.01f);
        });
        var (agent, leaf, touched) = (play.Frames().The<Agent>(), play.The<Barrier>().Owner, new List<Collider>());
        play.For(1);

        for (var frame = 1; frame <= 120; frame++, play.Frames())
        {
            // The multiplication comes first and is in floats, so this is 4 m in 120 steps of
            // about 0.033. The leaf's middle goes from 3 m on one side of the agent to 1 m on the
            // other.
            leaf.Position += Vector3.UnitX * way * 4 / 120;
            play.Run.Physics.OverlapSphere(agent.Owner.Position + Vector3.Up, agent.Radius - 0.1f, Layers.All, touched);
            Assert.Empty(touched);
        }
    }

    /// <summary>The floor cut in two at Z = 0 by a wall with a doorway of some width at X = 0, shut by a leaf hinged on its left.</summary>
    private static SceneObject WideDoor(SceneObject root, float width)
    {
        root.Floor();
        // Each piece of wall runs from the edge of the opening out to X = 10: for a width of 2.6
        // it is 8.7 long and centred at 5.65.
        foreach (var side in new[] { -1, 1 })
            root.Block(new(side * (10 + width / 2) / 2, 1.5f, 0), new(10 - width / 2, 3, 0.2f));

        // The object stands at the left edge of the opening and its box is set off by half the
        // width, so that a yaw swings the leaf about that edge, not its middle.
        return root.Solid(new(-width / 2, 0, 0), Shape.Box(new(width, 2.2f, 0.06f), new(width / 2, 1.1f, 0))).With(new Barrier());
    }
}
