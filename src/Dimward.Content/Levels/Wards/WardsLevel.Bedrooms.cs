using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Wards;

// The upper floor's wards and quarters.
public sealed partial class WardsLevel
{
    private static readonly Finish Ward = new(Materials.Linoleum, Materials.GreenPaint) { Dado = Materials.WhiteTile };

    /// <summary>A row of beds with their heads to a wall, a bedside table by each.</summary>
    private void Beds(Room room, params ReadOnlySpan<Spot> heads)
    {
        for (var i = 0; i < heads.Length; i++)
        {
            Furnishings.Bed(room, heads[i], i % 3 == 1 ? HidingPlaces.BareBed : HidingPlaces.Bed);
            var table = room.Put(Furniture.BedsideTable, heads[i].Aside(0.85f));
            if (i == 1)
                MaybeSupplies(room, table);
            else if (i % 2 == 0)
                room.Put(Clinic.DripStand, heads[i].Aside(-0.8f));
        }
    }

    private void SouthWards()
    {
        var first = Building.Room("First ward", Ward, (6, 16), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthWest, first, at: 9, new("WARD 1", "ПАЛАТА 1")), Doors.Ward, standsOpen: true);
        Beds(first, first.South(7.4f), first.South(10.9f), first.South(14.4f), first.North(13.6f));
        first.Window(first.West(4.5f), isMoonlit: true, hasCurtains: true);
        first.Put(Decor.BarredWindow, first.South(9.3f).Up(2), first.South(12.8f).Up(2));
        first.Hang(Light.Pendant.Failing, first.Ceiling(12.5f, 4));
        first.HangDead(Light.Pendant, first.Ceiling(8.5f, 4));
        first.Put(Clinic.PrivacyScreen, first.At(12, 6.8f, 80));
        first.Put(Washroom.Sink, first.North(6.9f));
        first.Put(Decals.Damp, first.North(11).Up(2.3f));

