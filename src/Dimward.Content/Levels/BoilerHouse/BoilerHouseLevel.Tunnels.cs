/*
 * Builds the flooded drain, the two tunnels that lead down to it from the south, and the cistern
 * and ash pit to its north. Drain comes first, because the other methods take one of its three
 * reaches and cut their openings into it; the reach passed must be the one whose x range holds the
 * opening. Wet rooms go through Flood, which lays the water, the wading steps and the drips, and
 * kerbs stand where a dry room meets the drain. Cistern returns its grate's event, so that the
 * caller can hang more on it.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Player;

namespace Dimward.Content.Levels.BoilerHouse;

// The pipe tunnels, the drain and what lies off it.
public sealed partial class BoilerHouseLevel
{
    /// <summary>
    /// Low enough that the pipes at 1.9 and 1.95 run just under the ceiling. The drain's vault
    /// takes it as well.
    /// </summary>
    private const float TunnelHeight = 2.35f;
    /// <summary>
    /// Both tunnels and the lift landing end at DrainSouth, and the cistern and ash pit begin at
    /// DrainNorth. These walls are shared, so changing a value here moves the neighbours' edges
    /// too.
    /// </summary>
    private const float DrainSouth = 28, DrainNorth = 31.4f, DrainZ = (DrainSouth + DrainNorth) / 2;

    private static readonly Finish Tunnel = new(Materials.ConcreteFloor, Materials.Concrete)
    {
        Ceiling = Materials.Concrete,
        Trim = Materials.Rust,
    };

    private static readonly Finish Slimy = Sooty with { Dado = Waterworks.SlimyBrick, DadoHeight = 0.9f, Trim = Waterworks.SlimyBrick };
    private static readonly Light Marsh = Light.Caged with { Rgb = 0x98D8A8, Intensity = 0.9f, Range = 7 };

    /// <summary>
    /// A dog-leg of three boxes, each 2.2 wide: north along x 2 to 4.2, east along z 23.2 to 25.4,
    /// then north again along x 8 to 10.2. The drain passed in must be the west reach, x 4 to 14.
    /// </summary>
    private void WestTunnel(Room bunker, Room drain)
    {
        var first = Building.Room("West tunnel, south", Tunnel, (2, 4.2f), (18, 23.2f), height: TunnelHeight);
        var bend = Building.Room("West tunnel, bend", Tunnel, (2, 10.2f), (23.2f, 25.4f), height: TunnelHeight);
        var last = Building.Room("West tunnel, north", Tunnel, (8, 10.2f), (25.4f, DrainSouth), height: TunnelHeight);
        // Joins each room to the next in the list, so the order is the order of walking and
        // neighbours must share a wall: z 18, 23.2, 25.4 and 28.
        Building.Join(bunker, first, bend, last, drain);
        bunker.Put(ToTheDrain(Names.WestEnd), bunker.North(3.1f).Up(2.7f));
        // At x 9.1, the middle of the last stretch (8 to 10.2), to lie squarely across its mouth.
        drain.Put(Waterworks.Kerb(2), drain.At(9.1f, DrainSouth));

        // One pipe through all three boxes, though only the bend is given it: up from the floor at
        // z 18.4, along at 1.9, and down again at 27.6. It keeps 0.3 off the walls, so a change to
        // the boxes has to be made here too.
        Pipe(bend, 0.16f, new(2.3f, 0, 18.4f), new(2.3f, 1.9f, 18.4f), new(2.3f, 1.9f, 25.1f),
            new(8.3f, 1.9f, 25.1f), new(8.3f, 1.9f, 27.6f), new(8.3f, 0, 27.6f));
        first.Put(Pipes.Run(5), first.East(20.6f).Up(1.5f), first.West(21.2f).Up(0.8f));
        bend.Put(Pipes.Run(5.8f), bend.South(7.2f).Up(1.5f), bend.North(5).Up(0.8f));
        bend.Hang(Light.Emergency.Failing, bend.North(3.6f).Up(1.42f));
        bend.Put(Decals.BloodTrail, bend.At(6, 24.3f, 90), bend.At(8.6f, 25, 40));
        bend.Put(Decals.BloodSmear, bend.East(24.3f).Up(1.3f));
        // Coming 0.3 out from the north wall puts the leak at z 25.1, on the pipe itself.
        Leak(bend, bend.North(6.4f).Ahead(0.3f).Up(1.85f));
        Scene.AddChild(Haunts.EyesInVent(last.East(26.6f).Up(1.2f).Position, yaw: 270));
        Scene.AddChild(Haunts.Cockroach(first.At(3.1f, 21).Position, range: 0.6f));
    }

    /// <summary>
    /// A straight tunnel with a dead-end recess off its east side. The drain passed in must be the
    /// east reach, x 24 to 34.
    /// </summary>
    private void EastTunnel(Room pumps, Room drain)
    {
        var tunnel = Building.Room("East tunnel", Tunnel, (30, 32.2f), (17, DrainSouth), height: TunnelHeight);
        var recess = Building.Room("Meter recess", Tunnel, (32.2f, 35), (21, 24.4f), height: TunnelHeight);
        Building.Join(pumps, tunnel, drain);
        // A join of its own, since the recess is a branch: in the list above it would come between
        // the tunnel and the drain.
        Building.Join(tunnel, recess);
        pumps.Put(ToTheDrain(Names.EastEnd), pumps.North(31.1f).Up(2.6f));
        drain.Put(Waterworks.Kerb(2), drain.At(31.1f, DrainSouth));

        Pipe(tunnel, 0.16f, new(30.3f, 0, 17.4f), new(30.3f, 1.95f, 17.4f), new(30.3f, 1.95f, 27.6f), new(30.3f, 0, 27.6f));
        tunnel.Put(Pipes.Run(9.8f), tunnel.West(22.5f).Up(1.3f), tunnel.West(22.5f).Up(0.55f));
        tunnel.Put(Pipes.Riser(TunnelHeight), tunnel.East(19), tunnel.East(19.5f), tunnel.East(26));
        tunnel.Put(Decals.Puddle, tunnel.At(31.1f, 26.4f));
        Leak(tunnel, tunnel.West(25).Ahead(0.3f).Up(1.9f));
        // Lies 1.5 short of the tunnel's mouth at z 17 and on its middle line, in the path of
        // anyone heading for it.
        Furnishings.Trap(pumps, pumps.At(31.1f, 15.5f));

        recess.Hang(Light.Emergency, recess.North(33.2f).Up(2));
        recess.Put(Boilers.GaugeBoard, recess.South(33.3f).Up(1.5f));
        MaybeSupplies(recess, recess.Put(Clutter.RustyBarrel, recess.At(32.9f, 23.9f)));
        Furnishings.Wardrobe(recess, recess.East(22.7f));
        // Given two places just inside the drain: x 32.9, hidden from the tunnel by its east wall
        // at 32.2, and x 31.3, in full view of it.
        Scene.AddChild(Haunts.Watcher(Survivor.Object, drain.At(32.9f, 28.7f).Position, drain.At(31.3f, 28.7f).Position));
    }

    /// <summary>
    /// Returns the reaches one by one, because each of the rooms beside the drain opens into a
    /// particular one.
    /// </summary>
    private (Room West, Room Middle, Room East) Drain()
    {
        // Each reach is 10 long, so starts of 4, 14 and 24 set them end to end from x 4 to 34.
        var (west, middle, east) = (Reach("west", 4), Reach("middle", 14), Reach("east", 24));
        Building.Join(west, middle, east);
        west.Put(Waterworks.Outfall, west.West(DrainZ));
        east.Put(Waterworks.Outfall, east.East(DrainZ));
        // The x is where each reach's lamp hangs. Only the middle one gets the failing kind.
        foreach (var (room, x) in new[] { (west, 8.8f), (middle, 19), (east, 31.1f) })
        {
            room.Hang(room == middle ? Marsh.Failing : Marsh, room.North(x).Up(2));
            // Ten long and centred on its reach, so the three pieces read as one unbroken pipe.
            room.Put(Pipes.Along(0.03f, new(-5, 0, 0), new(5, 0, 0)), room.North(room.Extent.Centre.X).Ahead(0.08f).Up(2.45f));
        }

        middle.Put(Signs.AshScrawl("MIND WHERE YOU TREAD", "СМОТРИ ПОД НОГИ"), middle.North(22).Up(1.6f));
        middle.Put(Clutter.RustyBarrel, middle.At(22.6f, 30.9f));
        middle.Put(Seats.Wheelchair, middle.At(20.6f, 28.7f, 65));
        west.Put(Clinic.ShroudedBody, west.At(5.3f, 30.2f, 20));
        east.Put(Seats.FallenChair, east.At(28.6f, 28.6f, 200));
        Scene.AddChild(Haunts.CreatureSounds(east.East(DrainZ).Up(1).Position));
        return (west, middle, east);

        Room Reach(string name, float from)
        {
            const float length = 10;
            var room = Building.Room($"Drain, {name}", Slimy, (from, from + length), (DrainSouth, DrainNorth));
            room.Put(Waterworks.Vault(length, DrainNorth - DrainSouth, TunnelHeight, room.Height), room.Middle);
            Flood(room);
            return room;
        }
    }

    /// <summary>Over a tunnel into the drain, the plate that says which of its ends the tunnel comes out at.</summary>
    private static Model ToTheDrain(Words end) =>
        Signs.Plaque("TO THE DRAIN", "К КОЛЛЕКТОРУ", $"{end.English} · {end.Russian}");

    /// <summary>
    /// The drain's reaches look alike, so across from each way in (the west tunnel, the lift landing, the east tunnel) paint on the
    /// wall names the end that is here, and says which way the others lie and what they hold.
    /// </summary>
    private static void PaintEnds(Room west, Room middle, Room east)
    {
        // Whoever reads these faces north, so west is on the left and east on the right. Where he
        // already is, the bare name is used, with no arrow.
        var (westEnd, toWest) = (Wayfinding.Stencil(Names.WestEnd), Wayfinding.Stencil(Names.WestEnd, Names.Cistern, Arrow.Left));
        var (eastEnd, toEast) = (Wayfinding.Stencil(Names.EastEnd), Wayfinding.Stencil(Names.EastEnd, Names.AshPit, Arrow.Right));
        Paint(west, 7.1f, westEnd, "West end");
        Paint(west, 9.1f, toEast, "East end");
        // Either side of x 17.6, where the lift landing's doorway comes out across the water.
        Paint(middle, 16.5f, toWest, "West end");
        Paint(middle, 18.7f, toEast, "East end");
        Paint(east, 31, toWest, "West end");
        Paint(east, 33, eastEnd, "East end");

        // Above the slime.
        static void Paint(Room reach, float x, Model stencil, string end) =>
            reach.Add(stencil.ToObject($"{end} paint", isStatic: true), reach.North(x).Up(1.4f).For(stencil));
    }

    /// <returns>The fall of its grate.</returns>
    private SceneEvent Cistern(Room drain)
    {
        var room = Building.Room("Cistern", Slimy, (6, 16), (DrainNorth, 40), height: 5.2f);
        // Kept because the plaque hangs beside this doorway and the grate at the end goes into it.
        var way = Building.Doorway(drain, room, at: 11.5f);
        drain.Put(Signs.Plaque(Names.Cistern.English, Names.Cistern.Russian), way.Outside.Aside(1.25f).Up(1.7f));
        Flood(room);
        room.Put(Waterworks.Pier(room.Height), room.At(9, 34.4f), room.At(13, 34.4f), room.At(9, 37.2f), room.At(13, 37.2f));
        // Added as an object and not just put, so that Knocking has something to shake.
        var sluice = Waterworks.Sluice.ShowOn(room.Add("Sluice", room.North(11)));
        // The place is beside the crate with the valve wheel, so the knocking meets him as he
        // comes for it.
        OnFirstVisit(room, room.At(11.4f, 38), side: 2.6f, Knocking(sluice, seconds: 1.8f, metres: 0.025f, SkarvelSounds.Pain));
        room.Put(Waterworks.Outfall, room.West(35.8f), room.East(35.8f));
        room.Put(Waterworks.Skylight, room.Ceiling(11, 37.4f));
        // Falls near the crate at x 11.6, z 38.6, and so shows up the wheel lying there.
        room.Shine("Moonlight", room.At(11, 37.6f).Up(3.4f), 0x90B8F0, intensity: 1.6f, range: 9);
        room.Put(Clutter.Chain, room.Ceiling(10.2f, 36), room.Ceiling(12, 35.2f));
        room.Put(Clinic.ShroudedBody, room.At(10, 38.6f, 70));
        room.Put(Signs.AshScrawl("IT USES THE PIPES", "ОНО ХОДИТ ПО ТРУБАМ"), room.North(14).Up(1.8f));
        room.Add(Items.ValveWheel(), room.Put(Clutter.Crate, room.At(11.6f, 38.6f, 15)));
        MaybeSupplies(room, room.Put(Clutter.RustyBarrel, room.At(6.8f, 39.2f)));
        // Raised when the grate is worked with a tool.
        return Passages.Grate(way, Barricades.DoorwayGrate).onInteractWithTool;
    }

    /// <summary>
    /// Stays dry, so it is not flooded and both its doorways get kerbs. It holds a fuse, and two
    /// ways out in case he is met in one.
    /// </summary>
    private Room AshPit(Room drain)
    {
        var room = Building.Room("Ash pit", Sooty with { Floor = Materials.Coal }, (22, 32), (DrainNorth, 39), height: 2.9f);
        // The plaque at x 27.2 hangs midway between these two.
        foreach (var x in (float[])[25.2f, 29.2f])
        {
            Building.Doorway(drain, room, x, width: 1.6f);
            drain.Put(Waterworks.Kerb(1.6f), drain.At(x, DrainNorth));
        }

        drain.Put(Signs.Plaque(Names.AshPit.English, Names.AshPit.Russian), drain.North(27.2f).Up(1.7f));
        room.Put(Stokers.BulbHoard, room.At(27, 37.7f), room.At(23.2f, 37.8f, 100), room.At(30.9f, 35, 200));
        room.Put(Stokers.HangingBulbs, room.Ceiling(25, 35.6f), room.Ceiling(29, 36.4f, 120), room.Ceiling(27, 33.6f, 250));
        room.Shine("Embers", room.At(27, 37).Up(0.8f), 0xFF7038, intensity: 0.9f, range: 6);
        room.Put(Signs.AshScrawl("TOO BRIGHT", "СЛИШКОМ ЯРКО"), room.North(27).Up(1.8f));
        room.Put(Decals.BloodPool, room.At(26.4f, 35.4f), room.At(28.4f, 33.6f, 80));
        room.Put(Clinic.ShroudedBody, room.At(22.8f, 33, 10));
        room.Put(Wreckage.Cables, room.Ceiling(30.4f, 37.6f, 40));
        room.Put(Wreckage.Mattress, room.At(25, 37.4f, 30));
        Furnishings.Bed(room, room.West(35.4f), HidingPlaces.BareBed);

        var crate = room.Put(Clutter.Crate, room.At(29, 38.2f, 170));
        room.Add(Items.Fuse(), crate.Moved(new(0.26f, 0, 0.27f)).Turned(40));
        Furnishings.Note(room, crate.Moved(new(-0.19f, 0, -0.18f)), Story.Discharge);
        OnFirstVisit(room, room.At(27, 36), side: 5, () => Survivor.Say(Story.Hoard));
        Darken(room, slowDown: 0.75f);
        return room;
    }

    /// <summary>Covers the floor with water up to the ankles.</summary>
    private void Flood(Room room)
    {
        // Read from the room, so water, steps and drips fit whatever size it was built.
        var size = room.Extent.Size;
        // The west edge serves as the seed: 4, 14 and 24 for the reaches and 6 for the cistern, so
        // no two share a seed and each is the same on every run.
        room.Put(Waterworks.Water(size.X, size.Z, seed: (int)room.Extent.Min.X), room.Middle);
        // The same map of floor sounds that Gallery lays its metal steps in.
        groundSteps.Lay(room.Extent, PlayerSounds.WadingSteps);

        var water = room.Add("Water", room.Middle).With(new OnSplashStep(), Mix.Droning(Ambience.DripsLoop));
        // No speed of their own and a negative lift, so the drops simply fall; the streak draws
        // them out.
        var drips = ParticleStyle.Dust with { Rate = 6, Lifetime = 0.9f, Speed = 0, Lift = -8, Streak = 0.03f };
        // Released 0.4 below the ceiling, over 0.7 of the room's length and width, which keeps
        // them off the walls.
        water.Emitting(drips with { Volume = size.Flat * 0.7f }, Vector3.Up * (size.Y - 0.4f), isPlaying: true);
    }
}
