using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Props;

namespace Dimward.Content.Levels.Wards;

// The ground floor's working rooms, along its north side.
public sealed partial class WardsLevel
{
    private static readonly Finish Bare = new(Materials.ConcreteFloor, Materials.Concrete) { Trim = Materials.Iron };

    private void Cookhouse()
    {
        var room = Building.Room("Kitchen", new(Materials.WetTile, Materials.OchrePaint) { Dado = Materials.WhiteTile, DadoHeight = 1.8f }, (28, 36), (21, 28));
        Passages.Door(Entrance(below.NorthEast, room, at: 30.5f, new("KITCHEN", "КУХНЯ")), Doors.Ward);
        room.Switch(room.South(31.8f), room.Hang(Light.Tube, room.Ceiling(32.5f, 25)));
        room.Put(Kitchen.Stove, room.North(31.2f), room.North(32.7f));
        room.Put(Decals.Soot, room.North(32).Up(2));
        room.Put(Kitchen.Counter, room.East(25.8f), room.East(23.6f));
        room.Put(Kitchen.PanRack, room.East(24.7f).Up(1.9f));
        room.Put(Washroom.Sink, room.North(29.3f));
        room.Put(Clutter.Sacks, room.At(35, 21.8f, 20));
        room.Put(Clutter.Barrel, room.At(35.3f, 27.4f));
        MaybeSupplies(room, room.Put(Cabinets.MetalShelving, room.South(33.2f)));
        Furnishings.Wardrobe(room, room.West(25));

        var block = room.Put(Furniture.Table, room.At(32.3f, 24.7f, 8));
        room.Put(Decals.BloodPool, room.At(32, 23.9f));
        room.Add(Items.Axe(), block.Turned(70));
        Scene.AddChild(Haunts.Cockroach(room.At(33.8f, 23).Position, range: 0.7f));
    }

