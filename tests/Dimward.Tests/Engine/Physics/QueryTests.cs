/*
 * Checks rays, lines, sphere sweeps and sphere overlaps against every kind of shape, and that they
 * follow changes to the scene without a frame in between. The tests put colliders into the shared
 * yard, mostly at or ahead of Eye, 5 metres up, and compare hits with distances worked out by
 * hand. xUnit makes a new instance of the class for each test, so the yard starts fresh every time
 * and Dispose ends it.
 */
namespace Dimward.Tests.Engine.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Vector3 Eye = new(0, 5, 0);
    private static readonly Vector3 Ahead = Vector3.Forward;

    private readonly Yard yard = new();

    private PhysicsWorld Physics => yard.Physics;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Every_shape_is_met_where_its_turned_and_scaled_object_has_it()
    {
        // A yaw of 90 turns the shape's +x towards the eye and the scale doubles everything. The
        // box's offset of 1 thus brings its centre to 10 - 2 = 8 and its near face to 7, while the
        // triangle at x = -0.5 lands at 11.
        var triangle = Polygon.Through(new(-0.5f, -1, -1), new(-0.5f, 1, 0), new(-0.5f, -1, 1));
        (Shape Shape, float Distance)[] cases =
        [
            (Shape.Box(new(1, 3, 3), new(1, 0, 0)), 7),
            (Shape.Sphere(0.5f), 9),
            (Shape.Capsule(0.25f, 3, new(0, 1, 0)), 9.5f),
            (Shape.Triangles(triangle), 11),
        ];

        var collider = new Collider();
        var thing = yard.Put(Eye + Ahead * 10, collider);
        (thing.LocalEuler, thing.LocalScale) = (new(0, 90, 0), new(2));
        // One collider takes the shapes in turn, so stale bounds or data from the previous shape
        // would show up too.
        foreach (var (shape, distance) in cases)
        {
            collider.Shape = shape;
            // The direction is three units long, yet the hit must come out at the same point.
            var ray = Physics.Ray(Eye, Ahead * 3, 20, Layers.All)!.Value;
            var sweep = Physics.SweepSphere(Eye, 0.2f, Ahead, 20, Layers.All)!.Value;
            Near.Equal(Eye + Ahead * distance, ray.Point);
            Near.Equal(-Ahead, ray.Normal);
            Near.Equal(ray.Point, sweep.Point);
            // A sweep's distance is how far the ball's centre travels, so it is shorter than the
            // ray's by the radius, although both report the same point of contact.
            Assert.Equal(distance - 0.2f, sweep.Distance, 1e-3f);
            // Stops the ball 0.1 short of touching.
            Assert.Null(Physics.SweepSphere(Eye, 0.2f, Ahead, distance - 0.3f, Layers.All));
            Assert.Null(Physics.Line(Eye, Eye + Ahead * (distance - 0.01f), Layers.All));
            Assert.Same(thing, Physics.Line(Eye, Eye + Ahead * (distance + 0.01f), Layers.All)?.Object);
            Assert.Null(Physics.Ray(Eye, new(1, 0, 2), float.PositiveInfinity, Layers.All));

            // From nearer, and from behind, which meets the back of it facing the other way.
            Assert.Equal(distance - 2, Physics.Ray(Eye + Ahead * 2, Ahead, 20, Layers.All)!.Value.Distance, 1e-3f);
            Near.Equal(Ahead, Physics.Ray(Eye + Ahead * 25, -Ahead, 20, Layers.All)!.Value.Normal);
        }
    }

    [Fact]
    public void A_triangle_is_met_only_over_its_face_at_any_slant_and_touched_only_within_reach_of_its_nearest_edge()
    {
        // Upright across z = 10, its right angle at (0, 5): the corner of its bounding box at (4, 9) is empty.
        var triangle = yard.Put(default, new Collider { Shape = Shape.Triangles(Polygon.Through(new(0, 5, 10), new(4, 5, 10), new(0, 9, 10))) });
        (Vector3 From, Vector3 Through, bool Meets)[] rays =
        [
            (new(0, 6, 5), new(1.5f, 6, 10), true),
            (new(3, 7, 15), new(1, 6, 10), true),
            (new(1, 6, 0), new(3.5f, 8.5f, 10), false),
        ];
        foreach (var (from, through, meets) in rays)
        {
            var hit = Physics.Ray(from, through - from, 20, Layers.All);
            Assert.Equal(meets, hit is not null);
            if (hit is { } met)
            {
                Near.Equal(through, met.Point);
                // Distance is in metres, although the direction passed in is not of unit length.
                Assert.Equal(from.DistanceTo(through), met.Distance, 1e-3f);
                // The normal faces the side the ray came from: -z for a start at z = 5 and +z for
                // one at 15.
                Near.Equal(Vector3.Forward * MathF.Sign(from.Z - 10), met.Normal);
            }
        }

        // Over the face, and past each edge and a corner, where the nearest point is on that edge or corner.
        (Vector3 Centre, float Gap)[] balls =
        [
            (new(1, 6, 10.3f), 0.3f),
            (new(2, 4.7f, 10), 0.3f),
            (new(-0.3f, 7, 10), 0.3f),
            (new(2.2f, 7.2f, 10), 0.4f / MathF.Sqrt(2)),
            (new(4.3f, 4.8f, 10), MathF.Sqrt(0.13f)),
        ];
        var found = new List<Collider>();
        foreach (var (centre, gap) in balls)
        {
            // A radius 0.02 over the gap must touch and one 0.02 under it must not. The list is
            // reused, so the second call also has to clear what the first one left.
            Physics.OverlapSphere(centre, gap + 0.02f, Layers.All, found);
            Assert.Same(triangle, Assert.Single(found).Owner);
            Physics.OverlapSphere(centre, gap - 0.02f, Layers.All, found);
            Assert.Empty(found);
        }
    }

    [Fact]
    public void Queries_pass_over_other_layers_triggers_and_what_they_start_inside()
    {
        // Both of these surround the eye, so the queries that start there must pass over them.
        yard.Put(Eye, new Collider(), new Collider { Shape = Shape.Capsule(0.4f, 2) });
        var trigger = yard.Put(Eye + Ahead * 2, new Collider { IsTrigger = true });
        var other = yard.Put(Eye + Ahead * 4, new Collider());
        var wall = yard.Put(Eye + Ahead * 6, new Collider());
        other.Layer = new Layer(5);

        Assert.Same(other, Physics.Ray(Eye, Ahead, 9, Layers.All)?.Object);
        Assert.Same(wall, Physics.Ray(Eye, Ahead, 9, Layer.Default)?.Object);
        Assert.Same(wall, Physics.SweepSphere(Eye - Ahead * 0.2f, 0.1f, Ahead, 9, Layer.Default)?.Object);
        Assert.Same(trigger, Physics.Ray(Eye, Ahead, 9, Layers.All, includeTriggers: true)?.Object);

        var found = new List<Collider>();
        // A radius of 1.6 reaches the trigger, the other-layer box around its centre, and the
        // wall, whose near face is 1.5 away. Only the wall is both solid and on the layer asked
        // for.
        Physics.OverlapSphere(Eye + Ahead * 4, 1.6f, Layer.Default, found);
        Assert.Same(wall, Assert.Single(found).Owner);
    }

    [Fact]
    public void A_query_sees_at_once_what_was_moved_switched_or_destroyed()
    {
        var (body, collider) = (new Body { IsKinematic = true }, new Collider());
        var parent = yard.Put(Eye + Ahead * 3, body);
        parent.AddChild("Part").Add(collider);
        // The collider sits on a child, yet the hit names the object that carries the body.
        Assert.Same(parent, Look()?.BodyObject);

        // Two short moves and a long one, each queried at once. The ray meets the near face half a
        // metre before the centre; the ball, with its radius of 0.1, after distance + 1 - 0.5 -
        // 0.1.
        foreach (var distance in new[] { 3.1f, 3.2f, 30 })
        {
            parent.Position = Eye + Ahead * distance;
            Assert.Equal(distance - 0.5f, Look()!.Value.Distance, 1e-3f);
            parent.Position = Eye + Ahead * (distance + 1);
            Assert.Equal(distance + 0.4f, Physics.SweepSphere(Eye, 0.1f, Ahead, 50, Layers.All)!.Value.Distance, 1e-3f);
        }

        // Switching off the collider, its object or the body's collisions must each hide it, and
        // switching back on must bring it back.
        foreach (var turn in new Action<bool>[] { on => collider.Enabled = on, parent.SetActive, on => body.DetectsCollisions = on })
        {
            turn(false);
            Assert.Null(Look());
            turn(true);
            Assert.NotNull(Look());
        }

        parent.Destroy();
        Assert.Null(Look());

        Hit? Look() => Physics.Ray(Eye, Ahead, 50, Layers.All);
    }

    [Fact]
    public void Walking_through_triggers_among_sleeping_items_and_querying_allocates_nothing()
    {
        yard.Put(new(0, 0.5f, 2), new Collider(), new Body());
        yard.Put(new(0, 1, 3), new Collider { IsTrigger = true });
        var found = new List<Collider>();
        Action query = () =>
        {
            Physics.Ray(Eye, Vector3.Down, 9, Layers.All);
            Physics.SweepSphere(Eye, 0.1f, Vector3.Down, 9, Layers.All);
            Physics.OverlapSphere(default, 3, Layers.All, found);
        };

        // A walk there and back first lets buffers grow and code be compiled, since either could
        // allocate. The measured walk then repeats the first one, going through the same trigger.
        yard.Stand().Walk(Ahead * 3, 2, query).Walk(-Ahead * 3, 2, query);
        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Walk(Ahead * 3, 2, query);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_ray_square_on_to_any_face_of_a_box_gets_that_faces_normal()
    {
        yard.Put(Eye, new Collider { Shape = Shape.Box(new(1, 2, 3)) });
        foreach (var outwards in new[] { Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Down, Ahead, -Ahead })
        {
            var hit = Physics.Ray(Eye + outwards * 4, -outwards, 9, Layers.All)!.Value;
            Near.Equal(outwards, hit.Normal);
            // The dot product picks the half size along the ray: 4 - 0.5 = 3.5 from the sides, 3
            // from above and below, 2.5 from front and back.
            Assert.Equal(4 - Vector3.Dot(Vector3.Abs(outwards), new(0.5f, 1, 1.5f)), hit.Distance, 1e-3f);
        }
    }

    [Fact]
    public void A_mover_that_crouches_or_stands_up_where_it_is_is_met_only_within_its_new_height()
    {
        var mover = yard.Stand().Mover;
        foreach (var (height, met) in new[] { (1f, false), (2f, true) })
        {
            mover.Height = height;
            // The height changes about the middle, which stays a metre up because no Move follows.
            // At a height of 1 he spans 0.5 to 1.5, so the ray at 1.8 passes over him and the one
            // at 1.2 still meets him.
            Assert.Equal(met, Physics.Ray(new(-2, 1.8f, 0), Vector3.Right, 4, Layers.All) is not null);
            Assert.NotNull(Physics.Ray(new(-2, 1.2f, 0), Vector3.Right, 4, Layers.All));
        }
    }

    [Fact]
    public void A_collider_given_another_kind_of_shape_is_met_only_as_its_new_one()
    {
        // A triangle upright across z = 10 whose bounding box is empty at (3.5, 8.5), and a box of a metre there.
        var (triangle, box) = (Shape.Triangles(Polygon.Through(new(0, 5, 10), new(4, 5, 10), new(0, 9, 10))), Shape.Box(new(1), new(3.5f, 8.5f, 10)));
        var collider = new Collider { Shape = triangle };
        yard.Put(default, collider);
        // Going back to the triangle at the end checks the change in both directions.
        foreach (var shape in new Shape[] { triangle, box, triangle })
        {
            collider.Shape = shape;
            Assert.Equal(shape == triangle, Physics.Ray(new(1, 6, 0), Ahead, 20, Layers.All) is not null);
            Assert.Equal(shape == box, Physics.Ray(new(3.5f, 8.5f, 0), Ahead, 20, Layers.All) is not null);
        }
    }
}
