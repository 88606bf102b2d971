namespace Dimward.Tests.Engine.Navigation;

public sealed class GroundTests
{
    private const float Radius = 0.4f;

    // The middles of the spheres by which a walker's body is probed, from its feet to a tenth below the top of its head.
    private static readonly float[] Spine = [0.1f, 0.4f, 0.7f, 1, 1.3f, 1.6f, 1.9f];

    private static readonly Mesh Screen = Polygon.Through(new(-1, -1, 0), new(-1, 2, 0), new(1, 2, 0), new(1, -1, 0));

    // How much nearer than the radius the mesh may come to a solid, and how much farther it may stay. Round shapes are baked as
    // eight-sided posts, whose corners stand off a little more at the ends of a capsule; and the mesh comes a little nearer to
    // a slab sloping overhead.
    public static TheoryData<string, float, float> Solids => new()
    {
        { "box yawed a little", 0.05f, 0.2f },
        { "box yawed half a right angle", 0.05f, 0.2f },
        { "box on its side", 0.05f, 0.2f },
        { "box leaning askew", 0.05f, 0.2f },
        { "ball", 0.05f, 0.2f },
        { "capsule lying", 0.05f, 0.3f },
        { "screen of triangles", 0.05f, 0.2f },
        { "slab sloping overhead", 0.12f, 0.2f },
        { "mirrored box", 0.05f, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void The_mesh_keeps_the_radius_from_every_side_of_a_solid_however_it_is_turned_and_comes_near_it_all_round(
        string kind, float nearer, float farther)
    {
        SceneObject? solid = null;
        using var play = Play.In(root =>
        {
            root.Floor();
            solid = kind switch
            {
                "box yawed a little" => root.Block(new(0, 1, 0), new(1.2f, 2, 2.4f), new(0, 10, 0)),
                "box yawed half a right angle" => root.Block(new(0, 1, 0), new(1.2f, 2, 2.4f), new(0, 45, 0)),
                "box on its side" => root.Block(new(0, 0.5f, 0), new(1.2f, 2.4f, 1), new(90, 0, 0)),
                "box leaning askew" => root.Block(new(0, 0.8f, 0), new(1.2f, 2.4f, 1), new(60, 30, 0)),
                "ball" => root.Solid(new(0, 0.8f, 0), Shape.Sphere(1)),
                "capsule lying" => root.Solid(new(0, 0.5f, 0), Shape.Capsule(0.5f, 3), new(0, 30, 90)),
                "screen of triangles" => root.Solid(Vector3.Zero, Shape.Triangles(Screen), new(0, 30, 0)),
                "slab sloping overhead" => root.Block(new(0, 2.2f, 0), new(1.6f, 0.2f, 5), new(-25, 20, 0)),
                "mirrored box" => Mirrored(root.Block(new(0, 1, 0), new(1.2f, 2, 2.4f), new(0, 30, 0))),
                _ => throw new ArgumentException(kind),
            };
        });
        var (touched, tooNear, tooFar) = (new List<Collider>(), new List<Vector3>(), new List<Vector3>());

        for (var x = -3f; x <= 3; x += 0.1f)
        {
            for (var z = -3f; z <= 3; z += 0.1f)
            {
                var place = new Vector3(x, 0, z);
                var isOnMesh = play.Run.Navigation.Nearest(place, 0.02f) is not null;
                if (isOnMesh && Touches(place, Radius - nearer))
                    tooNear.Add(place);
                if (!isOnMesh && !Touches(place, Radius + farther))
                    tooFar.Add(place);
            }
        }

        Assert.Empty(tooNear);
        Assert.Empty(tooFar);

        static SceneObject Mirrored(SceneObject solid)
        {
            solid.LocalScale = new(-1, 1, 1);
            return solid;
        }

        // Whether a walker's body standing at a place, slimmed or fattened, would touch the solid.
        bool Touches(Vector3 place, float reach)
        {
            foreach (var height in Spine)
            {
                play.Run.Physics.OverlapSphere(place + Vector3.Up * height, reach, Layers.All, touched);
                if (touched.Any(collider => collider.Owner == solid))
                    return true;
            }

            return false;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.03f)]
    public void The_mesh_stands_as_far_from_each_side_of_a_block_and_from_each_edge_of_the_floor_on_the_grid_or_off_it(float offGrid)
    {
        var shift = new Vector3(offGrid, 0, offGrid);
        using var play = Play.In(root =>
        {
            root.Block(shift + new Vector3(0, -0.1f, 0), new(20, 0.2f, 20)).With(new NavigationFloor());
            root.Block(shift + new Vector3(2, 1, 2), new(2, 2, 2));
        });

        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        var fromBlock = sides.Select(side => Gap(shift + new Vector3(2, 0, 2) + side, side)).ToList();
        var fromEdges = sides.Select(side => Gap(shift + side * 10, -side)).ToList();
        Assert.All(fromBlock, gap => Assert.Equal(fromBlock[0], gap, 0.05f));
        Assert.All(fromEdges, gap => Assert.Equal(fromEdges[0], gap, 0.05f));

        // How far from a face the mesh begins, going straight out from it.
        float Gap(Vector3 face, Vector3 outwards)
        {
            var gap = 0f;
            while (gap < 1 && play.Run.Navigation.Nearest(face + outwards * gap, 0.001f) is null)
                gap += 0.01f;

            return gap;
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1.95f, false)]
    public void Ground_is_walked_under_a_ceiling_no_lower_than_the_walkers_height(float ceiling, bool isWalked)
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Block(new(4, ceiling + 0.1f, 4), new(4, 0.2f, 4));
        });

