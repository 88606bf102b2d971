namespace Dimward.Game.Props;

/// <summary>Puts each template once on a tagged marker of its own, drawn by lot. A copy keeps its size in the world.</summary>
public sealed class FixedScaleObjectSpawner : Behaviour
{
    public List<Template> objectPrefabs = [];
    public string spawnPointTag = Tags.SpawnPoint;
    public bool spawnOnStart = true;

    /// <summary>Places one set; a second call places another beside it.</summary>
    public void SpawnObjects()
    {
        var markers = Stage.AllTagged(spawnPointTag);
        if (markers.Count == 0 || objectPrefabs.Count == 0)
        {
            Log.Error(markers.Count == 0 ? $"No spawn points with tag '{spawnPointTag}' found!" : "No prefabs assigned for spawning!");
            return;
        }

        foreach (var (template, marker) in objectPrefabs.Zip(Dice.Shuffled(markers)))
            Place(template, marker);
    }

    protected override void OnStart()
    {
        if (spawnOnStart)
            SpawnObjects();
    }

    private void Place(Template template, SceneObject marker)
    {
        var copy = template.Build();
        (copy.Position, copy.LocalEuler) = (marker.Position, copy.LocalEuler with { Z = marker.Rotation.Euler.Z });
        Stage.Add(copy).Reparent(marker);
    }
}
