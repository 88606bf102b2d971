using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Wards;

// The upper floor's treatment rooms.
public sealed partial class WardsLevel
{
    private const float CrawlwayHeight = 1.65f;

    private void OperatingTheatre()
    {
        var room = Building.Room("Operating theatre", new(Materials.WetTile, Materials.WhiteTile) { Trim = Materials.Steel }, (9, 17.5f), (11, 18), Upstairs);
        Passages.Door(Entrance(above.SouthWest, room, at: 11.5f, new("THEATRE", "ОПЕРАЦИОННАЯ")), Doors.Ward);
        Passages.Door(Entrance(above.NorthWest, room, at: 14.8f, new("THEATRE", "ОПЕРАЦИОННАЯ")), Doors.Ward);
        room.Hang(Light.Tube, room.Ceiling(13.2f, 14.5f));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.AutopsyTable, room.At(13.2f, 14.4f, 90)));
        room.Put(Clinic.OperatingLamp, room.At(13, 15.3f, 180));
        room.Put(Clinic.InstrumentTrolley, room.At(13.6f, 13.3f, 10));
        room.Put(Clinic.DripStand, room.At(12, 15.1f));
        room.Put(Decals.BloodPool, room.At(13, 13.8f), room.At(14.4f, 14.9f, 140));
        room.Put(Cabinets.MedicineCabinet, room.West(13.6f), room.West(14.6f));
        room.Put(Washroom.Sink, room.North(10.2f), room.North(11.3f));
        room.Put(Clinic.RadiographViewer, room.South(14.6f).Up(1.8f));
        room.Put(Decor.Clock, room.East(14.5f).Up(2.5f));
        MaybeFuse(room, room.Put(Furniture.Table, room.East(13.4f)));
    }

    private void Baths()
    {
        var room = Building.Room("Baths", new(Materials.WetTile, Materials.CreamPaint) { Dado = Materials.GreenTile, DadoHeight = 2.1f }, (17.5f, 27), (11, 18), Upstairs);
        Passages.Door(Entrance(above.North, room, at: 22, new("BATHS", "ВОДОЛЕЧЕБНИЦА")), Doors.Ward);
        room.Hang(Light.Caged, room.South(22.2f).Up(2.5f));
        room.HangDead(Light.Tube, room.Ceiling(20, 15), room.Ceiling(24.5f, 15));
        room.Put(Washroom.Bathtub, room.At(18.8f, 12.2f, 90), room.At(21, 12.2f, 90), room.At(23.4f, 12.2f, 90), room.At(25.6f, 12.2f, 90));
        room.Put(Pipes.Run(9.3f), room.South(22.25f).Up(1.5f));
        room.Put(Washroom.Shower, room.West(14.8f), room.West(16.4f));
        room.Put(Pipes.Riser(3.2f), room.East(14.6f));
        room.Put(Clinic.PrivacyScreen, room.At(19.9f, 12.4f, 90));
        room.Put(Seats.Bench, room.North(19.4f));
        room.Put(Decals.Puddle, room.At(22, 14), room.At(19, 15.4f, 70));
        room.Put(Decals.Mould, room.North(24.4f).Up(2.3f), room.West(12.6f).Up(2.3f));
        room.Add("Drips", room.Middle).Add(Mix.Droning(Ambience.DripsLoop));
        room.Add(Items.ValveWheel(), room.Put(Seats.Stool, room.At(22.2f, 12.7f)));
        Scene.AddChild(Haunts.EyesInVent(room.East(13.4f).Up(1.2f).Position, yaw: 270));
        Furnishings.Wardrobe(room, room.East(16.6f));
    }

    /// <returns>The interlock's completion.</returns>
    private SceneEvent Electrotherapy()
    {
        var room = Building.Room("Electrotherapy", new(Materials.CheckerTile, Materials.BluePaint) { Dado = Materials.WhiteTile }, (6, 14), (21, 28), Upstairs);
        Passages.Door(Entrance(above.NorthWest, room, at: 10, new("ELECTROTHERAPY", "ЭЛЕКТРОТЕРАПИЯ")), Doors.Steel);
        room.Hang(Light.Pendant, room.Ceiling(10.4f, 25.6f));
        room.Put(Clinic.TherapyChair, room.At(9.6f, 25.4f, 180));
        room.Put(Clinic.TherapyApparatus, room.At(8.2f, 26.2f, 150));
        room.Put(Decals.Soot, room.North(9.6f).Up(2));
        room.Put(Boilers.GaugeBoard, room.North(7.6f).Up(1.9f));
        room.Put(Signs.Warning("LIVE", "ПОД НАПРЯЖЕНИЕМ"), room.North(12).Up(2.3f));
        room.Put(Clinic.Gurney, room.At(13.3f, 24));
        room.Put(Seats.Stool, room.At(7.8f, 24.8f));
        room.Window(room.West(25.4f));
        MaybeSupplies(room, Furnishings.Desk(room, room.South(12.6f)));
        Furnishings.Wardrobe(room, room.West(22.4f));
        return Machinery.ElectronicBox(room, room.North(12));
    }

    private void DarkRoom(Room ward)
    {
        const float z = 25.7f, size = Passages.CrawlwaySize;
        var sooty = Bare with { Walls = Materials.SootyBrick, Ceiling = Materials.Concrete };
        var crawlway = Building.Room("Crawlway", sooty, (20, 24), (z - 0.8f, z + 0.8f), Upstairs, CrawlwayHeight);
        var room = Building.Room("Dark room", sooty, (14, 20), (21, 28), Upstairs);
        Passages.Grate(Building.Doorway(ward, crawlway, z, size, size), Barricades.CrawlwayGrate);
        Building.Doorway(crawlway, room, z, size, size);
        crawlway.Put(Pipes.Run(3.8f), crawlway.North(22).Up(1.3f));
        Scene.AddChild(Haunts.Cockroach(crawlway.At(22, z).Position, range: 0.5f));

        room.Hang(Light.Emergency with { Intensity = 0.6f }, room.West(25.7f).Up(2.3f));
        Machinery.Generator(room, room.West(25.7f), true, true, false).Add(SwitchOn(room.Hang(Light.Pendant.Off, room.Ceiling(17, 23.4f))));
        room.Put(HidingPlaces.BareBed, room.South(14.9f), room.South(16.4f), room.South(19.1f));
        room.Put(Clinic.ShroudedBody, room.At(17.75f, 22.3f), room.At(18.4f, 27.4f, 85));
        room.Put(Clutter.Chain, room.Ceiling(15.4f, 23.4f), room.Ceiling(17.2f, 22.8f), room.Ceiling(18.8f, 23.6f));
        room.Put(Signs.Scrawl("WE SEE NOW", "ТЕПЕРЬ МЫ ВИДИМ"), room.South(17).Up(2));
        room.Put(Decals.BloodSmear, room.East(23.6f).Up(1.3f), room.North(18).Up(1.3f));

        var crate = room.Put(Clutter.Crate, room.At(15.6f, 27.3f, 180));
        room.Add(Items.WireCutter(), crate.Moved(new(-0.2f, 0, 0.15f)).Turned(50));
        Furnishings.Note(room, crate.Moved(new(0.2f, 0, -0.05f)), Story.LastWords);
        Darken(room, slowDown: 0.6f);
    }
}