        Assert.Equal(isWalked, play.Run.Navigation.Nearest(new(4, 0, 4), 0.05f) is not null);
    }

    [Theory]
    [InlineData("a mat on the floor", 0.05f, 0, 0.1f, false)]
    [InlineData("a block sunk to half a metre proud", -0.5f, 0, 2, false)]
    [InlineData("a block sunk to a tenth proud", -0.9f, 0, 2, true)]
    [InlineData("a block over the far edge of the floor", 1, 9.8f, 2, false)]
    public void A_carving_obstacle_keeps_walkers_off_what_it_stands_on_but_not_off_a_floor_it_is_sunk_in_to_within_a_step(
        string what, float y, float z, float height, bool isWalked)
    {
        // A low step beside it, within the walker's reach of it, so that ground of two heights lies under the one hole.
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Block(new(1.8f, 0.1f, 0), new(2.4f, 0.2f, 2));
            root.AddChild(what).Add(new CarvingObstacle { Size = new(1, height, 1), Centre = new(0, y, z) });
        });

        Assert.Equal(isWalked, play.Frames().Run.Navigation.Nearest(new(0, 0, MathF.Min(z, 9)), 0.05f) is not null);
    }

    [Fact]
    public void A_balcony_without_stairs_is_not_joined_to_the_floor_beneath_it()
    {
        // A wall parts the floor in two, both halves kept, and the balcony spans the eastern half from wall to edge, so that the
        // ground beneath it and the balcony keep to the same line.
        var (below, above, west) = (new Vector3(5, 0, 5), new Vector3(5, 3, 5), new Vector3(-5, 0, 5));
        using var play = Play.In(root =>
        {
            root.Block(new(0, -0.1f, 0), new(20, 0.2f, 20)).Add(new NavigationFloor { Seeds = [below, above, west] });
            root.Block(new(0, 1.25f, 0), new(0.2f, 2.5f, 20));
            root.Block(new(5.05f, 2.9f, 5), new(9.9f, 0.2f, 10));
        });

        Near.Equal(below, play.Run.Navigation.Nearest(below, 0.1f)!.Value);
        Near.Equal(above, play.Run.Navigation.Nearest(above, 0.1f)!.Value);
        Assert.False(play.Run.Navigation.Connects(below, above));
    }

    [Fact]
    public void A_floor_laid_as_a_box_turned_on_its_side_is_walked_on()
    {
        using var play = Play.In(root => root.Block(new(0, -0.1f, 0), new(20, 20, 0.2f), new(90, 0, 0)).With(new NavigationFloor()));

        Assert.NotNull(play.Run.Navigation.Nearest(new(3, 0, 3), 0.05f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    public void On_a_ramp_the_mesh_never_sinks_into_it(float yaw)
    {
        // The mesh takes the highest point of each cell, so that it stays on the slope, a few centimetres above at most.
        const float top = 3.24f, run = 5.04f;
        using var play = Play.In(root =>
        {
            root.Floor();
            var house = root.AddChild("House");
            house.LocalEuler = new(0, yaw, 0);
            var slab = Shape.Box(new(1.6f, 0.2f, float.Hypot(top, run)), new(0, -0.1f, 0));
            house.Solid(new(2, top / 2, -run / 2), slab, new(-float.RadiansToDegrees(MathF.Atan2(top, run)), 0, 0));
            house.Block(new(0, top - 0.1f, 3), new(8, 0.2f, 6));
        });
        var (turn, deepest) = (Quaternion.FromYaw(yaw), 0f);

        for (var along = 0.5f; along < run - 0.5f; along += 0.05f)
        {
            for (var across = -0.3f; across <= 0.3f; across += 0.05f)
            {
                var above = turn.Turn(new Vector3(2 + across, 5, along - run));
                var slope = play.Run.Physics.Ray(above, -Vector3.Up, 10, Layers.All)!.Value.Point;
                // The ground of the tiles that lie over or under the place, as seen from above.
                var ground = play.Run.Navigation.Mesh!.Tiles.Select(tile => tile.Nearest(slope))
                    .Where(point => (point.X, point.Z) == (slope.X, slope.Z) && MathF.Abs(point.Y - slope.Y) < 0.5f)
                    .Max(point => point.Y);
                deepest = MathF.Max(deepest, slope.Y - ground);
            }
        }

        Assert.InRange(deepest, 0, 0.025f);
    }
}
