using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Player;

namespace Dimward.Content.Levels.Wards;

// The ground floor's public rooms.
public sealed partial class WardsLevel
{
    private Room Reception()
    {
        var room = Building.Room("Reception", new(Materials.CheckerTile, Materials.Wallpaper) { Dado = Materials.WoodPanelling }, (15, 27), (0, 8));
        Passages.Door(Building.Doorway(room, below.South, at: 21), Doors.Ward);

        var counter = room.Put(Furniture.ReceptionCounter, room.At(18.6f, 5.4f, 180));
        room.Hang(Light.Desk, counter.Moved(new(-0.1f, 0, -0.15f)).Turned(-30));
        room.Add(Items.Flashlight(), counter.Moved(new(-0.6f, 0, 0.1f)).Turned(70));
        Furnishings.Note(room, counter.Moved(new(-1.15f, 0, 0.08f)).Turned(-10), Story.LockNotice);
        room.Put(Signs.Board("DIMWARD", "САНАТОРИЙ · SANATORIUM"), room.North(18.2f).Up(2.35f));
        room.Put(Cabinets.FilingCabinet, room.North(15.6f), room.North(16.2f));
        room.Put(Seats.Chair, room.At(18.3f, 6.6f, 160));

        room.Hang(Light.Pendant, room.Ceiling(22.5f, 4.5f));
        room.HangDead(Light.Pendant, room.Ceiling(18.5f, 3));
        room.Put(Seats.Bench, room.North(23.4f), room.North(25.5f), room.East(1.6f));
        room.Put(Decor.Clock, room.North(23.2f).Up(2.4f));
        room.Put(Decor.Portrait, room.North(25.2f).Up(2.1f));
        room.Put(Decor.Rug, room.At(21, 3.2f, 90));
        room.Put(Decor.DeadPlant, room.At(15.6f, 0.6f), room.At(19.2f, 0.6f));
        room.Put(Seats.Wheelchair, room.At(24.4f, 5.6f, 215));
        room.Put(Clutter.Papers, room.At(19.6f, 4.1f, 20));
        room.Window(room.South(17.3f));
        room.Add("Dust", room.At(21, 4).Up(1.5f)).Emitting(ParticleStyle.Dust, default, isPlaying: true);
        return room;
    }

    private void Registry(Room reception)
    {
        var room = Building.Room("Registry", new(Materials.Parquet, Materials.OchrePaint), (6, 15), (0, 8));
        Passages.Door(Entrance(reception, room, at: 3, new("REGISTRY", "РЕГИСТРАТУРА")), Doors.Office);
        Passages.Door(Entrance(below.SouthWest, room, at: 10.5f, new("REGISTRY", "РЕГИСТРАТУРА")), Doors.Office);

        var desk = Furnishings.Desk(room, room.At(10.5f, 2.8f), holding: Items.Battery.Build());
        room.Switch(room.East(4.3f), room.Hang(Light.Pendant, room.Ceiling(10.5f, 3.6f)));
        room.Put(Clutter.Typewriter, desk.Aside(-0.5f));
        room.Put(Clutter.Telephone, desk.Moved(new(0.6f, 0, -0.15f)).Turned(-20));
        Furnishings.Note(room, desk.Moved(new(0.1f, 0.005f, 0.1f)).Turned(12), Story.NightLog);
        room.Put(Seats.FallenChair, room.At(9, 4, 70));

        room.Put(Cabinets.FilingCabinet, room.West(1), room.West(1.6f), room.West(2.2f), room.West(2.8f), room.West(3.4f));
        room.Put(Cabinets.Bookshelf, room.West(5), room.West(6.4f), room.North(8));
        room.Put(Clutter.Carton, room.At(14.2f, 0.7f, 10), room.At(13.4f, 0.6f, -20));
        room.Put(Clutter.Papers, room.At(7.6f, 2.6f), room.At(12, 5, 70));
        room.Put(Decor.NoticeBoard, room.East(6).Up(1.8f));
        room.Window(room.South(8.6f));
        room.Window(room.South(12), hasCurtains: true);
        Furnishings.Wardrobe(room, room.North(13.6f));
    }