    private void Morgue()
    {
        var room = Building.Room("Morgue", new(Materials.WetTile, Materials.GreenTile) { Trim = Materials.Iron }, (6, 15), (21, 29));
        Passages.Boards(Entrance(below.NorthWest, room, at: 12, new("MORGUE", "МОРГ")));
        room.Hang(Light.Tube.Failing, room.Ceiling(10, 25, 90));
        room.Hang(Light.Emergency, room.North(13.2f).Up(2.4f));
        Machinery.Generator(room, room.North(13.2f), false, true, true).Add(SwitchOn(room.Hang(Light.Tube.Off, room.Ceiling(13, 24, 90))));

        room.Put(Clinic.MorgueDrawers, room.West(26.8f), room.North(9));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.AutopsyTable, room.At(9, 24.6f)));
        room.Add(Items.Crowbar(), room.Put(Clinic.AutopsyTable, room.At(11.4f, 25.4f)).Turned(20));
        room.Put(Decals.BloodPool, room.At(10.2f, 24.2f), room.At(11.2f, 26.6f, 90));
        room.Put(Washroom.Sink, room.South(7.4f));
        room.Put(Clinic.RadiographViewer, room.South(9.4f).Up(1.8f));
        Furnishings.Note(room, room.Put(Clinic.InstrumentTrolley, room.East(25.4f)).Up(0.02f), Story.PostMortem);
        Furnishings.Wardrobe(room, room.East(23));

        var chambers = room.Add(Clinic.MorgueDrawers.ToObject("Cold chambers"), room.West(24.2f).For(Clinic.MorgueDrawers));
        var knocking = chambers.Add(new ObjectShake { shakeDuration = 1.6f, shakeIntensity = 0.02f });
        var speaker = chambers.Add(Mix.Placed());
        OnFirstVisit(room, room.At(11.4f, 25.4f), side: 3, () =>
        {
            knocking.StartShake();
            speaker.PlayOnce(ItemSounds.Clang);
            speaker.PlayOnce(DoorSounds.Locked);
        });
    }

    /// <returns>The fuse box's completion.</returns>
    private SceneEvent SwitchRoom()
    {
        var room = Building.Room("Switch room", Bare with { Walls = Materials.Brick }, (15, 21), (21, 28));
        Passages.Door(Entrance(below.North, room, at: 19, new("SWITCH ROOM", "ЩИТОВАЯ")), Doors.Steel);
        room.Hang(Light.Caged, room.North(17.8f).Up(2.5f));
        Machinery.Generator(room, room.North(17), true, false, true).Add(SwitchOn(room.Hang(Light.Pendant.Off, room.Ceiling(18, 23.6f))));

        room.Put(Signs.Warning("DANGER", "ОПАСНО"), room.North(19.6f).Up(2.2f));
        room.Put(Pipes.Along(0.025f, room.North(19.6f).Moved(new(0, 1.8f, 0.05f)).Position, room.North(19.6f).Moved(new(0, 3.2f, 0.05f)).Position), new Spot());
        room.Put(Boilers.GaugeBoard, room.East(26).Up(1.7f));
        room.Put(Clutter.Barrel, room.At(15.6f, 27.3f), room.At(15.6f, 21.7f));
        room.Put(Decals.Puddle, room.At(17, 26));
        Furnishings.Wardrobe(room, room.East(23.8f));

        var bench = room.Put(Furniture.Workbench, room.West(24.4f));
        Furnishings.Note(room, bench.Moved(new(0, 0, 0.1f)), Story.FittersNote);
        return Machinery.FuseBox(room, room.North(19.6f));
    }

    private Room Laundry()
    {
        var room = Building.Room("Laundry", new(Materials.WetTile, Materials.CreamPaint) { Dado = Materials.GreenTile }, (21, 28), (21, 28));
        Passages.Door(Entrance(below.North, room, at: 24, new("LAUNDRY", "ПРАЧЕЧНАЯ")), Doors.Ward);
        room.Hang(Light.Pendant, room.Ceiling(24.8f, 26));
        room.Put(Kitchen.LaundryMachine, room.West(24), room.West(25.2f), room.West(26.4f));
        room.Put(Pipes.Run(6.8f), room.West(24.5f).Up(2.2f), room.North(24.5f).Up(PipeHeight));
        room.Put(Kitchen.LaundryCart, room.At(27.2f, 22, 10), room.At(21.8f, 22, 80));
        room.Put(Decals.Puddle, room.At(23, 25), room.At(25.6f, 26.8f, 60));
        room.Put(Decals.Damp, room.East(26).Up(2.3f));
        MaybeSupplies(room, room.Put(Furniture.Table, room.East(24.4f)));
        Furnishings.Note(room, room.North(22.9f).Up(1.55f), Story.LaundryNotice);
        return room;
    }

    /// <returns>The wire panel's completion.</returns>
    private SceneEvent DryingRoom(Room laundry)
    {
        var room = Building.Room("Drying room", Bare, (21, 28), (28, 33));
        Machinery.Valve(laundry, laundry.North(23.8f)).Add(Passages.Steam(Building.Doorway(laundry, room, at: 26)));
        room.Hang(Light.Caged, room.North(25).Up(2.4f));
        room.Put(Boilers.WaterTank, room.At(22.3f, 31.7f));
        room.Put(Pipes.Run(4.8f), room.West(30.5f).Up(1), room.East(30.5f).Up(1), room.East(30.5f).Up(2));
        room.Put(Clinic.PrivacyScreen, room.At(23.2f, 29, 10));
        room.Put(Clinic.ShroudedBody, room.At(24.2f, 31.2f, 30));
        room.Put(Clutter.Chain, room.Ceiling(23.6f, 30.4f), room.Ceiling(24.4f, 29.8f));
        MaybeSupplies(room, room.Put(Clutter.Crate, room.At(27.3f, 32.3f, 10)));
        return Machinery.WirePanel(room, room.North(25.8f));
    }
}
