using Dimward.Game;
using Dimward.Game.Props;

namespace Dimward.Tests.Game.Props;

public sealed class SpawnerTests
{
    private const string Loot = "Loot";

    private static readonly Mesh Triangle = Polygon.Through(Vector3.Zero, Vector3.Forward, Vector3.Right);

    [Theory]
    [InlineData("many", 5, 5, "Invalid number format!")]
    [InlineData(" +12 ", 8, 12, "Spawned 8 objects on 8 points")]
    [InlineData("0", 0, 0, "Spawned 0 objects on 8 points")]
    public void A_new_spawn_replaces_the_last_with_one_object_a_point(string count, int objects, int keptCount, string report)
    {
        var spawner = new ObjectSpawner { objectsToSpawn = [Thing("Battery"), Thing("Bandage")] };
        using var play = Play.In(scene => scene.AddChild("Spawner").Add(spawner).spawnPoints = Markers(scene, 8));
        Assert.Equal(["Cleared all spawned objects", "Spawned 5 objects on 8 points"], play.Logged);

        spawner.SpawnWithStringCount(count);
        var places = play.Stage.AllTagged(Loot).ConvertAll(thing => thing.Position);
        Assert.Equal((objects, keptCount, report), (places.Count, spawner.maxSpawnCount, play.Logged.Last()));
        Assert.Distinct(places);
        Assert.Subset(spawner.spawnPoints.Select(point => point.Position).ToHashSet(), places.ToHashSet());
    }

    [Theory]
    [InlineData(1, 4, "A")]
    [InlineData(3, 5, "ABC")]
    [InlineData(5, 2, "AB")]
    public void Each_template_gets_a_marker_of_its_own_and_keeps_its_size(int templates, int markers, string placed)
    {
        using var play = Play.In(scene =>
        {
            Markers(scene, markers);
            var prefabs = "ABCDE"[..templates].Select(name => Thing($"{name}"));
            scene.AddChild("Spawner").Add(new FixedScaleObjectSpawner { objectPrefabs = [.. prefabs] });
        });

        var things = play.Stage.AllTagged(Loot);
        Assert.Equal(placed, string.Concat(things.Select(thing => thing.Name).Order()));
        Assert.Distinct(things.Select(thing => thing.Parent));
        Assert.All(things, thing =>
        {
            Near.Equal(thing.Parent!.Position, thing.Position);
            Near.Equal(Vector3.One, thing.Scale);
            Near.Equal(Quaternion.FromEuler(10, 20, 60), thing.Rotation);
        });
    }

    [Fact]
    public void Builders_with_nothing_to_work_on_say_what_they_lack()
    {
        using var play = Play.In(scene => Markers(scene, 1)[0].With(
            new ObjectSpawner(),
            new ObjectSpawner { objectsToSpawn = [Thing("A")] },
            new FixedScaleObjectSpawner { spawnPointTag = "Shelf" },
            new FixedScaleObjectSpawner(),
            new CombineColliders()));
        Assert.Equal(
            [
                "No objects to spawn assigned!", "No spawn points assigned!", "No spawn points with tag 'Shelf' found!",
                "No prefabs assigned for spawning!", "Nothing to combine. Needs at least 2 MeshFilters.",
            ],
            play.Logged);
    }

    /// <summary>The merged mesh is laid out in the world's terms, so a combiner away from the origin carries it that far again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Combined_rubble_is_hit_as_one_collider_where_its_pieces_lay_shifted_by_the_combiners_own_place(float away)
    {
        var rubble = new SceneObject("Rubble") { Position = Vector3.Forward * away }.With(new CombineColliders());
        var solid = rubble.AddChild("Solid", Vector3.Right * 5)
            .With(new Visual { Mesh = Triangle }, new Collider { Shape = Shape.Triangles(Triangle) });
        var loose = rubble.AddChild("Loose", Vector3.Up).With(new Visual { Mesh = Triangle });
        using var play = Play.In(scene => scene.AddChild(rubble)).Frames();

        Assert.Equal(["Successfully combined 2 meshes."], play.Logged);
        Assert.Equal(rubble, Assert.Single(play.Run.Graphics.Visuals).Owner);
        Assert.False(solid.Get<Collider>()!.Enabled);
        Assert.All([solid, loose], piece =>
            Assert.Equal(rubble, play.Run.Physics.Ray(piece.Position + rubble.Position + new Vector3(0.2f), Vector3.Down, 0.5f, Layers.All)?.Object));
    }

    private static Template Thing(string name) => new(() => new SceneObject(name) { Tag = Loot, LocalEuler = new Vector3(10, 20, 30) });

    private static List<SceneObject> Markers(SceneObject scene, int count) =>
    [
        .. Enumerable.Range(1, count).Select(i => scene.AddChild(new SceneObject("Marker")
        {
            Tag = Tags.SpawnPoint,
            Position = Vector3.Right * i,
            LocalEuler = new Vector3(40, 50, 60),
            LocalScale = new Vector3(2),
        })),
    ];
}