    private void DayRoom(Room reception)
    {
        var room = Building.Room("Day room", new(Materials.Parquet, Materials.Wallpaper), (27, 36), (0, 8));
        Passages.Door(Entrance(reception, room, at: 4, new("DAY ROOM", "КОМНАТА ОТДЫХА")), Doors.Office);
        Passages.Door(Entrance(below.SouthEast, room, at: 33, new("DAY ROOM", "КОМНАТА ОТДЫХА")), Doors.Office);

        room.Window(room.South(29.5f), isMoonlit: true, hasCurtains: true);
        room.Window(room.South(33.5f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(29.5f, 4));
        room.Put(Decor.CeilingFan, room.Ceiling(32.5f, 4));
        room.Put(Furniture.Piano, room.East(3.4f));
        room.Put(Seats.Stool, room.At(34.6f, 3.3f));
        room.Put(Decor.Landscape, room.East(3.4f).Up(2.1f), room.North(29.5f).Up(2));
        room.Put(Seats.Sofa, room.North(29.5f));
        room.Put(Decor.Rug, room.At(31, 3.6f));
        room.Put(Seats.Armchair, room.At(30, 1.9f, 30), room.At(32.6f, 2, -40));

        var table = room.Put(Furniture.Table, room.At(31.2f, 3.6f));
        Scene.AddChild(Haunts.Doll(table.Aside(0.4f).Position, yaw: 270));
        room.Put(Clutter.OpenBook, table.Aside(-0.3f).Turned(40));
        MaybeSupplies(room, Furnishings.ChestOfDrawers(room, room.West(1.2f)));
        Furnishings.Wardrobe(room, room.East(6.4f));
    }

    private void Lavatories()
    {
        var room = Building.Room("Washroom", new(Materials.WetTile, Materials.BluePaint) { Dado = Materials.WhiteTile, DadoHeight = 2 }, (9, 14.5f), (11, 18));
        Passages.Door(Entrance(below.SouthWest, room, at: 11.5f, new("WASHROOM", "УМЫВАЛЬНАЯ")), Doors.Ward);
        room.Switch(room.South(12.8f), room.Hang(Light.Tube.Failing, room.Ceiling(12, 14.2f, 90)));
        room.Put(Washroom.Stall, room.North(9.9f), room.North(11.15f), room.North(12.4f), room.North(13.65f));
        foreach (var z in (float[])[12.4f, 13.6f, 14.8f])
        {
            room.Put(Washroom.Sink, room.East(z));
            room.Put(Washroom.Mirror, room.East(z).Up(1.6f));
        }

        room.Put(Washroom.Shower, room.West(13.4f), room.West(14.8f));
        room.Put(Decals.Mould, room.West(14).Up(2.3f));
        room.Put(Clutter.Bucket, room.At(9.6f, 11.7f));
        room.Add("Puddle", room.At(12, 14.5f)).With(new OnSplashStep(), Mix.Droning(Ambience.DripsLoop));
        room.Put(Decals.Puddle, room.At(12, 14.5f));
        MaybeSupplies(room, room.Put(Seats.Stool, room.At(13.9f, 15.7f)));
        Scene.AddChild(Haunts.Cockroach(room.At(11.5f, 14).Position));
        Scene.AddChild(Haunts.Cockroach(room.At(12.2f, 15).Position));
    }

    private void Pharmacy()
    {
        var room = Building.Room("Pharmacy", new(Materials.Linoleum, Materials.CreamPaint) { Dado = Materials.WhiteTile }, (14.5f, 19.5f), (11, 18));
        Passages.LockedDoor(Entrance(below.South, room, at: 17.5f, new("PHARMACY", "АПТЕКА")), Doors.Steel, PharmacyKey, Story.PharmacyIsLocked);
        room.Hang(Light.Tube, room.Ceiling(17, 15.5f));
        room.Put(Cabinets.BottleShelves, room.West(12.4f), room.West(13.8f), room.West(15.2f));
        room.Put(Cabinets.MedicineCabinet, room.East(13.4f), room.East(14.4f), room.East(15.4f));
        room.Put(Clutter.Carton, room.At(15.2f, 17.3f, 20), room.At(18.9f, 11.7f));

        var table = room.Put(Furniture.Table, room.North(17.2f));
        room.Add(Items.Fuse(), table.Moved(new(0, 0, 0.15f)).Turned(60));
        room.Add(Items.FirstAid.Build(), table.Aside(0.48f));
        room.Put(Clutter.OpenBook, table.Aside(-0.45f));
        room.Put(Decor.EyeChart, room.North(17.2f).Up(2));
    }

    private void DiningHall()
    {
        var room = Building.Room("Dining hall", new(Materials.Linoleum, Materials.GreenPaint) { Dado = Materials.WoodPanelling }, (22.5f, 33), (11, 18));
        Passages.Door(Entrance(below.South, room, at: 24.6f, new("DINING HALL", "СТОЛОВАЯ")), Doors.Ward, standsOpen: true);
        Passages.Door(Entrance(below.NorthEast, room, at: 31, new("DINING HALL", "СТОЛОВАЯ")), Doors.Ward, standsOpen: true);
        room.Hang(Light.Pendant, room.Ceiling(27.8f, 14.5f));
        room.HangDead(Light.Pendant, room.Ceiling(24.5f, 14.5f), room.Ceiling(31, 14.5f));

        foreach (var table in (Spot[])[room.At(24.2f, 16.5f), room.At(27.4f, 16.5f, 4), room.At(28, 12.5f, -3), room.At(31.4f, 12.5f)])
        {
            MaybeSupplies(room, room.Put(Furniture.Table, table).Aside(0.3f));
            room.Put(Seats.Chair, table.Moved(new(-0.4f, 0, -0.6f)), table.Moved(new(0.35f, 0, 0.65f)).Turned(170));
        }

        room.Put(Seats.FallenChair, room.At(23.3f, 14.2f, 20));
        room.Put(Decals.BloodPool, room.At(25.4f, 13.2f));
        room.Put(Decor.Clock, room.West(14.5f).Up(2.4f));
        room.Put(Decor.Landscape, room.North(26).Up(2.1f), room.South(29.5f).Up(2.1f));
        room.Put(Kitchen.Counter, room.East(15));
    }
}
