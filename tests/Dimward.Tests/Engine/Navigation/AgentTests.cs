/*
 * Checks walking agents on a baked navigation mesh by giving them destinations in a simulated game
 * and looking at where and how fast they move. Scenes are a bare floor, a floor with a carving
 * crate, or two rooms joined by a doorway. Many expected numbers follow from a top speed of 3.5
 * and an acceleration of 8: 1.6 after 0.2 s, and a run-out of speed squared over 16. Several cases
 * repeat at different frame rates, so that the motion does not come to depend on the length of a
 * frame.
 */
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

        // Its feet stand a metre below its origin, and so within reach of the floor.
        agent.Owner.Position = new(0, 2.4f, 0);
        agent.Destination = new(9, 1, 0);
        Assert.Equal((new Vector3(9, 1, 0), false), (agent.Destination, agent.IsPathPending));
        // Asserted before a frame has run, so the path must be ready as soon as the destination is
        // set.
        Assert.Equal(9, agent.RemainingDistance, 0.001f);
        play.For(0.2f);
        // 0.2 s at an acceleration of 8 gives 1.6; in the same time 100 degrees a second turn it
        // by 20.
        Near.Equal(new(1.6f, 0, 0), agent.Velocity);
        Assert.Equal(20, agent.Owner.LocalEuler.Y, 0.5f);
        play.For(1);
        Near.Equal(new(3.5f, 0, 0), agent.Velocity, 0.01f);
        // Falling below 3 means that it has begun to brake, and it must still hold its path then.
        play.Until(() => agent.Velocity.X < 3);
        Assert.True(agent.HasPath);

        play.For(1);
        // The origin rests at a height of 1, the base offset, with the feet on the floor.
        Assert.Equal((false, Vector3.Zero, 1), (agent.HasPath, agent.Velocity, agent.Owner.Position.Y));
        // It stops within the stopping distance rather than on its edge: between 1 and 1.8 for a
        // distance of 2, and exactly at the goal for 0.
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
        // Braking from 3.5 at 8 takes 12.25 / 16, about 0.77 m, so it must neither halt dead nor
        // coast on.
        Assert.Equal(3.5f * 3.5f / (2 * 8), agent.Owner.Position.DistanceTo(start), 0.1f);
        Assert.True(agent.HasPath);

        agent.IsStopped = false;
        play.Arrives(agent, new(9, 0, 0));
    }

    [Fact]
    public void Told_neither_to_brake_nor_to_turn_it_runs_at_full_speed_to_the_end_facing_as_it_was()
    {
        using var play = InTheOpen(out var agent);
        (agent.BrakesItself, agent.TurnsItself) = (false, false);

        agent.Destination = new(9, 0, 0);
        // Only 0.2 m before the goal; an agent that brakes would have slowed down long before.
        play.Until(() => agent.Owner.Position.X > 8.8f);
        Assert.Equal(3.5f, agent.Velocity.X, 0.01f);
        Near.Equal(Quaternion.Identity, agent.Owner.Rotation);

        play.Arrives(agent, new(9, 0, 0), within: 0.1f);
        Assert.False(play.Frames().The<Agent>().HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Switched_off_it_stands_and_switched_on_again_it_sets_off_afresh_at_its_own_pace()
    {
        using var play = InTheOpen(out var agent);
        agent.Destination = new(9, 0, 0);
        var here = play.For(1).The<Agent>().Owner.Position;

        agent.Enabled = false;
        play.For(1);
        // No corners are left, so the old path is gone and only the destination survives for
        // switching on again.
        Assert.Equal((here, 0), (agent.Owner.Position, agent.Corners.Length));

        agent.Enabled = true;
        play.For(0.2f);
        // A speed of 1.6 after 0.2 s shows that it starts from rest and not with the speed it had
        // before.
        Near.Equal(new(1.6f, 0, 0), agent.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_carving_changes_the_mesh_it_plans_again_or_gives_up_its_path(bool replans)
    {
        var crate = new CarvingObstacle { IsCarving = false };
        using var play = Play.In(root =>
        {
            root.Floor();
            // The crate stands far from the way to the goal, so only the change of the mesh itself
            // can upset the path.
            root.AddChild("Crate", new(-8, 0.5f, -8)).Add(crate);
            root.Walker(0, 0);
        });
        var agent = play.The<Agent>();
        agent.ReplansItself = replans;
        agent.Destination = new(9, 0, 0);
        play.For(0.5f);

        crate.IsCarving = true;
        play.For(4);

        // Without a new plan it has gone about 1 m in 0.5 s and needs about 0.77 m to run out,
        // which ends near 2.
        Assert.Equal(replans ? 9 : 2, agent.Owner.Position.X, replans ? 0.02f : 0.5f);
        // An agent without a path gives its own position as its destination.
        Assert.Equal((false, agent.Owner.Position), (agent.HasPath, agent.Destination));
    }

    [Fact]
    public void Bad_destinations_and_being_thrown_about_break_nothing()
    {
        using var play = InTheOpen(out var agent);

        // A goal beyond the floor is taken to the nearest place on the mesh, near z = 9.6. The NaN
        // destination and velocity after it must leave that goal standing.
        agent.Destination = new(0, 0, 500);
        agent.Destination = new(float.NaN, 0, float.PositiveInfinity);
        agent.Velocity = new(0, 0, float.NaN);
        play.Arrives(agent, new(0, 0, 9.6f));
        agent.Destination = new(float.MaxValue);
        play.For(1);
        Assert.True(agent.IsOnMesh);

        // Off the mesh it must stay where it was put, at 50, rather than be pulled back or walk.
        agent.Owner.Position = new(50, 0, 0);
        agent.Destination = new(-3, 0, 0);
        play.For(1);
        Assert.Equal((false, 50), (agent.IsOnMesh, agent.Owner.Position.X));

        agent.Owner.Position = new(4, 0.5f, 0);
        // Read before a frame runs: the new place counts at once, and the goal set while off the
        // mesh still holds, 4 - (-3) = 7.
        Assert.Equal(7, agent.RemainingDistance, 0.001f);
        play.Arrives(agent, new(-3, 0, 0));
    }

    [Fact]
    public void A_destination_set_before_the_floor_is_baked_is_kept()
    {
        using var play = Play.In(root =>
        {
            // The destination is set before the rooms are made, so there is no mesh to plan on yet
            // and the wish has to wait.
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
        // The first chase lets buffers grow to their full size; the agent is then put back so that
        // the second, measured one covers the same ground.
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
                // The target slides from x = -8 to almost 4 in the other room, so a new
                // destination is planned for in each of the 600 frames.
                agent.Destination = new(-8 + frame * 0.02f, 0, 3);
                play.Frames();
            }
        }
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
            // The second agent either comes from the far side or stands stunned right in the
            // doorway, where the first has to squeeze past it.
            root.Walker(0, oneIsStunned ? 0 : 3).Destination = new(0, 0, -4);
        });
        var agents = play.Stage.All<Agent>();
        (agents[1].IsStopped, play.FrameTime) = (oneIsStunned, 1f / framesASecond);

        play.For(6);

        Near.Equal(new(0, 0, 4), agents[0].Owner.Position);
        // A stunned agent must also be back at, or still in, its place after the other has passed.
        Near.Equal(new(0, 0, oneIsStunned ? 0 : -4), agents[1].Owner.Position);
    }

    [Fact]
    public void A_crowd_files_through_a_doorway_and_stands_apart()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            // Whole-number division gives x = -1, -1, 0, 0, 1, 1, so the walkers start in pairs on
            // the very same spot and have to separate first.
            for (var i = 0; i < 6; i++)
                root.Walker(i / 2 - 1, -4).Destination = new(0, 0, 5);
        });
        var agents = play.For(12).Stage.All<Agent>();

        Assert.All(agents, agent =>
        {
            Near.Equal(new(0, 0, 5), agent.Owner.Position, 2);
            // They share one goal that they cannot all stand on, so they must settle around it at
            // least 0.75 m apart.
            Assert.All(agents.Where(other => other != agent), other => Assert.InRange(other.Owner.DistanceTo(agent.Owner), 0.75f, 4));
        });
    }

    [Fact]
    public void Sent_back_the_way_it_came_it_turns_without_gaining_speed()
    {
        using var play = InTheOpen(out var agent);
        agent.Destination = new(9, 0, 0);
        play.For(1.5f);

        agent.Destination = new(-9, 0, 0);
        play.Until(() =>
        {
            // The check sits inside the condition so that it runs as the turn goes on; a look at
            // the end alone would miss a burst of speed.
            Assert.InRange(agent.Velocity.Length(), 0, agent.Speed + 0.01f);
            return agent.Velocity.X < -3.4f;
        }, within: 3);
    }

    [Fact]
    public void Sent_where_it_is_already_close_enough_it_stands_at_once()
    {
        using var play = InTheOpen(out var agent);
        agent.Destination = new(9, 0, 0);
        var here = play.For(1.5f).The<Agent>().Owner.Position;

        (agent.StoppingDistance, agent.Destination) = (2, here + new Vector3(1, 0, 0));
        // The goal is 1 m away and the stopping distance 2, so a single frame must take it from
        // full speed to rest, without running out.
        play.Frames();

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Near.Equal(here, agent.Owner.Position, 0.001f);
    }

    [Fact]
    public void Pushed_it_glides_and_runs_out_still_facing_as_it_was()
    {
        using var play = InTheOpen(out var agent);

        // Without a destination, and faster than its own top speed of 3.5. The push is not cut
        // down, as a run-out of 16 / 16 = 1 m shows.
        agent.Velocity = new(4, 0, 0);
        play.For(2);

        Assert.Equal(4 * 4 / (2 * 8f), agent.Owner.Position.X, 0.1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Near.Equal(Quaternion.Identity, agent.Owner.Rotation);
    }

    [Theory]
    [InlineData(0.5f, 60)]
    [InlineData(-0.3f, 60)]
    [InlineData(0.2f, 30)]
    public void Where_ground_is_carved_away_underfoot_it_is_eased_off_rather_than_thrown(float crateX, int framesASecond)
    {
        var crate = new CarvingObstacle { IsCarving = false };
        using var play = Play.In(root =>
        {
            root.Floor();
            root.AddChild("Crate", new(crateX, 0.5f, 0)).Add(crate);
            root.Walker(0, 0);
        });
        // One frame passes first, so that the agent stands on the whole mesh before the ground is
        // carved away.
        var agent = play.Frames().The<Agent>();
        play.FrameTime = 1f / framesASecond;

        crate.IsCarving = true;
        var (start, steps) = (agent.Owner.Position, new List<float>());
        // As many frames as there are in a second, so the time is the same at 30 and at 60.
        for (var frame = 0; frame < framesASecond; frame++)
        {
            var before = agent.Owner.Position;
            steps.Add(play.Frames().The<Agent>().Owner.Position.DistanceTo(before));
        }

        var moved = agent.Owner.Position.DistanceTo(start);
        Assert.InRange(moved, 0.3f, 1.5f);
        // No single frame may cover more than half of the way, which rules out a jump to the new
        // edge.
        Assert.InRange(steps.Max(), 0, moved / 2);
        Assert.InRange(agent.Owner.Position.Y, -0.001f, 0.001f);
        // The steps add up to the straight distance only if it goes directly, without wavering or
        // turning back.
        Assert.Equal(steps.Sum(), moved, 0.01f);
    }

    /// <summary>
    /// Gives a bare floor with one agent at the origin. The caller owns the returned game and has
    /// to dispose of it.
    /// </summary>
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
}
