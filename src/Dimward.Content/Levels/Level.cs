using Dimward.Content.Glue;
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Game;
using Dimward.Game.Player;
using Dimward.Game.Props;

namespace Dimward.Content.Levels;

/// <summary>What a level is built with: its building, its player, and the things that must know him.</summary>
public abstract class Level(SceneObject scene, Survivor survivor)
{
    protected const int Upstairs = 1;

    // How far the middle of something laid out over the front of a shelf lies behind the shelf's edge.
    private const float OverShelf = 0.05f;

    private readonly List<SceneObject> supplyPoints = [];

    protected SceneObject Scene => scene;

    protected Survivor Survivor => survivor;

    protected Building Building { get; } = new(scene);

    protected Items Items { get; } = new(survivor);

    protected Passages Passages { get; } = new(survivor);

    protected Machinery Machinery { get; } = new(survivor);

    protected Furnishings Furnishings { get; } = new(survivor);

    /// <summary>The scene that builds a level, while other processors make its art.</summary>
    protected static Scene Named(string name, Func<SceneObject, Level> build) => new(name, root =>
    {
        _ = ArtLibrary.WarmUp();
        build(root);
    });

    /// <summary>What switches lamps on, as when the power comes back.</summary>
    protected static Action SwitchOn(params Lamp[] lamps) => () => Array.ForEach(lamps, lamp => lamp.Enabled = true);

    /// <summary>Something that happens the first time the player steps into a square around a spot.</summary>
    protected static void OnFirstVisit(Room room, Spot spot, float side, Action happen)
    {
        var zone = room.Add("Zone", spot).WithZone(new(side, 2, side));
        zone.Add(new PlayerCollisionDetector { eventMake = { happen, zone.Destroy } });
    }

    /// <summary>What makes a thing shake and ring as if it were hammered on from within, perhaps with a cry.</summary>
    protected static Action Knocking(SceneObject thing, float seconds, float metres, Sound? cry = null)
    {
        var (shake, speaker) = (thing.Add(new ObjectShake { shakeDuration = seconds, shakeIntensity = metres }), thing.Add(Mix.Placed()));
        return () =>
        {
            shake.StartShake();
            speaker.PlayOnce(ItemSounds.Clang);
            speaker.PlayOnce(DoorSounds.Locked);
            speaker.PlayOnce(cry, volume: 0.6f);
        };
    }

    /// <summary>Fills a room with a murk that slows the player to a share of his speed.</summary>
    protected static void Darken(Room room, float slowDown)
    {
        var murk = ParticleStyle.Smoke with
        {
            Volume = (room.Extent.Size - Vector3.One) with { Y = 0.4f },
            Speed = 0.1f,
            Lift = 0.05f,
            StartSize = 0.8f,
            Colour = Colour.Hex(0x101014, 0.4f),
        };
        var zone = room.Add("Dark zone", room.Middle).WithZone(room.Extent.Size - new Vector3(0.6f, 0.4f, 0.6f));
        zone.Add(new DarkAreaEffect
        {
            slowDownFactor = slowDown,
            darkParticles = zone.Emitting(murk, Vector3.Up * 0.4f),
            enterDarkSound = PlayerSounds.DarkZoneIn,
            exitDarkSound = PlayerSounds.DarkZoneOut,
        });
    }

    /// <summary>A doorway with the name of the room behind it above.</summary>
    protected Doorway Entrance(Room from, Room into, float at, Words name)
    {
        var way = Building.Doorway(from, into, at);
        from.Put(Signs.Plaque(name.English, name.Russian), way.Outside.Up(2.65f));
        into.Title = name;
        return way;
    }

