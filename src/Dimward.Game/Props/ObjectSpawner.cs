using System.Globalization;

namespace Dimward.Game.Props;

/// <summary>Scatters copies of random templates over some of its spawn points. Each spawn replaces the one before.</summary>
public sealed class ObjectSpawner : Behaviour
{
    public List<Template> objectsToSpawn = [];
    public List<SceneObject> spawnPoints = [];
    public int maxSpawnCount = 5;
    public bool spawnAtStart = true;

    /// <summary>Lets a point be drawn twice. There are still never more objects than points.</summary>
    public bool allowMultipleAtSamePoint;

    private readonly List<SceneObject> spawnedObjects = [];

    public void SpawnObjects()
    {
        if (objectsToSpawn.Count == 0 || spawnPoints.Count == 0)
        {
            Log.Error(objectsToSpawn.Count == 0 ? "No objects to spawn assigned!" : "No spawn points assigned!");
            return;
        }

        ClearSpawnedObjects();
        var count = Math.Min(maxSpawnCount, spawnPoints.Count);
        List<SceneObject> candidates = [.. spawnPoints];
        for (var i = 0; i < count; i++)
        {
            var point = Dice.Pick(candidates);
            spawnedObjects.Add(Stage.Spawn(Dice.Pick(objectsToSpawn), point.Position, point.Rotation));
            if (!allowMultipleAtSamePoint)
                candidates.Remove(point);
        }

        Log.Info($"Spawned {count} objects on {spawnPoints.Count} points");
    }

    public void ClearSpawnedObjects()
    {
        spawnedObjects.ForEach(spawned => spawned.Destroy());
        spawnedObjects.Clear();
        Log.Info("Cleared all spawned objects");
    }

    /// <summary>Spawns with a new count, which later spawns keep.</summary>
    public void SpawnWithCustomCount(int count)
    {
        maxSpawnCount = count;
        SpawnObjects();
    }

    public void SpawnWithStringCount(string? countString)
    {
        if (int.TryParse(countString, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            SpawnWithCustomCount(count);
        else
            Log.Error("Invalid number format!");
    }

    protected override void OnStart()
    {
        if (spawnAtStart)
            SpawnObjects();
    }
}
