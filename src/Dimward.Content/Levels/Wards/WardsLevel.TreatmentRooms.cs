/*
 * Builds and furnishes the treatment rooms upstairs. OperatingTheatre, Baths and Electrotherapy
 * open off the corridors in above, which must exist first, while DarkRoom is reached from the ward
 * passed to it, through a grate and a crawlway. Electrotherapy also returns an event, of the kind
 * WayOut takes as its interlock. The rooms share one pattern: Put hands back a spot on the thing
 * placed, and later items are set on that spot or offset from it.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The upper floor's treatment rooms.
public sealed partial class WardsLevel
{
    /// <summary>
    /// The height of the crawlway room itself. The openings at its two ends are sized by
    /// Passages.CrawlwaySize instead.
    /// </summary>
    private const float CrawlwayHeight = 1.65f;

    private void OperatingTheatre()
    {
        // The two pairs are the x and z ranges in the building's coordinates, and later positions
        // use the same ones: At and Ceiling take x and z, North and South walls take x, East and
        // West walls take z. East(14.5f) is thus a point within the 11 to 18 range, not a distance
        // from a corner.
        var room = Building.Room("Operating theatre", Finishes.Theatre, (9, 17.5f), (11, 18), Upstairs);
        Passages.Door(Entrance(above.SouthWest, room, at: 11.5f, Names.Theatre), Doors.Ward);
        Passages.Door(Entrance(above.NorthWest, room, at: 14.8f, Names.Theatre), Doors.Ward);
        room.Hang(Light.Tube, room.Ceiling(13.2f, 14.5f));
        // The inner Put runs first and returns the spot on the table, where the body is then laid.
        // The body follows if the table is moved or turned.
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.AutopsyTable, room.At(13.2f, 14.4f, 90)));
        room.Put(Clinic.OperatingLamp, room.At(13, 15.3f, 180));
        room.Put(Clinic.InstrumentTrolley, room.At(13.6f, 13.3f, 10));
        room.Put(Clinic.DripStand, room.At(12, 15.1f));
        room.Put(Decals.BloodPool, room.At(13, 13.8f), room.At(14.4f, 14.9f, 140));
        room.Put(Cabinets.MedicineCabinet, room.West(13.6f), room.West(14.6f));
        room.Put(Washroom.Sink, room.North(10.2f), room.North(11.3f));
        room.Put(Clinic.RadiographViewer, room.South(14.6f).Up(1.8f));
        room.Put(Decor.Clock, room.East(14.5f).Up(2.5f));
        room.Put(Wreckage.Bottles, room.At(10.4f, 14.2f));
        room.Put(Linen.Heap, room.At(15, 13.4f, 30), room.At(11.6f, 13.6f, 100));
        room.Put(Clutter.Bucket, room.At(14.6f, 14.2f));
        room.Put(Clinic.PrivacyScreen, room.At(16.8f, 16.6f, 250));
        room.Put(Decals.BloodTrail, room.At(14.7f, 16.4f, 5));

        var table = room.Put(Furniture.Table, room.East(13.4f));
        // The lamp is offset in the table's own frame. Its y offset is 0 because the spot returned
        // by Put already carries the height of the top.
        room.Hang(Light.Desk.Dim, table.Moved(new(0.5f, 0, -0.2f)).Turned(-50));
        MaybeFuse(room, table);
    }

    private void Baths()
    {
        var room = Building.Room("Baths", Finishes.Baths, (17.5f, 27), (11, 18), Upstairs);
        // The entrance is at x = 22, which must stay within the room's 17.5 to 27 and along the
        // north corridor's wall.
        Passages.Door(Entrance(above.North, room, at: 22, Names.Baths), Doors.Ward);
        room.Hang(Light.Caged, room.South(22.2f).Up(2.5f));
        room.HangDead(Light.Tube, room.Ceiling(24.5f, 15));
        room.Hang(Light.Tube.Dim.Failing, room.Ceiling(20.2f, 15.8f));
        // A row of four tubs along the south side. They share z = 12.2, and the x steps are 2.2,
        // 2.4 and 2.2.
        foreach (var x in (float[])[18.8f, 21, 23.4f, 25.6f])
            room.Put(Washroom.Bathtub, room.At(x, 12.2f, 90));

        // One patient was waiting his turn for the hoist.
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.Gurney, room.At(24.1f, 15.2f, 84)));
        room.Put(Washroom.Bathtub, room.At(20.2f, 15.25f, 6));
        // The hoist's chains hang 0.5 to either side of the tub at x = 20.2, so move all three
        // together.
        room.Put(Clutter.Chain, room.Ceiling(19.7f, 15.2f), room.Ceiling(20.7f, 15));
        room.Put(Linen.Washing, room.Ceiling(24.5f, 12.5f, 90));
        room.Put(Linen.Heap, room.At(22.6f, 15.6f, 40), room.At(19, 13.8f));
        room.Put(Linen.Shelves, room.North(24.4f));
        room.Put(Wreckage.Bucket, room.At(21.6f, 14.1f, 50));
        room.Put(Belongings.Slippers, room.At(23.3f, 13.6f));

        // The room is 9.5 wide, from 17.5 to 27. A run of 9.3 placed at the midpoint, 22.25, stops
        // 0.1 short of each end; the other wall runs on this level are sized the same way.
        room.Put(Pipes.Run(9.3f), room.South(22.25f).Up(1.5f));
        room.Put(Washroom.Shower, room.West(14.8f), room.West(16.4f));
        room.Put(Pipes.Riser(3.2f), room.East(14.6f));
        room.Put(Clinic.PrivacyScreen, room.At(19.9f, 12.4f, 90));
        room.Put(Linen.Pile, room.Put(Seats.Bench, room.North(19.4f)).Moved(new(0.4f, 0, 0.08f)));
        room.Put(Decals.Puddle, room.At(22, 14), room.At(19, 15.4f, 70));
        room.Put(Decals.Mould, room.North(19.8f).Up(2.4f), room.West(12.6f).Up(2.3f));
        room.Add("Drips", room.Middle).Add(Mix.Droning(Ambience.DripsLoop));
        // The stool is made inside the call, so the wheel lies on its seat and moves with it.
        room.Add(Items.ValveWheel(), room.Put(Seats.Stool, room.At(22.2f, 12.7f)));
        // The eyes are a child of the scene, not of the room, so they get a plain position and a
        // yaw. The yaw does not follow from the wall: change it by hand if the vent goes to
        // another side.
        Scene.AddChild(Haunts.EyesInVent(room.East(13.4f).Up(1.2f).Position, yaw: 270));
        Furnishings.Wardrobe(room, room.East(16.6f));
    }

    /// <returns>The interlock's completion.</returns>
    private SceneEvent Electrotherapy()
    {
        var room = Building.Room("Electrotherapy", Finishes.Treatment, (6, 14), (21, 28), Upstairs);
        Passages.Door(Entrance(above.NorthWest, room, at: 10, Names.Electrotherapy), Doors.Steel);
        room.Hang(Light.Pendant, room.Ceiling(10.8f, 26));
        room.Put(Clinic.TherapyChair, room.At(9.6f, 25.4f, 180));
        room.Put(Clinic.TherapyApparatus, room.At(8.2f, 26.2f, 150));
        room.Put(Decals.Soot, room.North(9.6f).Up(2));
        room.Put(Boilers.GaugeBoard, room.North(7.6f).Up(1.9f));
        room.Put(Signs.Warning("LIVE", "ПОД НАПРЯЖЕНИЕМ"), room.North(13.1f).Up(1.9f));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.Gurney, room.At(13.3f, 24)));
        // The pair on the east wall stands 0.92 apart, the same step as in SwitchRoom, which sets
        // the cabinets side by side.
        room.Put(Electrics.Switchgear, room.East(25.7f), room.East(26.62f), room.North(10.7f));
        room.Put(Electrics.Flex, room.At(11.3f, 25.7f, 80), room.At(9.6f, 26.7f, 70));
        room.Put(Wreckage.Cables, room.Ceiling(9.4f, 25.5f, 10), room.Ceiling(11.6f, 24.4f, 70));
        room.Put(Clinic.InstrumentTrolley, room.At(8.7f, 25.2f, 80));
        room.Put(Clinic.PrivacyScreen, room.At(7.1f, 24, 85));
        room.Put(Wreckage.Screen, room.At(11.7f, 23.8f, 30));
        room.Put(Belongings.Slippers, room.At(9.6f, 24.6f));
        room.Put(Clutter.Papers, room.At(8.4f, 23.6f));
        room.Put(Wreckage.Bottles, room.At(10.4f, 24.2f));
        room.Put(Seats.Stool, room.At(8.1f, 25.1f));
        room.Window(room.West(25.4f));
        // The desk's spot is passed straight on, so any supplies lie on the desk.
        MaybeSupplies(room, Furnishings.Desk(room, room.South(12.6f)));
        Furnishings.Wardrobe(room, room.West(22.4f));
        // The caller must keep this event and pass it on: the box itself knows nothing here of the
        // board in the reception.
        return Machinery.ElectronicBox(room, room.North(12));
    }

    /// <summary>
    /// The ward must already be built, touch the crawlway at x = 24 and extend past z = 25.7 by
    /// half an opening on both sides, or the first doorway has no common wall to go through.
    /// </summary>
    private void DarkRoom(Room ward)
    {
        const float z = 25.7f, size = Passages.CrawlwaySize;
        // The crawlway runs from x = 20 to 24 and is 1.6 wide, from z = 24.9 to 26.5. The
        // BrickedUp finish, used for the dark room too, is what keeps both off the floor plans:
        // RoomsOn filters by it.
        var crawlway = Building.Room("Crawlway", Finishes.BrickedUp, (20, 24), (z - 0.8f, z + 0.8f), Upstairs, CrawlwayHeight);
        var room = Building.Room("Dark room", Finishes.BrickedUp, (14, 20), (21, 28), Upstairs);
        // Only the ward's end gets a grate; the opening into the dark room is left clear. Both
        // share z and size, so the passage is straight.
        Passages.Grate(Building.Doorway(ward, crawlway, z, size, size), Barricades.CrawlwayGrate);
        Building.Doorway(crawlway, room, z, size, size);
        crawlway.Put(Pipes.Run(3.8f), crawlway.North(22).Up(1.3f));
        Scene.AddChild(Haunts.Cockroach(crawlway.At(22, z).Position, range: 0.5f));

        // Hung over the generator, at the same z = 25.7, so that it can be found while the work
        // light is still off.
        room.Hang(Light.Emergency with { Intensity = 0.6f }, room.West(25.7f).Up(2.3f));
        var workLight = room.Hang(Light.Pendant.Off, room.Ceiling(17, 23.4f));
        // The pendant is hung switched off, and SwitchOn is added to the event that the generator
        // returns. The lamp must therefore be made before this line.
        Machinery.Generator(room, room.West(25.7f), true, true, false).Add(SwitchOn(workLight));
        room.Put(HidingPlaces.BareBed, room.South(14.9f), room.South(16.4f), room.South(19.1f));
        room.Put(Clinic.ShroudedBody, room.At(17.75f, 22.3f), room.At(18.4f, 27.4f, 85));
        room.Put(Clutter.Chain, room.Ceiling(15.4f, 23.4f), room.Ceiling(17.2f, 22.8f), room.Ceiling(18.8f, 23.6f));
        room.Put(Signs.Scrawl("WE SEE NOW", "ТЕПЕРЬ МЫ ВИДИМ"), room.South(17).Up(2));
        room.Put(Decals.BloodSmear, room.East(23.6f).Up(1.3f), room.North(18).Up(1.3f));

        var crate = room.Put(Clutter.Crate, room.At(15.6f, 27.3f, 180));
        room.Hang(Light.Caged with { Intensity = 0.4f, Range = 2.5f }, room.North(15.6f).Up(1.5f));
        // The cutter and the note lie 0.2 to either side of the crate's middle, so that they do
        // not cover each other.
        room.Add(Items.WireCutter(), crate.Moved(new(-0.2f, 0, 0.15f)).Turned(50));
        Furnishings.Note(room, crate.Moved(new(0.2f, 0, -0.05f)), Story.LastWords);
        Darken(room, slowDown: 0.6f);
    }
}
