/*
 * Checks which ground the navigation mesh keeps and how agents travel over it. A test builds a
 * scene inside Play.In with the helpers of Yard, then either questions play.Run.Navigation
 * directly or gives an Agent a destination and lets frames run until it is there. Several asserted
 * distances follow from one measure: the mesh keeps 0.4 m from solids, so a wall 0.2 m thick is
 * approached no nearer than 0.5 m from its middle, and a doorway of 1.3 m leaves a passage 0.5 m
 * wide.
 */
namespace Dimward.Tests.Engine.Navigation;

public sealed class MeshTests
{
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "triangles"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_mesh_keeps_the_radius_from_every_kind_of_collider(string kind)
    {
        // The corners are relative to a centre at height 1, so the upright screen reaches from the
        // floor to 3 m, and it ends 1 m to the side, as the other shapes do.
        var screen = Polygon.Through(new(-1, -1, 0), new(-1, 2, 0), new(1, 2, 0), new(1, -1, 0));
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Solid(new(3, 1, 0), euler: new(0, 30, 0), shape: kind switch
            {
                "box" => Shape.Box(new Vector3(2)),
                "sphere" => Shape.Sphere(1),
                "capsule" => Shape.Capsule(1, 3),
                _ => Shape.Triangles(screen),
            });
        });

        // The yaw of 30 matches the collider's own, which puts this point 0.05 m outside its side.
        // With 0.4 m kept clear, the nearest ground is about 0.35 m off: inside the range
        // asserted, and out of reach when only 0.2 m is searched.
        var side = new Vector3(3, 0, 0) + Quaternion.FromYaw(30).Turn(Vector3.Right) * 1.05f;
        Assert.InRange(play.Run.Navigation.Nearest(side, 2)!.Value.DistanceTo(side), 0.27f, 0.55f);
        Assert.Null(play.Run.Navigation.Nearest(side, 0.2f));
    }

    [Fact]
    public void Roofs_table_tops_crawlways_and_cliffs_are_not_walkable_but_triggers_bodies_and_what_is_not_solid_are_no_obstacle()
    {
        using var play = Play.In(root =>
        {
            root.Floor();
            root.Block(new(0, 3.1f, 0), new(20, 0.2f, 20));
            // Its top is at 0.8 m, while the next block starts 1.2 m above the floor: a gap, but
            // too low for a walker.
            root.Block(new(5, 0.4f, 5), new(3, 0.8f, 3));
            root.Block(new(-5, 2.1f, 5), new(3, 1.8f, 3));
            root.Block(new(0, 0, -6), new(3, 0.2f, 2), new(-60, 0, 0));
            // These last four cubes cover floor that must stay walkable, each for its own reason:
            // a trigger, a body, a collider switched off and a layer that does not count as solid
            // here.
            root.Block(new(5, 1, -5), new(2)).Get<Collider>()!.IsTrigger = true;
            root.Block(new(-5, 1, -5), new(2)).Add(new Body { IsKinematic = true });
            root.Block(new(5, 1, 0), new(2)).Get<Collider>()!.Enabled = false;
            root.Block(new(-5, 1, 0), new(2)).Layer = new Layer(5);
        });

        // The reach is kept short so that ground nearby cannot answer instead: the floor lies 0.8
        // m below the table top, beyond 0.5.
        Assert.All<Vector3>([new(0, 3.2f, 0), new(5, 0.8f, 5), new(-5, 0, 5), new(0, 0.6f, -5.7f)],
            place => Assert.Null(play.Run.Navigation.Nearest(place, 0.5f)));
        Assert.All<Vector3>([new(5, 0, -5), new(-5, 0, -5), new(5, 0, 0), new(-5, 0, 0)],
            place => Near.Equal(place, play.Run.Navigation.Nearest(place, 1)!.Value));
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, true, true)]
    public void Only_ground_that_can_be_walked_to_from_the_seeds_else_the_agents_else_the_floor_itself_is_kept(
        bool seedOnRoof, bool agentOnGround, bool floorOnRoof, bool roofIsKept)
    {
        var (roof, ground) = (new Vector3(3, 3.2f, 3), new Vector3(3, 0, 3));
        using var play = Play.In(root =>
        {
            root.Block(new(0, -0.1f, 0), new(20, 0.2f, 20));
            root.Block(new(0, 3.1f, 0), new(20, 0.2f, 20));
            // Nothing joins the two storeys, so whichever start counts decides which one is kept.
            // Seeds win over agents, and this object's position counts only when there are
            // neither: in the third case it is on the roof, yet the walker below keeps the ground.
            root.AddChild("Navigation", floorOnRoof ? roof : ground).Add(new NavigationFloor { Seeds = seedOnRoof ? [roof] : [] });
            if (agentOnGround)
                root.Walker(0, 0);
        });

        Assert.Equal((roofIsKept, !roofIsKept),
            (play.Run.Navigation.Nearest(roof, 0.5f) is not null, play.Run.Navigation.Nearest(ground, 0.5f) is not null));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 90)]
    [InlineData(true, 180)]
    [InlineData(true, 270)]
    [InlineData(true, 35)]
    public void Stairs_and_ramps_lead_to_the_storey_overhead_and_back(bool isRamp, float yaw)
    {
        const int steps = 18;
        const float rise = 0.18f, tread = 0.28f, top = steps * rise, run = steps * tread;
        using var play = Play.In(root =>
        {
            root.Floor();
            var house = root.AddChild("House");
            house.LocalEuler = new(0, yaw, 0);
            house.Block(new(0, top - 0.1f, 3), new(8, 0.2f, 6));
            var pitch = -float.RadiansToDegrees(MathF.Atan2(top, run));
            // The box is lowered by half its thickness so that its upper face passes through the
            // object's centre. Tilted by atan(3.24 / 5.04), about 33 degrees, that face runs from
            // the floor at Z = -5.04 up to the storey's edge at Z = 0, where the last step also
            // ends flush.
            var slab = Shape.Box(new(1.6f, 0.2f, float.Hypot(top, run)), new(0, -0.1f, 0));
            if (isRamp)
                house.Solid(new(2, top / 2, -run / 2), slab, new(pitch, 0, 0));
            for (var i = 1; i <= steps && !isRamp; i++)
                house.Block(new(2, i * rise / 2, (i - 0.5f) * tread - run), new(1.6f, i * rise, tread));

            house.Walker(-2, 3);
        });
        var agent = play.The<Agent>();
        var below = agent.Owner.Position;

        // The goal hangs a metre above the upper floor, so the agent can only arrive if its
        // destination is brought to the nearest ground.
        agent.Destination = below + Vector3.Up * (top + 1);
        // Though the goal is overhead, the way leads about 9 m out to the foot, 6 m up and 5 m
        // back, near 20 m in all.
        Assert.InRange(agent.RemainingDistance, 15, 22);
        play.Arrives(agent, below + Vector3.Up * top);
        agent.Destination = below;
        play.Arrives(agent, below);
    }

    [Fact]
    public void A_path_is_straight_in_the_open_and_takes_the_nearer_doorway()
    {
        using var play = Play.In(root => root.TwoRooms(-6, 4));

        // Way puts the start before the corners, so two points mean a single straight leg.
        Assert.Equal(2, play.Way(new(-8, 0, -8), new(7, 0, -1)).Count);
        Assert.Equal(2, play.Way(new(4, 0, -8), new(4, 0, 8)).Count);
        // Through the doorway at 4 the way bends at X = 3.75, where the passage begins: twice
        // √(3.75² + 2.5²) plus 1 m past the wall makes 10.0 m. The doorway at -6 would cost about
        // 13.5 m.
        Assert.InRange(play.Way(new(0, 0, -3), new(0, 0, 3)).Length(), 9.4f, 10.1f);
        Assert.InRange(play.Way(new(-2, 0, 3), new(-2, 0, -3)).Length(), 9.4f, 10.1f);
    }

    [Fact]
    public void Among_scattered_furniture_paths_stay_clear_are_as_long_both_ways_and_can_be_walked()
    {
        var dice = new Dice(7);
        using var play = Play.In(root =>
        {
            root.TwoRooms(-6, 0, 6);
            for (var i = 0; i < 40; i++)
                root.Block(Anywhere() + Vector3.Up / 2, new(dice.Between(0.4f, 1.5f), 1, dice.Between(0.4f, 1.5f)), new(0, i * 37, 0));

            root.Walker(0, 0);
        });
        var (agent, touched) = (play.The<Agent>(), new List<Collider>());
        (agent.Speed, agent.Acceleration, play.FrameTime) = (8, 40, 0.03f);

        for (var i = 0; i < 300; i++)
        {
            var from = agent.Owner.Position;
            var way = play.Way(from, Anywhere());
            // The way's own last point serves from here on, not the random goal, which may lie
            // inside a crate.
            Assert.Equal(way.Length(), play.Way(way[^1], from).Length(), 0.05f * way.Length() + 0.1f);
            // The whole part of along picks a leg and its fraction a place on it, so 2.25 is a
            // quarter of the way down the third leg.
            for (var along = 0f; along < way.Count - 1; along += 0.05f)
            {
                var point = Vector3.Blend(way[(int)along], way[(int)along + 1], along % 1);
                // Half a metre up, the sphere clears the floor and meets the crates at mid height.
                play.Run.Physics.OverlapSphere(point + Vector3.Up / 2, 0.29f, Layers.All, touched);
                Assert.Empty(touched);
            }

            agent.Destination = way[^1];
            // The time allowed grows with the way, at 6 m/s against a top speed of 8, plus a
            // second to spare.
            play.Until(() => !agent.HasPath, within: 1 + way.Length() / 6);
            Near.Equal(way[^1], agent.Owner.Position);
        }

        Vector3 Anywhere() => new(dice.Between(-10, 10), 0, dice.Between(-10, 10));
    }

    [Fact]
    public void Carving_reroutes_a_walker_and_a_sealed_room_is_approached_as_near_as_may_be()
    {
        // ToArray fixes the two obstacles as objects that can be changed later; a lazy query would
        // make new ones whenever it was read.
        var locks = new[] { 0, 6 }.Select(x => new CarvingObstacle { Size = new(1.3f, 2, 0.1f), Centre = new(x, 1, 0) }).ToArray();
        using var play = Play.In(root =>
        {
            root.TwoRooms(0, 6);
            root.AddChild("Locks").With(locks);
            root.Walker(0, -5);
        });
        var (agent, beyond) = (play.The<Agent>(), new Vector3(0, 0, 5));

        Near.Equal(beyond, play.Run.Navigation.Nearest(beyond, 1)!.Value);
        agent.Destination = beyond;
        play.Arrives(agent, new(0, 0, -0.5f));

        locks[1].IsCarving = false;
        // No frame has run since the lock was lifted, so the new way must show at once: 5.75 m
        // along the wall, 1 m through and 7.3 m back, about 14 m.
        Assert.InRange(agent.RemainingDistance, 13, 15);
        locks[0].Remove();
        play.Frames();
        Assert.InRange(agent.RemainingDistance, 5, 6);

        locks[1].IsCarving = true;
        // Both locks sit on one object, and this one's centre is 6 m to its right, so moving the
        // object to -6 closes the doorway at 0 and opens the one at 6.
        locks[1].Owner.Position = new(-6, 0, 0);
        play.Frames();
        Assert.InRange(agent.RemainingDistance, 13, 15);
        play.Arrives(agent, beyond);
    }

    [Fact]
    public void The_mesh_and_the_paths_show_in_the_sketch()
    {
        using var play = Play.In(root => root.Floor().Walker(0, 0).Destination = new(5, 0, 5), Play.Defaults with { Sketches = true });

        play.Frames();

        Assert.Contains(play.Run.Sketch.Lines, line => line.Colour == Colour.Cyan);
        // Over open floor the way is one leg, hence a single magenta line that ends at the goal.
        Near.Equal(new(5, 0, 5), Assert.Single(play.Run.Sketch.Lines, line => line.Colour == Colour.Magenta).To, 0.1f);
    }

    [Theory]
    [InlineData(false, 2, 0.8f, 0.6f)]
    [InlineData(true, 2, 0.8f, 0.6f)]
    [InlineData(true, 0.6f, 6, 0.6f)]
    public void A_long_crate_and_a_tall_pillar_that_carve_are_walked_round_untouched(bool isObstacle, float length, float height, float thickness)
    {
        var size = new Vector3(length, height, thickness);
        using var play = Play.In(root =>
        {
            root.Floor();
            var thing = root.Block(new(0, height / 2, 0), size);
            thing.Add<Component>(isObstacle ? new CarvingObstacle { Size = size } : new Barrier());
            root.Walker(-3, 0.5f);
        });
        var (agent, touched) = (play.Frames().The<Agent>(), new List<Collider>());

        // Along its side, and across it near one end.
        foreach (var place in new Vector3[] { new(3, 0, 0.5f), new(0.9f, 0, -3), new(0.9f, 0, 3) })
        {
            agent.Destination = place;
            play.Until(() =>
            {
                // The check runs inside the awaited condition, so it covers the walk and not just
                // its end. The sphere is 0.1 m slimer than the agent to allow for small
                // deviations.
                play.Run.Physics.OverlapSphere(agent.Owner.Position + Vector3.Up * 0.4f, agent.Radius - 0.1f, Layers.All, touched);
                Assert.Empty(touched);
                return agent.Owner.Position.DistanceTo(place) < 0.02f;
            }, within: 10);
        }
    }

    [Fact]
    public void A_sealed_room_is_kept_for_an_agent_switched_off_in_it_and_is_known_to_lead_nowhere()
    {
        using var play = Play.In(root =>
        {
            root.TwoRooms();
            root.Walker(-3, -3);
            // No doorway leads here, and the walker in the south cannot reach it, so only this
            // inactive agent can cause the north room to be kept.
            root.Walker(3, 3).Owner.SetActive(false);
        });
        var (south, north) = (new Vector3(-3, 0, -3), new Vector3(3, 0, 3));

        Assert.NotNull(play.Run.Navigation.Nearest(north, 0.05f));
        Assert.True(play.Run.Navigation.Connects(south, new(3, 0, -6)));
        Assert.False(play.Run.Navigation.Connects(south, north));
    }
}
