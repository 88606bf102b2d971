/*
 * Builds three rooms that open off the boiler hall: the pump room, the coal bunker and the
 * workshop. The level's constructor calls their methods in that order, once the hall, the bunk
 * room and groundSteps exist. The two rooms returned go on to the tunnels, while the event from
 * Workshop is given an objective. All three must have run before ScatterSupplies deals out the
 * marked supply points and Complete raises the building.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Props;

namespace Dimward.Content.Levels.BoilerHouse;

// The working rooms beside the hall.
public sealed partial class BoilerHouseLevel
{
    /// <summary>
    /// Where the valve stands along the pump room's east wall. The constructor puts the valve
    /// itself here, and the lamp, the warning and the log are placed from the same number, so they
    /// move with it.
    /// </summary>
    private const float ValveZ = 12.6f;

    private Room PumpRoom(Room hall, Room bunks)
    {
        var finish = Brickwork with { Floor = Materials.TreadPlate, Dado = Materials.BluePaint, DadoHeight = 1.7f };
        var room = Building.Room("Pump room", finish, (27, 36), (8, 17), height: 4);
        Passages.Door(Entrance(hall, room, at: RailsZ, Names.PumpRoom), Doors.Steel, standsOpen: true);
        Passages.Door(Entrance(room, bunks, at: 31, Names.BunkRoom), Doors.Office);
        // The metal footsteps are laid separately from the tread plate in the finish, so a change
        // of floor has to be made in both.
        groundSteps.Lay(room.Extent, PlayerSounds.MetalSteps);

        room.Hang(Light.Caged with { Rgb = 0xC0E0E8, Intensity = 1.2f, Range = 9 }, room.East(ValveZ).Up(2.6f));
        // The three switches are down, up, down, as Story.LiftRules tells the player, so neither
        // can change alone. The pendant hangs unlit until the generator's event runs SwitchOn.
        Machinery.Generator(room, room.West(14.6f), false, true, false).Add(SwitchOn(room.Hang(Light.Pendant.Off, room.Ceiling(30, 13))));
        // Each pump gets a pipe 0.2 to one side that rises, then turns to the east wall: for z =
        // 14 it runs at 13.8, up from 2.95 to 3.55 and across to x = 35.9, just short of the wall
        // at 36.
        foreach (var z in (float[])[11.6f, 14])
        {
            room.Put(Boilers.Pump, room.At(31.9f, z));
            Pipe(room, 0.075f, new(32.32f, 2.95f, z - 0.2f), new(32.32f, 3.55f, z - 0.2f), new(35.9f, 3.55f, z - 0.2f));
            room.Put(Decals.Puddle, room.At(32.6f, z + 0.5f, z * 40));
        }

        room.Put(Boilers.WaterTank, room.At(34.9f, 15.9f, 235), room.At(34.9f, 9.1f, 305));
        room.Put(Boilers.GaugeBoard, room.North(28.6f).Up(2));
        room.Put(Pipes.Run(8.8f), room.North(31.5f).Up(3.1f), room.West(12.5f).Up(3.2f));
        room.Put(Signs.Warning("STEAM TO GALLERY", "ПАР НА ГАЛЕРЕЮ"), room.East(ValveZ + 1).Up(2));
        room.Put(Decals.Damp, room.South(33).Up(2.8f));
        room.Put(Clutter.Bucket, room.At(33.3f, 11.1f));
        room.Put(Electrics.Flex, room.At(29.8f, 14.3f, 100));
        Leak(room, room.At(32.4f, 13.8f, 110).Up(1.7f));
        Furnishings.Note(room, room.East(ValveZ - 0.9f).Up(1.5f), Story.PumpLog);
        Furnishings.Wardrobe(room, room.South(28.8f));
        return room;
    }

    private Room CoalBunker(Room hall)
    {
        var finish = Sooty with { Dado = Materials.Concrete, DadoHeight = 2.2f };
        var room = Building.Room("Coal bunker", finish, (-2, 9), (8, 18), height: 5.4f);
        // Entrance takes no width or height, so this larger opening is made directly. Its plaque
        // is therefore hung by hand, at 3 rather than 2.65, and the room's Title is not set here.
        var way = Building.Doorway(hall, room, RailsZ, width: 2.4f, height: 2.6f);
        hall.Put(Signs.Plaque("COAL BUNKER", "УГОЛЬНЫЙ БУНКЕР"), way.Outside.Up(3));
        room.Hang(Light.Emergency, room.East(15.6f).Up(2.6f));
        // Up, down, down, as Story.LiftRules has it for this room.
        Machinery.Generator(room, room.East(15.6f), true, false, false).Add(SwitchOn(room.Hang(Light.Caged.Off, room.South(5).Up(2.8f))));

        room.Put(Plant.Rails(8.6f), room.At(4.7f, RailsZ, 90));
        room.Put(Boilers.CoalCart, room.At(2.4f, RailsZ, 90).Up(Plant.RailHeight));
        room.Put(Plant.Chute, room.West(10.6f).Up(2.9f), room.West(15).Up(2.9f));
        room.Shine("Moonlight", room.At(0.6f, 12.8f).Up(3.8f), 0xA0B8E0, intensity: 1.3f, range: 9);
        room.Add("Coal dust", room.At(1.5f, 13).Up(2.2f)).Emitting(ParticleStyle.Dust, default, isPlaying: true);
        room.Put(Steelwork.Truss(9.8f), room.Ceiling(2, 13, 90), room.Ceiling(5.6f, 13, 90));
        room.Put(Boilers.CoalHeap, room.At(6, 16.9f, 200));
        room.Put(Clutter.Sacks, room.At(7.9f, 8.7f, 10), room.At(6.8f, 8.6f, 170));
        room.Put(Plant.FireIrons, room.South(4));
        room.Put(Plant.SpiltCoal, room.At(1.6f, 12.6f), room.At(1.8f, 14.8f, 80), room.At(4.2f, 11.6f, 160), room.At(5.2f, 15.2f, 240));
        room.Put(Waterworks.Pier(room.Height), room.At(5.6f, 13.4f));
        room.Put(Signs.AshScrawl("MORE COAL", "ЕЩЁ УГЛЯ"), room.North(0.6f).Up(2.9f));
        Furnishings.Trap(room, room.At(3.1f, 16.4f));
        // Only marks the crate's top. ScatterSupplies gives even places in the list to batteries
        // and odd ones to first aid, so adding or removing a mark swaps the kind at those after
        // it.
        MaybeSupplies(room, room.Put(Clutter.Crate, room.At(8.4f, 13.2f, 8)));
        // The first and last heaps share their z with the two chutes, 10.6 and 15, and all three
        // lie on the west wall, x = -2.
        CoalSlope(room, (room.At(-2, 10.6f), 0.85f), (room.At(-2, 12.8f, 70), 0.6f), (room.At(-2, 15, 150), 0.75f));
        return room;
    }

    /// <summary>
    /// Heaps that have run together under the chutes, merged into one slope that is solid just where it is seen. Their peaks are
    /// at the wall, so that nothing can be thrown behind them.
    /// </summary>
    private static void CoalSlope(Room room, params ReadOnlySpan<(Spot Place, float Height)> heaps)
    {
        var slope = room.Object.AddChild("Coal slope").With(new Visual { Material = Materials.Coal }, new CombineColliders());
        foreach (var (heap, height) in heaps)
        {
            // Only the height varies; the obstacle below keeps its size however low the heap is.
            // Raising its centre by 1 stands that box, 2 high, on the floor.
            Plant.CoalMound.ShowOn(heap.Place(slope.AddChild("Heap"))).LocalScale = new(1.5f, height, 1.5f);

            // The monsters' ground is laid before the heaps are merged.
            room.Add("Heap's footprint", heap).Add(new CarvingObstacle { Size = new(4, 2, 4), Centre = Vector3.Up });
        }
    }

    /// <returns>The unlocking of its door.</returns>
    private SceneEvent Workshop(Room hall)
    {
        var room = Building.Room("Workshop", Brickwork, (7, 15), (1, 8));
        var way = Entrance(hall, room, at: 12, Names.Workshop);
        room.Switch(room.North(13.4f), room.Hang(Light.Pendant, room.Ceiling(11, 3.2f)));

        var bench = room.Put(Furniture.Workbench, room.South(11));
        room.Add(Items.Fuse(), bench.Moved(new(0, 0, 0.15f)).Turned(60));
        Furnishings.Note(room, bench.Moved(new(0.7f, 0, 0.1f)).Turned(-12), Story.FittersList);
        room.Put(Plant.ToolBoard, room.South(11).Up(1.75f));

        var table = room.Put(Furniture.Table, room.At(10.2f, 4.7f, 85));
        room.Add(Items.Crowbar(), table.Turned(70));
        room.Put(Cabinets.MetalShelving, room.West(2.2f), room.West(3.9f));
        // Third in a row spaced 1.7 apart: 2.2, 3.9, 5.6. This one also marks a place for
        // supplies.
        MaybeSuppliesOnShelving(room, room.West(5.6f));
        room.Put(Plant.PillarDrill, room.East(3.4f));
        room.Put(Plant.FireIrons, room.East(5));
        room.Put(Pipes.Run(6.8f), room.East(4.5f).Up(2.6f));
        room.Put(Decals.Soot, room.East(5).Up(1.6f));
        room.Put(Decals.Puddle, room.At(13.6f, 3.5f));
        room.Put(Plant.Anvil, room.At(13.2f, 4.9f, 30));
        room.Put(Clutter.Chain, room.Ceiling(8.8f, 6.4f), room.Ceiling(9.1f, 6.7f));
        room.Put(Clutter.Barrel, room.At(14.3f, 1.7f));
        room.Put(Clutter.Carton, room.At(8.6f, 1.6f, 15));
        room.Put(Seats.Stool, room.At(11.9f, 2.4f));
        room.Put(Electrics.CableDrum, room.At(8, 7.2f, 140));
        room.Put(Electrics.Stepladder, room.At(14.3f, 6.6f, 280));
        room.Window(room.South(13.2f));
        Furnishings.Wardrobe(room, room.North(9.6f));
        return Passages.LockedDoor(way, Doors.Steel, WorkshopKey, Story.WorkshopIsLocked).onDoorOpened;
    }
}
