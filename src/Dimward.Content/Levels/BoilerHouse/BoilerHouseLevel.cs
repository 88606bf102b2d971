using Dimward.Content.Glue.Player;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.BoilerHouse;

/// <summary>
/// The boiler house: a tall hall with a gallery, working rooms on three sides, and behind it a flooded drain that three ways lead
/// into. The coal lift opens when two circuits are live, and the level ends once the player has stepped into its cage:
/// <list type="bullet">
/// <item>the generators: one in the pump room; one in the coal bunker; one in the winding room on the gallery, behind steam (the
/// valve is in the pump room; its wheel is in the cistern, behind a grate; the crowbar is in the workshop, whose key is in the
/// bunk room's drawer);</item>
/// <item>the fuses, for the box in the winding room: one in the workshop, one in the ash pit where the crawler sleeps.</item>
/// </list>
/// </summary>
public sealed partial class BoilerHouseLevel : Level
{
    private const string WorkshopKey = "workshop";

    private static readonly Vector3 Start = new(18, 0, 3.2f);

    private static readonly Finish Brickwork = new(Materials.ConcreteFloor, Materials.Brick)
    {
        Ceiling = Materials.Concrete,
        Trim = Materials.Iron,
    };

    private static readonly Finish Sooty = Brickwork with { Walls = Materials.SootyBrick };

    private readonly GroundSteps groundSteps;

    private BoilerHouseLevel(SceneObject scene, bool touch) : base(scene, new Survivor(scene, Start, touch, Story.Opening, Story.Ending))
    {
        groundSteps = Survivor.Object.Add(new GroundSteps(Survivor.Controller, PlayerSounds.ConcreteSteps));

        var hall = BoilerHall();
        var bunks = BunkRoom(LockerRoom(Lodge(hall), hall), touch);
        var pumps = PumpRoom(hall, bunks);
        var bunker = CoalBunker(hall);
        Workshop(hall).Add(Survivor.Objective(Story.OpenWorkshop));

        var (west, middle, east) = Drain();
        WestTunnel(bunker, west);
        EastTunnel(pumps, east);
        PaintEnds(west, middle, east);
        Cistern(west).Add(Survivor.Objective(Story.OpenCistern));
        var lair = AshPit(east);

        var valve = Machinery.Valve(pumps, pumps.East(ValveZ));
        valve.Add(Survivor.Objective(Story.ShutOffSteam));
        valve.Add(() => Survivor.Say(Story.SteamIsOff));
        WayOut(LiftLanding(hall, middle), fuses: WindingRoom(hall, valve));

        var crawler = Scene.AddChild(Bestiary.Skarvel(lair.Middle.Position, yaw: 180));
        Survivor.Dread(crawler);
        WakeAtFirstGenerator(crawler);
        ScatterSupplies(batteries: 4, kits: 3);
        ScareEvery(soonest: 170, latest: 300);
        Complete(new Gloom { Ambient = Colour.Hex(0x323032), Fog = Colour.Hex(0x140F0C), FogDensity = 0.04f }, Ambience.BoilerHouseLoop);
    }

    public static Scene For(bool touch) => Named("BoilerHouse", scene => new BoilerHouseLevel(scene, touch));

    /// <summary>A pipe through points of the plan.</summary>
    private static void Pipe(Room room, float radius, params Vector3[] corners) =>
        room.Put(Pipes.Along(radius, corners), new Spot());

    /// <summary>A harmless wisp of steam that blows the way a spot faces.</summary>
    private static void Leak(Room room, Spot spot) => room.Add("Leak", spot)
        .With(Mix.Droning(MachineSounds.SteamLoop, range: 6, volume: 0.25f))
        .Emitting(ParticleStyle.Steam with { Rate = 7, Speed = 1.3f, Colour = Colour.Hex(0xDDE3E6, 0.22f) }, default, isPlaying: true);
}
