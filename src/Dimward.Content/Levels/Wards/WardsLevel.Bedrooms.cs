/*
 * Furnishes the upper floor's three wards, the doctor's office, the children's ward and the linen
 * store. Each method builds its room on the Upstairs level, cuts its doors from the corridor
 * pieces in above, and then places contents by plan coordinates. The wards share Beds for their
 * ordinary rows and Deathbed for the occupied ones. FirstWard returns its room because SecondWard
 * cuts a door through their common wall, so the first must be built before the second.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The upper floor's wards and quarters.
public sealed partial class WardsLevel
{
    /// <summary>A bed that has been dragged about and has somebody in it. What he owned leaves no room to hide underneath.</summary>
    private static void Deathbed(Room room, Spot spot)
    {
        // The inner call runs first and returns the top of the bed, where the body is laid. The
        // bed is put down as plain scenery here, whereas Beds goes through Furnishings.Bed.
        room.Put(Clinic.ShroudedBody, room.Put(HidingPlaces.BareBed, spot));
        // Both cartons are measured from the bed's own spot and not from its top, so they stand on
        // the floor, one towards each end.
        room.Put(Clutter.Carton, spot.Moved(new(0.1f, 0, 0.7f)).Turned(10), spot.Moved(new(-0.1f, 0, -0.5f)).Turned(80));
    }

    /// <summary>A row of beds with their heads to a wall, a bedside table by each.</summary>
    private void Beds(Room room, params ReadOnlySpan<Spot> heads)
    {
        // The order of the spots matters, since the index decides what each bed gets. With no
        // spots nothing is built, and with a single spot MaybeSupplies is not reached.
        for (var i = 0; i < heads.Length; i++)
        {
            // Every third bed from the second on is bare: of four beds, index 1 is bare and 0, 2
            // and 3 are made up.
            Furnishings.Bed(room, heads[i], i % 3 == 1 ? HidingPlaces.BareBed : HidingPlaces.Bed);
            // The table stands to one side of the head and the drip stand to the other, so
            // neighbouring heads need room for both between them; the closest here are 3.2 apart.
            var table = room.Put(Furniture.BedsideTable, heads[i].Aside(0.85f));
            // Only the second bed's table is offered for supplies, so a row has one such place
            // however long it is. The other tables get a meal, which would otherwise take up the
            // same surface.
            if (i == 1)
                MaybeSupplies(room, table);
            else
                room.Put(Crockery.Meal, table);
            // Beds 0 and 2 of a row of four get a stand, which keeps the row from looking uniform.
            if (i % 2 == 0)
                room.Put(Clinic.DripStand, heads[i].Aside(-0.8f));
        }
    }

    /// <summary>The patients here were too ill to get up.</summary>
    private Room FirstWard()
    {
        var room = Building.Room("First ward", Finishes.GreenWard, (6, 16), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthWest, room, at: 9, Names.FirstWard), Doors.Ward, standsOpen: true);
        // Three heads on the south wall and one on the north, clear of the door at 9. The second
        // spot, 10.9, is the one that gets the bare bed and the chance of supplies.
        Beds(room, room.South(7.4f), room.South(10.9f), room.South(14.4f), room.North(14.4f));
        Deathbed(room, room.At(9.15f, 1.4f, 6));
        Deathbed(room, room.At(12.3f, 6.7f, 174));
        Deathbed(room, room.At(7.3f, 5.9f, 86));
        room.Window(room.West(4.2f), isMoonlit: true, hasCurtains: true);
        // The windows fall in the gaps between the heads at 7.4, 10.9 and 14.4, so they move with
        // the row.
        room.Put(Decor.BarredWindow, room.South(9.3f).Up(2.2f), room.South(12.8f).Up(2.2f));
        room.Hang(Light.Pendant.Failing, room.Ceiling(12.5f, 4));
        room.HangDead(Light.Pendant, room.Ceiling(8.5f, 4));
        room.Put(Clinic.PrivacyScreen, room.At(11.3f, 6.9f, 85));
        room.Put(Clinic.InstrumentTrolley, room.At(11.9f, 5.25f, 15));
        room.Put(Wreckage.Mattress, room.At(12.8f, 2.2f, -20));
        room.Put(Wreckage.Screen, room.At(8.2f, 3.8f, 60));
        room.Put(Wreckage.DripStand, room.At(13.8f, 4.6f, 120));
        room.Put(Wreckage.Bottles, room.At(11.8f, 4.3f));
        room.Put(Belongings.Slippers, room.At(14.2f, 2.8f));
        room.Put(Washroom.Sink, room.North(6.9f));
        room.Put(Decals.Damp, room.North(11).Up(2.3f));
        Collapse(room, room.At(10.3f, 3.7f));
        // Handed back so that SecondWard can join on to it.
        return room;
    }

    /// <summary>Those here packed, and then tried to keep something out.</summary>
    private void SecondWard(Room firstWard)
    {
        var room = Building.Room("Second ward", Finishes.BlueWard, (16, 26), (0, 8), Upstairs);
        Passages.Door(Entrance(above.South, room, at: 23, Names.SecondWard), Doors.Ward);
        // The wards meet at x = 16, so the door's position is measured along z. It gives both
        // wards a second way out besides the corridor.
        Passages.Door(Building.Doorway(firstWard, room, at: 4), Doors.Ward);
        Beds(room, room.South(18), room.South(21.2f), room.South(24.4f), room.North(19.6f));
        room.Put(Decor.BarredWindow, room.South(19.7f).Up(2.2f), room.South(22.9f).Up(2.2f));
        // The switch is 1.3 along the north wall from the door at 23; shift one and the other has
        // to follow.
        room.Switch(room.North(21.7f), room.Hang(Light.Pendant, room.Ceiling(19.4f, 4.8f)));
        room.Put(Wreckage.Bed, room.At(22.6f, 4.45f, 92));
        room.Put(Belongings.Luggage, room.East(3.4f));
        room.Put(Wreckage.Mattress, room.At(22.9f, 2.5f, 30));
        room.Put(Clinic.PrivacyScreen, room.At(19.75f, 1.1f, 95));
        room.Put(Belongings.OpenSuitcase, room.At(19, 3.4f, -30), room.At(20.9f, 6.2f, 140));
        room.Put(Belongings.Suitcase, room.At(17.2f, 2.5f, 20));
        room.Put(Linen.Heap, room.At(18.6f, 5, 100), room.At(22.2f, 5.7f));
        room.Put(Belongings.Crutch, room.At(24.6f, 4.2f, 20));
        room.Put(Decals.BloodSmear, room.East(3.8f).Up(1.9f));
        room.Put(Decals.BloodTrail, room.At(24.4f, 4.8f, -35), room.At(23.3f, 6.7f, -20));
        room.Put(Wreckage.Cables, room.Ceiling(23, 4.6f, 40));
        Furnishings.Wardrobe(room, room.East(6.8f));

        var chest = Furnishings.ChestOfDrawers(room, room.North(17.2f));
        // The lamp is set off to one side of the chest's top, which leaves the middle clear for
        // the letter.
        room.Hang(Light.Desk.Dim, chest.Moved(new(0.35f, 0, -0.1f)).Turned(-40));
        Furnishings.Note(room, chest, Story.Letter);
    }

    /// <summary>Next to the room that was bricked up; nobody would sleep at that end.</summary>
    private Room ThirdWard()
    {
        var room = Building.Room("Third ward", Finishes.OchreWard, (24, 36), (21, 28), Upstairs);
        Passages.Door(Entrance(above.NorthEast, room, at: 27.5f, Names.ThirdWard), Doors.Ward);
        // A second door on the same corridor, already standing open, so the ward can be run
        // through without a dead end.
        Passages.Door(Entrance(above.NorthEast, room, at: 34, Names.ThirdWard), Doors.Ward, standsOpen: true);
        // The single bed on the south wall stands between the two doors, at 27.5 and 34, and has
        // to stay clear of both.
        Beds(room, room.North(27.6f), room.North(31), room.North(34.4f), room.South(30.6f));
        Deathbed(room, room.At(32.7f, 26.6f, 186));
        room.Put(Decor.BarredWindow, room.North(29.2f).Up(2.2f), room.North(32.6f).Up(2.2f));
        room.Window(room.East(24), isMoonlit: true);
        room.Hang(Light.Caged, room.West(25.7f).Up(2.1f));
        room.HangDead(Light.Pendant, room.Ceiling(28, 24.5f));
        room.Hang(Light.Downlight.Dim.Failing, room.Ceiling(31.9f, 24.7f));
        room.Put(Decals.BloodTrail, room.At(25.4f, 25.6f, 95), room.At(27.4f, 24.9f, 120));
        // Written on the west wall, the side of the bricked-up room, as a pointer to the grate
        // that Letter describes.
        room.Put(Signs.Scrawl("CRAWL", "ПОЛЗИ"), room.West(23.8f).Up(2));
        room.Put(Decals.BloodSmear, room.West(27).Up(0.9f));
        room.Put(Wreckage.Bed, room.At(25, 22.4f, 12));
        room.Put(Clinic.PrivacyScreen, room.At(25.6f, 27.4f, 170), room.At(29.4f, 22.1f, 85));
        room.Put(Seats.Wheelchair, room.At(32.3f, 22, -40));
        room.Put(Wreckage.Mattress, room.At(29.4f, 25.7f, 25));
        room.Put(Wreckage.Screen, room.At(33.6f, 24.2f, 110));
        room.Put(Wreckage.DripStand, room.At(26.4f, 23.8f, 60));
        room.Put(Linen.Heap, room.At(28.2f, 23.8f));
        room.Put(Belongings.Slippers, room.At(25.4f, 25));
        Collapse(room, room.At(30.6f, 24.4f, 40));
        // Returned so that the caller can go on working with the ward after it has been furnished.
        return room;
    }

    private void DoctorsOffice()
    {
        var room = Building.Room("Doctor's office", Finishes.Study, (26, 31.5f), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 28.5f, Names.Doctor), Doors.Office);

        // The key carries the id that the pharmacy's locked door asks for; both use PharmacyKey,
        // so the id must not be changed in one place alone. What comes back is the desk's top,
        // from which the lamp, telephone and journal are measured.
        var desk = Furnishings.Desk(room, room.At(28.7f, 2.6f), holding: Items.Key(PharmacyKey, new("Pharmacy key", "Ключ от аптеки")));
        room.Hang(Light.Desk, desk.Moved(new(-0.6f, 0, -0.15f)).Turned(30));
        room.Put(Clutter.Telephone, desk.Moved(new(0.6f, 0, -0.1f)));
        // Raised by 0.005 so that the sheet does not share a plane with the desk top.
        Furnishings.Note(room, desk.Moved(new(0, 0.005f, -0.05f)).Turned(-8), Story.Journal);
        room.Put(Seats.Armchair, room.At(28.6f, 1.4f, 10));
        room.Put(Decor.Rug, room.At(28.7f, 4.6f, 90));
        room.Put(Cabinets.Bookshelf, room.West(1.2f), room.West(2.6f), room.West(4));
        room.Put(Wreckage.Books, room.At(27.2f, 4));
        room.Put(Seats.Sofa, room.East(4.4f));
        room.Put(Decor.Portrait, room.East(4.4f).Up(2));
        room.Put(Cabinets.MedicineCabinet, room.East(1.2f));
        room.Put(Clinic.RadiographViewer, room.East(2.4f).Up(1.8f));
        room.Put(Belongings.CoatStand, room.At(30.9f, 7.4f, 225));
        room.Window(room.South(28.7f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(28.7f, 4.5f));
        Furnishings.Wardrobe(room, room.West(6.4f));
    }

    private void Nursery()
    {
        var room = Building.Room("Children's ward", Finishes.Nursery, (31.5f, 36), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 33.2f, Names.Children), Doors.Ward);
        room.Window(room.South(33.7f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(33.7f, 4));
        Furnishings.Bed(room, room.East(1.8f), HidingPlaces.Bed);
        Furnishings.Bed(room, room.East(4.6f), HidingPlaces.BareBed);
        room.Put(Signs.Scrawl("LIGHTS OUT", "ОТБОЙ"), room.West(3.4f).Up(1.9f));
        room.Put(Clutter.OpenBook, room.At(32.8f, 3.6f, 50));
        room.Put(Belongings.ToyBlocks, room.At(32.7f, 5), room.At(33, 2.4f, 140));
        room.Put(Belongings.RockingHorse, room.At(32.7f, 0.9f, 60));

        var chest = Furnishings.ChestOfDrawers(room, room.East(6.6f));
        room.Hang(Light.Desk.Dim, chest.Moved(new(0.35f, 0, -0.1f)).Turned(-40));
        // One of the places FittersNote names for the second fuse. The lamp above is moved aside
        // so that the middle of the chest is free for it.
        MaybeFuse(room, chest);
        Scene.AddChild(Haunts.Doll(room.At(31.9f, 1.6f).Position, yaw: 50));
        // The table is placed first and its returned top gives the doll its height; the doll
        // itself joins the scene, not the room, and so takes a bare position.
        Scene.AddChild(Haunts.Doll(room.Put(Furniture.BedsideTable, room.East(3.2f)).Position, yaw: 270));
    }

    /// <summary>Somebody hid in here for days, on a bed of clean sheets.</summary>
    private void LinenStore()
    {
        var room = Building.Room("Linen store", Finishes.Store, (27, 33), (11, 18), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 30.5f, Names.Linen), Doors.Office);
        // The switch keeps the same 1.3 from its door, here at 30.5 on the south wall.
        room.Switch(room.South(31.8f), room.Hang(Light.Pendant.Failing, room.Ceiling(30, 14.5f)));
        room.Put(Linen.Shelves, room.West(12.4f), room.West(14), room.West(15.6f), room.East(13), room.East(14.6f));
        room.Put(Linen.Cart, room.At(32.4f, 16.1f, 80));
        room.Put(Clutter.Sacks, room.At(28, 17.3f));
        room.Put(Clutter.Carton, room.At(32.5f, 17.45f, 25));
        room.Put(Wreckage.Mattress, room.At(28.3f, 15.4f, 8));
        room.Put(Crockery.Meal, room.At(28.4f, 13.9f, 30));
        room.Put(Linen.Heap, room.At(31.6f, 13.8f, 70), room.At(29.2f, 12.8f, 160), room.At(31, 16, 10));
        room.Put(Linen.Washing, room.Ceiling(28.6f, 14.6f, 90));

        var table = room.Put(Furniture.Table, room.At(30, 14.6f, 90));
        // The pile is pushed to one end so that it does not cover the spot passed to MaybeFuse
        // next.
        room.Put(Linen.Pile, table.Aside(-0.52f));
        // FittersNote sends the player here as well as to the children's ward, so this call must
        // stay while the note names the linen store.
        MaybeFuse(room, table);
        Furnishings.Wardrobe(room, room.North(29.4f));
        Furnishings.Wardrobe(room, room.North(31.2f));
    }
}
