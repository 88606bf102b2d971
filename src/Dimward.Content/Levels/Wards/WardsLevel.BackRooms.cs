/*
 * Builds and furnishes the washroom, the pharmacy and the morgue on the ground floor. Each method
 * creates its room from a range of x and a range of z on the building's plan, opens it to a piece
 * of the lower corridor, then hangs lights and sets out contents. Positions are plan coordinates,
 * not offsets from the room's corner, so moving a room means moving everything in it. The corridor
 * pieces in below must exist before these methods run.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Game.Player;

namespace Dimward.Content.Levels.Wards;

// The ground floor's rooms that visitors were not shown.
public sealed partial class WardsLevel
{
    private void Lavatories()
    {
        var room = Building.Room("Washroom", Finishes.Washroom, (9, 14.5f), (11, 18));
        Passages.Door(Entrance(below.SouthWest, room, at: 11.5f, Names.Washroom), Doors.Ward);
        // The switch sits 1.3 along the south wall from the door at 11.5, within reach on
        // entering, and works the light hung in the same call.
        room.Switch(room.South(12.8f), room.Hang(Light.Tube.Failing, room.Ceiling(12, 14.2f, 90)));
        room.Put(Washroom.Stall, room.North(9.9f), room.North(11.15f), room.North(12.4f), room.North(13.65f));
        foreach (var z in (float[])[12.4f, 13.6f, 14.8f])
        {
            room.Put(Washroom.Sink, room.East(z));
            room.Put(Washroom.Mirror, room.East(z).Up(1.6f));
        }

        room.Put(Washroom.Shower, room.West(13.4f), room.West(14.8f));
        room.Put(Decals.Mould, room.West(14).Up(2.5f));
        room.Put(Wreckage.Bucket, room.At(10.8f, 14.2f, 160));
        room.Put(Linen.Heap, room.At(9.9f, 12.4f, 60));
        room.Put(Belongings.Slippers, room.At(11.15f, 16));
        // This object carries the splash and the dripping sound but has no picture; the decal
        // below supplies that at the same spot, so the two must move together.
        room.Add("Puddle", room.At(12, 14.5f)).With(new OnSplashStep(), Mix.Droning(Ambience.DripsLoop));
        room.Put(Decals.Puddle, room.At(12, 14.5f));
        MaybeSupplies(room, room.Put(Seats.Stool, room.At(13.9f, 15.7f)));
        Scene.AddChild(Haunts.Cockroach(room.At(11.5f, 14).Position));
        Scene.AddChild(Haunts.Cockroach(room.At(12.2f, 15).Position));
    }

    private void Pharmacy()
    {
        var room = Building.Room("Pharmacy", Finishes.Dispensary, (14.5f, 19.5f), (11, 18));
        // The key with this id is in the doctor's desk upstairs, so nothing needed to reach that
        // desk may be put in here.
        Passages.LockedDoor(Entrance(below.South, room, at: 17.5f, Names.Pharmacy), Doors.Steel, PharmacyKey, Story.PharmacyIsLocked);
        room.Hang(Light.Tube, room.Ceiling(17, 16.4f));
        room.Put(Cabinets.BottleShelves, room.West(12.4f), room.West(13.8f), room.West(15.2f));
        room.Put(Cabinets.MedicineCabinet, room.East(13.4f), room.East(14.4f), room.East(15.4f));
        room.Put(Clutter.Carton, room.At(18.9f, 11.7f), room.Put(Clutter.Carton, room.At(15.2f, 17.3f, 20)).Turned(-25));
        room.Put(Wreckage.Bottles, room.At(15.9f, 14.2f), room.At(18, 15.3f, 120));
        room.Put(Clutter.Papers, room.At(16.8f, 16.1f));
        room.Put(Seats.FallenChair, room.At(18.7f, 16.9f, 80));

        var table = room.Put(Furniture.Table, room.North(17.2f));
        // One of the two fuses is laid here outright, not left to MaybeFuse, because FittersNote
        // promises it.
        room.Add(Items.Fuse(), table.Moved(new(0, 0, 0.15f)).Turned(60));
        room.Add(Items.FirstAid.Build(), table.Aside(0.48f));
        room.Put(Clutter.OpenBook, table.Aside(-0.45f));
        room.Put(Decor.EyeChart, room.North(17.2f).Up(2));
    }

    private void Morgue()
    {
        var room = Building.Room("Morgue", Finishes.Morgue, (6, 15), (21, 29));
        Passages.Boards(Entrance(below.NorthWest, room, at: 12, Names.Morgue));
        room.Hang(Light.Tube.Failing, room.Ceiling(10, 25, 90));
        room.Hang(Light.Emergency, room.North(13.2f).Up(2.4f));
        room.Hang(Light.Caged.Dim, room.East(25.4f).Up(1.9f));
        // Hung switched off and kept in a variable so that the generator can be given it to light.
        var workLight = room.Hang(Light.Tube.Off, room.Ceiling(13, 24, 90));
        // The three values are the switch order, down, up, up, as FittersNote gives it for the
        // morgue.
        Machinery.Generator(room, room.North(13.2f), false, true, true).Add(SwitchOn(workLight));

        room.Put(Clinic.MorgueDrawers, room.West(26.8f), room.North(9));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.AutopsyTable, room.At(9, 24.6f)));
        room.Add(Items.Crowbar(), room.Put(Clinic.AutopsyTable, room.At(11.4f, 25.4f)).Turned(20));
        room.Put(Clinic.ShroudedBody, room.At(9.6f, 21.6f, 88), room.At(10.9f, 27.9f, 8));
        room.Put(Linen.Heap, room.At(12.4f, 24.4f, 80));
        room.Put(Decals.BloodPool, room.At(10.2f, 24.2f), room.At(11.2f, 26.6f, 90));
        room.Put(Clutter.Bucket, room.At(9, 23.3f));
        room.Put(Washroom.Sink, room.South(7.4f));
        room.Put(Clinic.RadiographViewer, room.South(9.4f).Up(1.8f));
        Furnishings.Note(room, room.Put(Clinic.InstrumentTrolley, room.East(25.4f)).Up(0.02f), Story.PostMortem);
        Furnishings.Wardrobe(room, room.East(23));

        // Added as an object of its own, unlike the drawers above, because Knocking needs
        // something it can move.
        var chambers = room.Add(Clinic.MorgueDrawers.ToObject("Cold chambers"), room.West(24.2f).For(Clinic.MorgueDrawers));
        // Placed at the autopsy table that bears the crowbar, so the knocking answers the player's
        // approach to it; the coordinates repeat that table's and must follow it.
        OnFirstVisit(room, room.At(11.4f, 25.4f), side: 3, Knocking(chambers, seconds: 1.6f, metres: 0.02f));
    }
}
