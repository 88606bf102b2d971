/*
 * Builds and furnishes the ground floor's kitchen, switch room, laundry and drying room. The first
 * three open off the corridors in below, while the drying room is entered only from the laundry,
 * so Laundry must run first and its room be passed to DryingRoom. SwitchRoom and DryingRoom each
 * return an event that signals the end of their task, of the kinds WayOut takes as fuses and
 * wires. The rooms share walls, so a change to one range must be matched in its neighbours.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The ground floor's working rooms, along its north side.
public sealed partial class WardsLevel
{
    /// <summary>Cook made a stand here.</summary>
    private void Cookhouse()
    {
        // The west side, x = 28, is also the laundry's east side, and the two rooms have the same
        // z range.
        var room = Building.Room("Kitchen", Finishes.Kitchen, (28, 36), (21, 28));
        Passages.Door(Entrance(below.NorthEast, room, at: 30.5f, Names.Kitchen), Doors.Ward);
        // The tube is hung inside the call, so the switch gets the lamp it works. It is 1.3 along
        // the wall from the door at 30.5.
        room.Switch(room.South(31.8f), room.Hang(Light.Tube, room.Ceiling(32.5f, 24.7f)));
        room.Put(Kitchen.Stove, room.North(31.2f), room.North(32.7f));
        // Set at x = 32, between the stoves at 31.2 and 32.7, and high on the wall; move it with
        // them.
        room.Put(Decals.Soot, room.North(32).Up(2));
        room.Put(Crockery.Urn, room.Put(Kitchen.Counter, room.East(25.8f)));
        // Aside shifts the plates along the counter from its middle, in the counter's own frame.
        room.Put(Crockery.Plates, room.Put(Kitchen.Counter, room.East(23.6f)).Aside(-0.2f));
        room.Put(Kitchen.PanRack, room.East(24.7f).Up(1.9f), room.North(34.4f).Up(1.9f));
        room.Put(Washroom.Sink, room.North(29.3f));
        room.Put(Clutter.Sacks, room.At(35, 21.8f, 20), room.At(34.2f, 27.3f, 5));
        room.Put(Clutter.Barrel, room.At(35.3f, 27.4f));
        room.Put(Wreckage.Table, room.At(33.8f, 25.7f, 100));
        room.Put(Clutter.Crate, room.At(28.6f, 27.3f));
        room.Put(Crockery.Pots, room.At(31.4f, 26.2f, 200), room.At(30.4f, 24.2f, 40));
        room.Put(Crockery.Smashed, room.At(34.3f, 24.2f), room.At(31.8f, 22.9f, 100), room.At(29.9f, 26.2f, 210));
        room.Put(Decals.Puddle, room.At(31.2f, 25.8f));
        room.Put(Clutter.Chain, room.Ceiling(34.6f, 26.6f), room.Ceiling(34.2f, 27.1f));
        MaybeSuppliesOnShelving(room, room.South(33.2f));
        Furnishings.Wardrobe(room, room.West(25));

        // The block stands 8 degrees askew. The things on it are placed from its spot, so they
        // turn with it.
        var block = room.Put(Furniture.Table, room.At(32.3f, 24.7f, 8));
        // The first pool is on the floor beside the block, the second on its top.
        room.Put(Decals.BloodPool, room.At(32, 23.9f), block.Aside(0.2f));
        room.Put(Crockery.Plates, block.Moved(new(-0.6f, 0, 0.25f)));
        room.Add(Items.Axe(), block.Turned(70));
        // A child of the scene, so it takes the bare position of the spot and not the spot itself.
        Scene.AddChild(Haunts.Cockroach(room.At(33.8f, 23).Position, range: 0.7f));
    }

    /// <returns>The fuse box's completion.</returns>
    private SceneEvent SwitchRoom()
    {
        // The east side, x = 21, is shared with the laundry, so cabinets here stand back to back
        // with its washing machines.
        var room = Building.Room("Switch room", Finishes.BareBrick, (15, 21), (21, 28));
        Passages.Door(Entrance(below.North, room, at: 19, Names.SwitchRoom), Doors.Steel);
        room.Hang(Light.Caged, room.North(18.3f).Up(2.4f));
        room.Hang(Light.Emergency.Dim, room.South(20.35f).Up(2.4f));
        // Starts dark and is lit by the generator's event, as in DarkRoom. Until then the caged
        // and emergency lamps are what light the room.
        var workLight = room.Hang(Light.Pendant.Off, room.Ceiling(18, 23.6f));
        Machinery.Generator(room, room.North(17), true, false, true).Add(SwitchOn(workLight));

        // At x = 17, straight above the generator on the same wall.
        room.Put(Signs.Warning("DANGER", "ОПАСНО"), room.North(17).Up(1.9f));
        room.Put(Boilers.GaugeBoard, room.East(27.1f).Up(1.7f));
        room.Put(Electrics.Switchgear, room.East(25), room.East(25.92f), room.East(22.3f), room.South(20.4f));
        room.Put(Clutter.Barrel, room.At(15.6f, 27.3f), room.At(15.6f, 21.7f));
        room.Put(Electrics.CableDrum, room.At(15.65f, 26.1f, 110));
        room.Put(Electrics.Stepladder, room.At(15.65f, 22.7f, 90));
        room.Put(Electrics.Flex, room.At(19.1f, 26.4f, 115));
        room.Put(Wreckage.Cables, room.Ceiling(18.8f, 25.4f, 20), room.Ceiling(16.6f, 24.6f, 100));
        room.Put(Decals.Puddle, room.At(17, 26));
        room.Put(Clutter.Papers, room.At(17, 23.8f));
        // Fits between the cabinets at z = 22.3 and 25, so check its width before moving any of
        // the three.
        Furnishings.Wardrobe(room, room.East(23.8f));

        var bench = room.Put(Furniture.Workbench, room.West(24.4f));
        room.Hang(Light.Desk.Dim, bench.Moved(new(-0.55f, 0, -0.15f)).Turned(50));
        Furnishings.Note(room, bench.Moved(new(0, 0, 0.1f)), Story.FittersNote);
        // The returned event is the room's only link to the board in the reception. If the caller
        // drops it, the fuse circuit has nothing to wait for.
        return Machinery.FuseBox(room, room.North(19.6f));
    }

    private Room Laundry()
    {
        var room = Building.Room("Laundry", Finishes.Laundry, (21, 28), (21, 28));
        Passages.Door(Entrance(below.North, room, at: 24, Names.Laundry), Doors.Ward);
        room.Hang(Light.Pendant, room.Ceiling(24.2f, 26.2f));
        room.Put(Linen.WashingMachine, room.West(24), room.West(25.2f), room.West(26.4f));
        // One length serves both walls because the room is 7 by 7: 6.8 centred on 24.5 leaves 0.1
        // at each end.
        room.Put(Pipes.Run(6.8f), room.West(24.5f).Up(2.2f), room.North(24.5f).Up(PipeHeight));
        room.Put(Linen.Cart, room.At(21.8f, 22, 80), room.At(25.1f, 24.5f, 100));
        room.Put(Linen.Mangle, room.At(24.3f, 24.6f, 265));
        room.Put(Linen.Shelves, room.South(26.9f));
        room.Put(Linen.Washing, room.Ceiling(26.4f, 22.9f, 5), room.Ceiling(22.2f, 22.6f, 60));
        room.Put(Linen.Heap, room.At(22.6f, 25.3f, 80), room.At(26.3f, 25.6f, 20), room.At(25.4f, 23.2f, 150));
        room.Put(Wreckage.Bucket, room.At(27, 26.6f, 30));
        room.Put(Decals.Puddle, room.At(23, 25), room.At(25.6f, 26.8f, 60));
        room.Put(Decals.Damp, room.East(26).Up(2.3f));

        var table = room.Put(Furniture.Table, room.East(24.4f));
        room.Put(Linen.Pile, table.Aside(-0.5f), table.Moved(new(0.5f, 0, -0.15f)).Turned(80));
        // The piles of linen lie 0.5 to either side, which leaves the middle of the table free for
        // supplies.
        MaybeSupplies(room, table.Ahead(0.1f));
        Furnishings.Note(room, room.North(22.9f).Up(1.6f), Story.LaundryNotice);
        // DryingRoom needs this room for its valve and its doorway.
        return room;
    }

    /// <returns>The wire panel's completion.</returns>
    private SceneEvent DryingRoom(Room laundry)
    {
        // Its south side, z = 28, is the laundry's north side, and both span x = 21 to 28, so the
        // doorway at x = 26 has a wall in common.
        var room = Building.Room("Drying room", Finishes.Bare, (21, 28), (28, 33));
        // The other rooms here pass their name to Entrance. This one has no such call, so its
        // title is set directly.
        room.Title = Names.DryingRoom;
        // Read this from the inside out: the doorway is cut, Steam is set in it, and what Steam
        // returns is added to the valve's event. The valve is on the laundry side, 2.2 from the
        // opening, so it can be reached without passing the steam.
        Machinery.Valve(laundry, laundry.North(23.8f)).Add(Passages.Steam(Building.Doorway(laundry, room, at: 26)));
        room.Hang(Light.Caged, room.North(25).Up(2.4f));
        room.Put(Boilers.WaterTank, room.At(22.3f, 31.7f));
        room.Put(Pipes.Run(4.8f), room.West(30.5f).Up(1), room.East(30.5f).Up(1), room.East(30.5f).Up(2));
        room.Put(Linen.Washing, room.Ceiling(23, 29.2f), room.Ceiling(23.3f, 30.2f, 180), room.Ceiling(27.1f, 30.3f, 90));
        room.Put(Clinic.ShroudedBody, room.At(24.2f, 31.2f, 30));
        room.Put(Linen.Heap, room.At(24.8f, 29.4f));
        // The crate's spot is passed on, so any supplies lie on its lid.
        MaybeSupplies(room, room.Put(Clutter.Crate, room.At(27.3f, 32.3f, 10)));
        return Machinery.WirePanel(room, room.North(25.8f));
    }
}