        var second = Building.Room("Second ward", Ward with { Walls = Materials.BluePaint }, (16, 26), (0, 8), Upstairs);
        Passages.Door(Entrance(above.South, second, at: 23, new("WARD 2", "ПАЛАТА 2")), Doors.Ward);
        Passages.Door(Building.Doorway(first, second, at: 4), Doors.Ward);
        Beds(second, second.South(18), second.South(21.2f), second.South(24.4f), second.North(19.6f));
        second.Put(Decor.BarredWindow, second.South(19.7f).Up(2), second.South(22.9f).Up(2));
        second.Switch(second.North(21.7f), second.Hang(Light.Pendant, second.Ceiling(21, 4)));
        second.Put(Seats.Wheelchair, second.At(25, 4.4f, 250));
        second.Put(Decals.BloodSmear, second.East(3.4f).Up(1.4f));
        second.Put(Clutter.Bucket, second.At(22.6f, 2.3f));
        Furnishings.Wardrobe(second, second.East(6.8f));
        Furnishings.Note(second, Furnishings.ChestOfDrawers(second, second.North(17.2f)), Story.Letter);
    }

    private void DoctorsOffice()
    {
        var room = Building.Room("Doctor's office", new(Materials.Parquet, Materials.WoodPanelling), (26, 31.5f), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 28.5f, new("DR VOSS", "ДОКТОР ФОСС")), Doors.Office);

        var desk = Furnishings.Desk(room, room.At(28.7f, 2.6f), holding: Items.Key(PharmacyKey, new("Pharmacy key", "Ключ от аптеки")));
        room.Hang(Light.Desk, desk.Moved(new(-0.6f, 0, -0.15f)).Turned(30));
        room.Put(Clutter.Telephone, desk.Moved(new(0.6f, 0, -0.1f)));
        Furnishings.Note(room, desk.Moved(new(0, 0.005f, -0.05f)).Turned(-8), Story.Journal);
        room.Put(Seats.Armchair, room.At(28.6f, 1.4f, 10));
        room.Put(Decor.Rug, room.At(28.7f, 4.6f, 90));
        room.Put(Cabinets.Bookshelf, room.West(1.2f), room.West(2.6f), room.West(4));
        room.Put(Seats.Sofa, room.East(4.4f));
        room.Put(Decor.Portrait, room.East(4.4f).Up(2));
        room.Put(Cabinets.MedicineCabinet, room.East(1.2f));
        room.Put(Clinic.RadiographViewer, room.East(2.4f).Up(1.8f));
        room.Window(room.South(28.7f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(28.7f, 4.5f));
        Furnishings.Wardrobe(room, room.West(6.4f));
    }

    private void Nursery()
    {
        var room = Building.Room("Children's ward", new(Materials.Parquet, Materials.Wallpaper) { Dado = Materials.BluePaint }, (31.5f, 36), (0, 8), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 33.2f, new("CHILDREN", "ДЕТСКАЯ")), Doors.Ward);
        room.Window(room.South(33.7f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(33.7f, 4));
        Furnishings.Bed(room, room.East(1.8f), HidingPlaces.Bed);
        Furnishings.Bed(room, room.East(4.6f), HidingPlaces.BareBed);
        room.Put(Signs.Scrawl("LIGHTS OUT", "ОТБОЙ"), room.West(3.4f).Up(1.9f));
        room.Put(Clutter.OpenBook, room.At(32.8f, 3.6f, 50));
        MaybeFuse(room, Furnishings.ChestOfDrawers(room, room.East(6.6f)));
        Scene.AddChild(Haunts.Doll(room.At(32.1f, 0.7f).Position, yaw: 30));
        Scene.AddChild(Haunts.Doll(room.Put(Furniture.BedsideTable, room.East(3.2f)).Position, yaw: 270));
    }

    private void LinenStore()
    {
        var room = Building.Room("Linen store", new(Materials.Linoleum, Materials.OchrePaint), (27, 33), (11, 18), Upstairs);
        Passages.Door(Entrance(above.SouthEast, room, at: 30.5f, new("LINEN", "БЕЛЬЕВАЯ")), Doors.Office);
        room.Switch(room.South(31.8f), room.Hang(Light.Pendant.Failing, room.Ceiling(30, 14.5f)));
        room.Put(Cabinets.MetalShelving, room.West(12.4f), room.West(14), room.West(15.6f), room.East(13), room.East(14.6f));
        room.Put(Kitchen.LaundryCart, room.At(32.2f, 16.3f, 15));
        room.Put(Clutter.Sacks, room.At(28, 17.2f));
        room.Put(Clutter.Carton, room.At(28.4f, 11.6f, 25));
        MaybeFuse(room, room.Put(Furniture.Table, room.At(30, 14.6f, 90)));
        Furnishings.Wardrobe(room, room.North(29.6f));
        Furnishings.Wardrobe(room, room.North(31));
    }

    private Room NorthWard()
    {
        var room = Building.Room("Third ward", Ward with { Walls = Materials.OchrePaint }, (24, 36), (21, 28), Upstairs);
        Passages.Door(Entrance(above.NorthEast, room, at: 27.5f, new("WARD 3", "ПАЛАТА 3")), Doors.Ward);
        Passages.Door(Entrance(above.NorthEast, room, at: 34, new("WARD 3", "ПАЛАТА 3")), Doors.Ward, standsOpen: true);
        Beds(room, room.North(27.6f), room.North(31), room.North(34.4f), room.South(30.6f));
        room.Put(Decor.BarredWindow, room.North(29.2f).Up(2), room.North(32.6f).Up(2));
        room.Window(room.East(24), isMoonlit: true);
        room.Hang(Light.Emergency.Failing, room.West(25.7f).Up(2.4f));
        room.HangDead(Light.Pendant, room.Ceiling(28, 24.5f), room.Ceiling(32, 24.5f));
        room.Put(Decals.BloodTrail, room.At(25.4f, 25.6f, 95), room.At(27.4f, 24.9f, 120));
        room.Put(Signs.Scrawl("CRAWL", "ПОЛЗИ"), room.West(23.6f).Up(1.9f));
        room.Put(Clinic.PrivacyScreen, room.At(25.2f, 21.8f, 20));
        return room;
    }
}
