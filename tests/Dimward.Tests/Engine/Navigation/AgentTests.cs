namespace Dimward.Tests.Engine.Navigation;

public sealed class AgentTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0, 240)]
    [InlineData(2, 60)]
    public void An_agent_speeds_up_turns_brakes_and_rests_inside_its_stopping_distance(float stoppingDistance, int framesASecond)
    {
        using var play = InTheOpen(out var agent);
        (agent.StoppingDistance, agent.BaseOffset, agent.AngularSpeed, play.FrameTime) = (stoppingDistance, 1, 100, 1f / framesASecond);

        agent.Destination = new(9, 1, 0);
        Assert.Equal(9, agent.RemainingDistance, 0.001f);
        play.For(0.2f);
        Near.Equal(new(1.6f, 0, 0), agent.Velocity);
        Assert.Equal(20, agent.Owner.LocalEuler.Y, 0.5f);
        play.For(1);
        Near.Equal(new(3.5f, 0, 0), agent.Velocity, 0.01f);
        play.Until(() => agent.Velocity.X < 3);
        Assert.True(agent.HasPath);

        play.For(1);
        Assert.Equal((false, Vector3.Zero, 1), (agent.HasPath, agent.Velocity, agent.Owner.Position.Y));
        Assert.InRange(agent.RemainingDistance, stoppingDistance * 0.5f, stoppingDistance * 0.9f);
    }

    [Fact]
    public void A_stopped_agent_runs_out_keeps_its_path_and_goes_on_when_released()
    {
        using var play = InTheOpen(out var agent);
        agent.Destination = new(9, 0, 0);
        var start = play.For(1).The<Agent>().Owner.Position;

        agent.IsStopped = true;
        play.For(2);
        Assert.Equal(3.5f * 3.5f / (2 * 8), agent.Owner.Position.DistanceTo(start), 0.1f);
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        play.Arrives(agent, new(9, 0, 0));
    }

    [Fact]
    public void Bad_destinations_and_being_thrown_about_break_nothing()
    {
        using var play = InTheOpen(out var agent);

        agent.Destination = new(0, 0, 500);
        agent.Destination = new(float.NaN, 0, float.PositiveInfinity);
        play.Arrives(agent, new(0, 0, 9.6f));
        agent.Destination = new(float.MaxValue);
        play.For(1);
        Assert.True(agent.IsOnMesh);

        agent.Owner.Position = new(50, 0, 0);
        agent.Destination = new(-3, 0, 0);
        play.For(1);
        Assert.Equal((false, 50), (agent.IsOnMesh, agent.Owner.Position.X));

        agent.Owner.Position = new(4, 0.5f, 0);
        Assert.Equal(7, agent.RemainingDistance, 0.001f);
        play.Arrives(agent, new(-3, 0, 0));
    }

    [Fact]
    public void A_destination_set_before_the_floor_is_baked_is_kept()
    {
        using var play = Play.In(root =>
        {
            root.Walker(-5, -5).Destination = new(-5, 0, 5);
            root.TwoRooms(3);
        });

        play.Arrives(play.The<Agent>(), new(-5, 0, 5));
    }

    [Fact]
    public void Following_a_moving_target_round_a_wall_allocates_nothing()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Door().LocalEuler = new(0, 90, 0);
            root.Walker(-5, -5);
        });
        var agent = play.The<Agent>();
        Chase();
        agent.Owner.Position = new(-5, 0, -5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Near.Equal(agent.Destination, agent.Owner.Position, 0.5f);

        void Chase()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                agent.Destination = new(-8 + frame * 0.02f, 0, 3);
                play.Frames();
            }
        }
    }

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
        Assert.InRange(agent.Owner.Position.Z, -0.5f, -0.35f);
        Assert.InRange(agent.Velocity.Length(), 0, 0.05f);
        Assert.Same(door, play.Run.Physics.Ray(agent.Owner.Position + Vector3.Up, agent.Owner.Forward, 2, Layers.All)?.Object);

        door.Get<Collider>()!.Enabled = false;
        play.Arrives(agent, new(5, 0, 1));
    }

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
        play.For(3);

        Swing(0, angle);
        play.Arrives(agent, to);
        agent.Destination = from;
        var touched = new List<Collider>();
        play.Until(() =>
        {
            play.Run.Physics.OverlapSphere(agent.Owner.Position + Vector3.Up, 0.28f, Layers.All, touched);
            Assert.Empty(touched);
            return !agent.HasPath;
        }, within: 6);
        Near.Equal(from, agent.Owner.Position);

        Swing(angle, 0);
        agent.Destination = to;
        play.For(5);
        Near.Equal(new(0, 0, -0.43f), agent.Owner.Position, 0.4f);

        void Swing(float start, float end)
        {
            for (var frame = 1; frame <= 40; frame++, play.Frames())
                door.LocalEuler = new(0, float.Blend(start, end, frame / 40f), 0);
        }
    }

    [Fact]
    public void An_open_leaf_that_bars_a_narrow_passage_does_not_trap()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Block(new(0, 1.5f, -1.9f), new(20, 3, 0.2f));
            root.Door();
            root.Walker(-5, -1);
        });
        var agent = play.Frames().The<Agent>();

        play.The<Barrier>().Owner.LocalEuler = new(0, 90, 0);
        agent.Destination = new(5, 0, -1);

        play.Arrives(agent, new(5, 0, -1));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(false, 240)]
    [InlineData(true, 60)]
    public void Agents_get_past_each_other_in_a_doorway(bool oneIsStunned, int framesASecond)
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Walker(0, -3).Destination = new(0, 0, 4);
            root.Walker(0, oneIsStunned ? 0 : 3).Destination = new(0, 0, -4);
        });
        var agents = play.Stage.All<Agent>();
        (agents[1].IsStopped, play.FrameTime) = (oneIsStunned, 1f / framesASecond);

        play.For(6);

        Near.Equal(new(0, 0, 4), agents[0].Owner.Position);
        Near.Equal(new(0, 0, oneIsStunned ? 0 : -4), agents[1].Owner.Position);
    }

    [Fact]
    public void A_crowd_files_through_a_doorway_and_stands_apart()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            for (var i = 0; i < 6; i++)
                root.Walker(i / 2 - 1, -4).Destination = new(0, 0, 5);
        });
        var agents = play.For(12).Stage.All<Agent>();

        Assert.All(agents, agent =>
        {
            Near.Equal(new(0, 0, 5), agent.Owner.Position, 2);
            Assert.All(agents.Where(other => other != agent), other => Assert.InRange(other.Owner.DistanceTo(agent.Owner), 0.75f, 4));
        });
    }

    private static Play InTheOpen(out Agent agent)
    {
        var play = Play.In(root =>
        {
            root.Floor();
            root.Walker(0, 0);
        });
        agent = play.The<Agent>();
        return play;
    }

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
}