    /// <summary>A row of the board by the way out: a labelled lamp and an objective, which a job turns green and ticks off.</summary>
    protected SceneEvent Circuit(Room room, Spot board, int row, SceneEvent done, Words label, Words objective)
    {
        var lamp = board.Up(-0.32f * row);
        room.Put(Signs.Plaque(label.English, label.Russian), lamp.Aside(0.55f));
        done.Add(Machinery.Signal(room.Add("Circuit lamp", lamp), default, scale: 2.6f));
        done.Add(survivor.Objective(objective));
        return done;
    }

    /// <summary>The top row of every board.</summary>
    protected SceneEvent GeneratorCircuit(Room room, Spot board)
    {
        var objective = new Words("Start all three generators", "Запустить три генератора");
        return Circuit(room, board, row: 0, survivor.Generators.OnAllGeneratorsFixed, new("GENERATORS", "ГЕНЕРАТОРЫ"), objective);
    }

    /// <summary>The second row of every board.</summary>
    protected SceneEvent FuseCircuit(Room room, Spot board, SceneEvent fuses, Words objective) =>
        Circuit(room, board, row: 1, fuses, new("FUSES", "ПРЕДОХРАНИТЕЛИ"), objective);

    /// <summary>
    /// Keeps the monsters away until the first generator runs, so that a newcomer can learn the place and its notes in peace; the
    /// noise of that generator is what wakes them.
    /// </summary>
    protected void WakeAtFirstGenerator(params SceneObject[] monsters)
    {
        foreach (var monster in monsters)
        {
            monster.SetActive(false);
            Machinery.AnyGeneratorStarted.Add(() => monster.SetActive(true));
        }
    }

    /// <summary>Marks a place where a battery or a first-aid kit may be lying.</summary>
    protected void MaybeSupplies(Room room, Spot spot) => supplyPoints.Add(room.Add("Supply point", spot));

    /// <summary>
    /// Racking with a place for supplies on its free shelf, out over the front edge: set back on the shelf, what lies there
    /// would be seen over the edge by a player crouched below it, but the aim would meet it behind the edge, where he does not.
    /// </summary>
    protected void MaybeSuppliesOnShelving(Room room, Spot spot)
    {
        var top = room.Put(Cabinets.MetalShelving, spot);
        MaybeSupplies(room, top.Up(Cabinets.FreeShelf - Cabinets.MetalShelving.Top).Ahead(Cabinets.ShelfFront - OverShelf));
    }

    /// <summary>Deals the marked places out between batteries and first-aid kits, of which some turn up in each game.</summary>
    protected void ScatterSupplies(int batteries, int kits)
    {
        scene.AddChild("Batteries").Add(Spawner(Items.Battery, batteries, supplyPoints.Where((_, place) => place % 2 == 0)));
        scene.AddChild("First aid").Add(Spawner(Items.FirstAid, kits, supplyPoints.Where((_, place) => place % 2 == 1)));

        static ObjectSpawner Spawner(Template supply, int count, IEnumerable<SceneObject> points) =>
            new() { objectsToSpawn = [supply], maxSpawnCount = count, spawnPoints = [.. points] };
    }

    /// <summary>A jump scare after every pause of so many seconds.</summary>
    protected void ScareEvery(float soonest, float latest) => scene.AddChild("Scares").Add(new ScareController
    {
        scarePrefab = Haunts.ScareFigure,
        scareSound = Score.Sting,
        audioSource = survivor.Object.AddChild("Scare sound").Add(Mix.Personal()),
        minSpawnTime = soonest,
        maxSpawnTime = latest,
        scareDuration = 1.1f,
        spawnDistance = 1.4f,
        spawnHeight = 0.65f,
    });

    /// <summary>Raises the building, gives it its air and its sound, and lays the ground for the monsters.</summary>
    protected void Complete(Gloom gloom, Sound ambience)
    {
        Building.Raise();
        scene.AddChild("Atmosphere").With(gloom, Mix.Background(ambience), new MixerPatch(), new PromptTranslator());
        scene.AddChild("Navigation").Add(new NavigationFloor { Solid = Layer.Default | GameLayers.Interactable });
    }
}
