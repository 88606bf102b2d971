namespace Dimward.Tests.Engine.Navigation;

public sealed class MeshSearchTests
{
    [Fact]
    public void The_nearest_walkable_point_is_found_from_anywhere_in_or_round_a_long_yard_on_either_side_of_a_lock()
    {
        // Far longer than it is wide, with furniture askew, and a lock that cuts its east end off.
        var dice = new Dice(5);
        using var play = Play.In(root =>
        {
            root.Block(new(0, -0.1f, 0), new(28, 0.2f, 6)).With(new NavigationFloor());
            for (var i = 0; i < 12; i++)
            {
                var centre = new Vector3(dice.Between(-13, 13), 0.5f, dice.Between(-2.5f, 2.5f));
                root.Block(centre, new(dice.Between(0.3f, 1.5f), 1, dice.Between(0.3f, 1.5f)), new(0, i * 37, 0));
            }

            root.AddChild("Lock").Add(new CarvingObstacle { Size = new(0.2f, 2, 6), Centre = new(7, 1, 0) });
        });
        var mesh = play.Run.Navigation.Mesh!;
        Assert.Equal(2, mesh.Islands);

        for (var i = 0; i < 3000; i++)
        {
            var point = new Vector3(dice.Between(-18, 18), dice.Between(-1, 3), dice.Between(-6, 6));
            var (reach, island) = (dice.Between(0, 8), dice.Below(mesh.Islands + 1) is var pick and > 0 ? pick : (int?)null);
            var least = mesh.Tiles.Where(tile => tile.Island == (island ?? tile.Island))
                .Min(tile => Vector3.DistanceSquared(tile.Nearest(point), point));

            var found = mesh.Nearest(point, reach, island);

            if (least > reach * reach)
                Assert.Null(found);
            else
                Assert.Equal(MathF.Sqrt(least), found!.Value.Point.DistanceTo(point), 1e-4f);
        }
    }

    [Theory]
    [InlineData(1.6f, false, false)]
    [InlineData(2.4f, true, true)]
    public void A_pocket_walled_off_by_carving_is_kept_only_with_a_square_metre_to_stand_on(float across, bool hasPost, bool isKept)
    {
        // Round a post, the pocket is traced in pieces, none of which is a square metre by itself.
        var middle = new Vector3(5, 0, 5);
        using var play = Play.In(root =>
        {
            root.Floor();
            var pen = root.AddChild("Pen", middle);
            foreach (var side in new[] { -1, 1 })
            {
                pen.Add(new CarvingObstacle { Size = new(across + 0.4f, 2, 0.2f), Centre = new(0, 1, side * (across + 0.2f) / 2) });
                pen.Add(new CarvingObstacle { Size = new(0.2f, 2, across + 0.4f), Centre = new(side * (across + 0.2f) / 2, 1, 0) });
            }

            if (hasPost)
                pen.Add(new CarvingObstacle { Size = new(0.1f, 2, 0.1f), Centre = Vector3.Up });
        });

        Assert.Equal(isKept, play.Run.Navigation.Nearest(middle - new Vector3(0, 0, 0.3f), 0.2f) is not null);
    }

    [Fact]
    public void A_floor_with_no_ground_to_walk_on_gives_no_way_and_breaks_nothing()
    {
        using var play = Play.In(root =>
        {
            root.AddChild("Navigation").Add(new NavigationFloor());
            root.Walker(0, 0).Destination = new(5, 0, 5);
        });

        play.For(1);

        Assert.Null(play.Run.Navigation.Nearest(default, 100));
        Assert.Equal((false, false), (play.The<Agent>().IsOnMesh, play.The<Agent>().HasPath));
    }

    [Fact]
    public void A_walker_sent_on_to_just_over_a_thin_wall_goes_round_it()
    {
        // A slim walker's mesh keeps so little from the wall that the ground beyond it lies within half a metre of the ground
        // before it: near enough for the end of a way to be moved across rather than searched for again.
        using var play = Play.In(root =>
        {
            root.Block(new(0, -0.1f, 0), new(20, 0.2f, 20)).With(new NavigationFloor { AgentRadius = 0.1f });
            root.Block(new(-2, 1.5f, 0), new(16, 3, 0.02f));
            root.Walker(-5, -3);
        });
        var (agent, beyond) = (play.The<Agent>(), new Vector3(-5, 0, 0.24f));
        agent.Destination = new(-5, 0, -0.24f);

        agent.Destination = beyond;

        Assert.InRange(agent.RemainingDistance, 22, 25);
        play.Arrives(agent, beyond, within: 20);
    }

    [Fact]
    public void Of_several_doorways_a_way_takes_the_one_through_which_it_is_shortest()
    {
        float[] doorways = [-7, -3, 2, 6];
        var dice = new Dice(1);
        using var play = Play.In(root => root.TwoRooms(doorways));

        for (var i = 0; i < 1500; i++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            var shortest = MathF.Sign(from.Z) == MathF.Sign(to.Z) ? from.DistanceTo(to) : doorways.Min(x => Through(x, from, to));
            Assert.InRange(play.Way(from, to).Length(), shortest - 0.1f, shortest + 0.2f);
        }

        Vector3 Anywhere() => new(dice.Between(-9.5f, 9.5f), 0, dice.Between(1, 9.5f) * (dice.Below(2) * 2 - 1));
    }

    /// <summary>The shortest way between two points on either side of the wall through the passage that a doorway leaves.</summary>
    private static float Through(float doorway, Vector3 from, Vector3 to)
    {
        // The mesh keeps 0.4 m from the wall's faces and the doorway's jambs.
        const float halfWidth = Yard.Doorway / 2 - 0.4f, halfDepth = 0.1f + 0.4f;
        var (near, far) = from.Z < 0 ? (-halfDepth, halfDepth) : (halfDepth, -halfDepth);
        var least = float.MaxValue;
        for (var entry = doorway - halfWidth; entry <= doorway + halfWidth + 1e-4f; entry += 0.01f)
        {
            for (var exit = doorway - halfWidth; exit <= doorway + halfWidth + 1e-4f; exit += 0.01f)
            {
                var (inside, outside) = (new Vector2(entry, near), new Vector2(exit, far));
                var length = Vector2.Distance(inside, outside);
                least = MathF.Min(least, Vector2.Distance(from.FromAbove, inside) + length + Vector2.Distance(outside, to.FromAbove));
            }
        }

        return least;
    }
}
