/*
 * Runs two or more agents on one floor and checks, mostly after every frame, that they neither
 * overlap nor leap while they pass, gather or stand. Agents are fetched with Stage.All and told
 * apart by the order in which the scene adds them, so that order matters in the tests that index
 * them. The distance of 0.8 that recurs is two radii of 0.4, the least at which two agents'
 * middles can stand without overlap; some checks allow 0.01 less.
 */
namespace Dimward.Tests.Engine.Navigation;

/// <summary>How agents keep out of each other's way.</summary>
public sealed class CrowdTests
{
    /// <summary>
    /// The first row puts both on the very same point, where no direction leads from one to the
    /// other, and they must part all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 0.3f)]
    [InlineData(6, 6, 0.3f)]
    [InlineData(-6, 3, 0.5f)]
    public void Agents_put_down_one_on_another_step_apart_at_walking_pace(float x, float z, float apart)
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Walker(x, z);
            root.Walker(x + apart, z);
        });
        var agents = play.Stage.All<Agent>();

        for (var frame = 0; frame < 60; frame++)
        {
            // The list is made at once; a query left unevaluated would read the positions after
            // the frame and find no movement.
            var before = agents.Select(agent => agent.Owner.Position).ToList();
            play.Frames();
            Assert.All(agents, (agent, i) => Assert.InRange(agent.Owner.Position.DistanceTo(before[i]), 0, 0.05f));
        }

        // The upper bound keeps them from being flung farther apart than they need.
        Assert.InRange(agents[0].Owner.DistanceTo(agents[1].Owner), 0.8f - 0.01f, 1);
    }

    [Theory]
    [InlineData(0.4f, 4, 60)]
    [InlineData(0.4f, 4, 10)]
    [InlineData(0.4f, 4, 240)]
    [InlineData(0.4f, 9, 60)]
    [InlineData(1, 6, 60)]
    public void Agents_that_meet_head_on_pass_each_keeping_to_its_right_without_touching(float radius, float start, int framesASecond)
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Walker(0, -start).Radius = radius;
            root.Walker(0, start).Radius = radius;
        });
        var (north, south) = (play.Stage.All<Agent>()[0], play.Stage.All<Agent>()[1]);
        (north.Destination, south.Destination, play.FrameTime) = (new(0, 0, start), new(0, 0, -start), 1f / framesASecond);

        // Makes the check of sides run only in the first frame after they pass. Later both turn
        // back to X = 0, where it would no longer hold.
        var hasPassed = false;
        play.Until(() =>
        {
            Assert.InRange(north.Owner.DistanceTo(south.Owner), 2 * radius, 100);
            if (!hasPassed && north.Owner.Position.Z > south.Owner.Position.Z)
            {
                // Walking north, its right is east.
                Assert.True(north.Owner.Position.X > south.Owner.Position.X);
                hasPassed = true;
            }

            // The limit of four times the start distance, for a way of twice that distance, is met
            // by an average of 0.5 m/s.
            return !north.HasPath && !south.HasPath;
        }, within: 4 * start);

        // Without this the test could end with the check of sides never made.
        Assert.True(hasPassed);
        Near.Equal(new(0, 0, start), north.Owner.Position);
        Near.Equal(new(0, 0, -start), south.Owner.Position);
    }

    /// <summary>
    /// With the bystander at X = 0.3, a gap of 0.8 takes a step aside of 0.5 on the near side but
    /// 1.1 on the far side. When it stands dead ahead, the walker passes on its own right, which is
    /// positive X.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 60, -1)]
    [InlineData(-0.3f, 60, 1)]
    [InlineData(0, 240, 1)]
    public void An_agent_passes_one_standing_a_little_off_its_way_on_the_near_side(float offside, int framesASecond, int side)
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Walker(0, -4).Destination = new(0, 0, 4);
            root.Walker(offside, 0);
        });
        var (walker, bystander) = (play.Stage.All<Agent>()[0], play.Stage.All<Agent>()[1]);
        play.FrameTime = 1f / framesASecond;

        play.Until(() =>
        {
            Assert.InRange(walker.Owner.DistanceTo(bystander.Owner), 0.8f, 100);
            return walker.Owner.Position.Z > bystander.Owner.Position.Z;
        }, within: 4);

        // Until stops in the first frame in which the walker is ahead, so the side is read right
        // beside the bystander.
        Assert.Equal(side, MathF.Sign(walker.Owner.Position.X - bystander.Owner.Position.X));
        Assert.InRange(MathF.Abs(walker.Owner.Position.X), 0, 1);
        play.Arrives(walker, new(0, 0, 4));
    }

    [Fact]
    public void One_that_squeezed_by_another_in_a_doorway_goes_round_the_next_it_meets()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            // The first two swap rooms through the one doorway, then each finds a bystander on its
            // straight way, at Z = 5 or -5. Their distance from each other is not checked, only
            // that from the bystanders.
            root.Walker(0, -3).Destination = new(0, 0, 7);
            root.Walker(0, 3).Destination = new(0, 0, -7);
            root.Walker(0, 5);
            root.Walker(0, -5);
        });
        var agents = play.Stage.All<Agent>();

        play.Until(() =>
        {
            Assert.InRange(agents[0].Owner.DistanceTo(agents[2].Owner), 0.8f - 0.01f, 100);
            Assert.InRange(agents[1].Owner.DistanceTo(agents[3].Owner), 0.8f - 0.01f, 100);
            return !agents[0].HasPath && !agents[1].HasPath;
        }, within: 10);
    }

    [Fact]
    public void One_that_squeezed_by_another_and_then_stood_is_gone_round_by_the_next()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms(0);
            root.Walker(0, -3).Destination = new(0, 0, 0.6f);
            root.Walker(0, 3).Destination = new(0, 0, -0.6f);
            root.Walker(4, 0.6f);
            root.Walker(-4, -0.6f);
        });
        var agents = play.Stage.All<Agent>();
        // Both must have come to rest just beyond the doorway before the other two set out along
        // the wall, straight at them.
        play.Until(() => !agents[0].HasPath && !agents[1].HasPath, within: 6);

        (agents[2].Destination, agents[3].Destination) = (new(-4, 0, 0.6f), new(4, 0, -0.6f));
        play.Until(() =>
        {
            Assert.InRange(agents[0].Owner.DistanceTo(agents[2].Owner), 0.8f - 0.01f, 100);
            Assert.InRange(agents[1].Owner.DistanceTo(agents[3].Owner), 0.8f - 0.01f, 100);
            return !agents[2].HasPath && !agents[3].HasPath;
        }, within: 6);
    }

    [Fact]
    public void One_walking_under_a_gallery_does_not_jostle_one_standing_on_it()
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            // The gallery's top is at 2.5 and its underside at 2.3. The walker's way leads right
            // beneath the one above, so seen from overhead they coincide, and only height keeps
            // them apart.
            root.Block(new(0, 2.4f, 0), new(6, 0.2f, 3));
            root.AddChild("Above", new(0, 2.5f, 0)).Add(new Agent());
            root.Walker(-6, 0).Destination = new(6, 0, 0);
        });
        var (above, below) = (play.Stage.All<Agent>()[0], play.Stage.All<Agent>()[1]);
        // Taken after a frame has run, so that any settling onto the mesh in that frame does not
        // count as jostling.
        var start = play.Frames().Stage.All<Agent>()[0].Owner.Position;

        play.Arrives(below, new(6, 0, 0));

        Assert.True(above.IsOnMesh);
        Near.Equal(start, above.Owner.Position, 0.001f);
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1.5f, 60)]
    [InlineData(1.5f, 10)]
    public void Agents_sent_to_one_place_gather_round_it_and_stay_there_apart(float stoppingDistance, int framesASecond)
    {
        using var play = Play.In(root =>
        {
            for (var i = 0; i < 6; i++)
                root.Walker(-6 + 2 * i, -6 + i % 2).StoppingDistance = stoppingDistance;

            // The floor is added after the walkers, so they exist before the ground they are to
            // stand on.
            root.Floor();
        });
        var agents = play.Stage.All<Agent>();
        play.FrameTime = 1f / framesASecond;
        foreach (var agent in agents)
            agent.Destination = new(0, 0, 3);

        play.For(8);
        // Eight seconds are for gathering; these places are then compared with those two seconds
        // later, to catch agents that keep shoving.
        var places = agents.Select(agent => agent.Owner.Position).ToList();
        play.For(2);

        Assert.All(agents, (agent, i) =>
        {
            Near.Equal(places[i], agent.Owner.Position, 0.1f);
            // Six agents cannot share one point, so each may stand up to 2 m beyond its stopping
            // distance: 2 m in all for the first row, 3.5 m for the others.
            Assert.InRange(agent.Owner.Position.DistanceTo(new(0, 0, 3)), 0, stoppingDistance + 2);
            Assert.All(agents.Where(other => other != agent), other => Assert.InRange(other.Owner.DistanceTo(agent.Owner), 0.8f - 0.01f, 9));
        });
    }
}
