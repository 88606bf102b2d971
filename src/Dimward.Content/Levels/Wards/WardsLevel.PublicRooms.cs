/*
 * Builds the ground floor's reception, registry, day room and dining hall. Reception comes first
 * and returns its room, because Registry and DayRoom cut doors through its west and east walls;
 * the three also open on the southern corridor. Each method places furniture by plan coordinates
 * and then uses the tops that Put and Furnishings return to lay things on it. Seated serves the
 * dining hall, merging each table and its chairs into one solid box.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The ground floor's public rooms.
public sealed partial class WardsLevel
{
    /// <summary>Everybody packed and came down to the front doors, and there their luggage still is.</summary>
    private Room Reception()
    {
        var room = Building.Room("Reception", Finishes.Reception, (15, 27), (0, 8));
        // Set by hand because the door below is made from a plain Doorway, whereas the other rooms
        // pass their name to Entrance.
        room.Title = Names.Reception;
        Passages.Door(Building.Doorway(room, below.South, at: 21), Doors.Ward);

        var counter = room.Put(Furniture.ReceptionCounter, room.At(18.6f, 5.4f, 180));
        room.Hang(Light.Downlight, room.Ceiling(19.5f, 4.6f));
        // The with expression makes an altered copy, so this weaker lamp leaves Light.Desk
        // unchanged for other rooms. It is placed near the flashlight, which the opening words
        // tell the player to find.
        room.Hang(Light.Desk with { Intensity = 0.4f, Range = 3.8f }, counter.Moved(new(0.1f, 0, -0.15f)).Turned(-110));
        // An item, added as an object rather than put down as scenery. The Opening text names this
        // counter.
        room.Add(Items.Flashlight(), counter.Moved(new(-0.6f, 0, 0.1f)).Turned(70));
        Furnishings.Note(room, counter.Moved(new(-1.35f, 0, 0.08f)).Turned(-10), Story.LockNotice);
        room.Put(Signs.Board("DIMWARD", "САНАТОРИЙ · SANATORIUM"), room.North(18.2f).Up(2.35f));
        room.Put(Cabinets.FilingCabinet, room.North(15.6f), room.North(16.2f));
        room.Put(Seats.Chair, room.At(18.3f, 6.6f, 160));
        room.Put(Clutter.Papers, room.At(19.3f, 4.2f, 20), room.At(16.4f, 4.4f, 100));

        room.Hang(Light.Pendant with { Intensity = 0.8f, Range = 4.8f }, room.Ceiling(23.9f, 6.2f));
        // Hangs over the door to the corridor, which is also at x 21, so it is raised higher than
        // the clocks elsewhere.
        room.Put(Decor.Clock, room.North(21).Up(2.72f));
        room.Put(Decor.Portrait, room.East(6.4f).Up(2.1f));
        room.Put(Seats.Bench, room.East(6.4f), room.East(1.6f));
        room.Put(Decor.Rug, room.At(21, 3.2f, 90));
        room.Put(Decals.BloodTrail, room.At(21.5f, 5.4f, -20), room.At(21.05f, 6.8f, -5));
        room.Put(Seats.Wheelchair, room.At(23.3f, 5.6f, 215));
        room.Put(Belongings.Crutch, room.At(22.2f, 6.7f, 50));
        room.Put(Belongings.OpenSuitcase, room.At(18.2f, 4.55f, 160));
        room.Put(Belongings.Luggage, room.At(24.4f, 5.6f, 160), room.At(18.6f, 0.6f, 8));
        room.Put(Belongings.Suitcase, room.At(19.2f, 1.5f, 50), room.At(25.6f, 1.2f, 100));
        room.Put(Belongings.CoatStand, room.At(15.6f, 0.6f, 45));
        room.Put(Decor.DeadPlant, room.At(26.3f, 0.4f));
        room.Window(room.South(17.3f));
        Collapse(room, room.At(22.3f, 5));
        // The cables hang directly above the spot given to Collapse, so the two share their x and
        // z.
        room.Put(Wreckage.Cables, room.Ceiling(22.3f, 5, 60));
        room.Add("Dust", room.At(21, 4).Up(1.5f)).Emitting(ParticleStyle.Dust, default, isPlaying: true);
        return room;
    }

    /// <summary>Somebody went through the case files in a hurry.</summary>
    private void Registry(Room reception)
    {
        var room = Building.Room("Registry", Finishes.Office, (6, 15), (0, 8));
        // The wall shared with reception is at x 15, so the position here is a z; on the corridor
        // side, in the next call, it is an x.
        Passages.Door(Entrance(reception, room, at: 3, Names.Registry), Doors.Office);
        Passages.Door(Entrance(below.SouthWest, room, at: 10.5f, Names.Registry), Doors.Office);

        // The desk holds the battery, and its returned top carries the typewriter, the telephone
        // and the night log.
        var desk = Furnishings.Desk(room, room.At(10.5f, 2.8f), holding: Items.Battery.Build());
        // The switch is 1.3 from the reception door at z 3, on the same wall.
        room.Switch(room.East(4.3f), room.Hang(Light.Pendant, room.Ceiling(10.5f, 3.6f)));
        room.Put(Clutter.Typewriter, desk.Aside(-0.5f));
        room.Put(Clutter.Telephone, desk.Moved(new(0.6f, 0, 0.15f)).Turned(-20));
        Furnishings.Note(room, desk.Moved(new(0.55f, 0.005f, -0.18f)).Turned(12), Story.NightLog);
        room.Put(Seats.FallenChair, room.At(9.1f, 2.9f, 70));

        // The cabinets on the west wall stand 0.6 apart, except that the place at 2.8 is left
        // empty.
        room.Put(Cabinets.FilingCabinet, room.West(1), room.West(1.6f), room.West(2.2f), room.West(3.4f), room.East(5.8f));
        // The first fallen cabinet lies in front of that gap, at z 2.85, as if it had toppled out
        // of the row; filling the gap would spoil the effect.
        room.Put(Wreckage.FilingCabinet, room.At(7.55f, 2.85f, 95), room.At(14.05f, 5.1f, 265));
        room.Put(Clutter.Carton, room.Put(Furniture.Table, room.South(10.3f)).Aside(0.3f).Turned(20));
        room.Put(Cabinets.Bookshelf, room.West(6.4f), room.North(8));
        room.Put(Wreckage.Bookshelf, room.At(7.3f, 4.9f, 84));
        room.Put(Wreckage.Books, room.At(8.9f, 5), room.At(7.6f, 6.2f, 130), room.At(11.8f, 4.2f, 60));
        room.Put(Clutter.Papers, room.At(8.2f, 3.8f), room.At(12, 5, 70), room.At(10.2f, 4.6f, 200), room.At(12.4f, 2.4f, 140));
        // The inner call stacks a second carton on the one at 14.2, using the top it returns.
        room.Put(Clutter.Carton, room.At(13.4f, 0.6f, -20), room.Put(Clutter.Carton, room.At(14.2f, 0.7f, 10)).Turned(30));
        room.Put(Belongings.CoatStand, room.At(14.6f, 7.55f, 180));
        room.Put(Decor.NoticeBoard, room.East(5.6f).Up(2));
        room.Put(Decals.Damp, room.West(2.4f).Up(2.3f));
        room.Window(room.South(8.6f));
        room.Window(room.South(12), hasCurtains: true);
        Furnishings.Wardrobe(room, room.North(13.6f));
    }

    private void DayRoom(Room reception)
    {
        var room = Building.Room("Day room", Finishes.Parlour, (27, 36), (0, 8));
        Passages.Door(Entrance(reception, room, at: 4, Names.DayRoom), Doors.Office);
        Passages.Door(Entrance(below.SouthEast, room, at: 33, Names.DayRoom), Doors.Office);

        room.Window(room.South(29.5f), isMoonlit: true, hasCurtains: true);
        room.Window(room.South(33.5f), isMoonlit: true, hasCurtains: true);
        room.HangDead(Light.Pendant, room.Ceiling(29.5f, 4));
        room.Put(Decor.CeilingFan, room.Ceiling(32.5f, 4));
        // The piano is placed first and the lamp stands on its returned top; the stool that
        // follows is set in front of it.
        room.Hang(Light.Desk.Dim.Failing, room.Put(Furniture.Piano, room.East(3.4f)).Moved(new(0.5f, 0, -0.1f)));
        room.Put(Seats.Stool, room.At(34.8f, 3.3f));
        room.Put(Clutter.Papers, room.At(34.2f, 4.4f));
        room.Put(Decor.Landscape, room.East(3.4f).Up(2.1f), room.North(29.5f).Up(2));
        room.Put(Seats.Sofa, room.North(29.5f));
        room.Put(Decor.Rug, room.At(31, 3.6f));
        room.Put(Seats.Armchair, room.At(30.4f, 2.5f, 30), room.At(32.2f, 2.5f, -40));
        room.Put(Belongings.Slippers, room.At(29.6f, 6.6f));
        room.Put(Wreckage.Books, room.At(31.2f, 5.4f));
        room.Put(Decor.DeadPlant, room.At(35.4f, 0.6f), room.At(27.6f, 7.4f));

        // The armchairs above are angled around this table, so the group has to move together.
        var table = room.Put(Furniture.Table, room.At(31.2f, 3.6f));
        // The doll and the open book take opposite ends of the table top, so they do not overlap.
        Scene.AddChild(Haunts.Doll(table.Aside(0.4f).Position, yaw: 270));
        room.Put(Clutter.OpenBook, table.Aside(-0.3f).Turned(40));
        MaybeSupplies(room, Furnishings.ChestOfDrawers(room, room.West(1.2f)));
        Furnishings.Wardrobe(room, room.East(6.4f));
    }

    /// <summary>It began at supper.</summary>
    private void DiningHall()
    {
        var room = Building.Room("Dining hall", Finishes.Refectory, (22.5f, 33), (11, 18));
        // This door and the next both stand open, on the south and north sides, so the hall can be
        // crossed during a chase without stopping.
        Passages.Door(Entrance(below.South, room, at: 24.6f, Names.DiningHall), Doors.Ward, standsOpen: true);
        Passages.Door(Entrance(below.NorthEast, room, at: 31, Names.DiningHall), Doors.Ward, standsOpen: true);
        room.Hang(Light.Pendant, room.Ceiling(27.8f, 14.5f));
        room.HangDead(Light.Pendant, room.Ceiling(24.5f, 14.5f), room.Ceiling(31, 14.5f));

        // Four tables in two staggered rows, some turned by a few degrees. Everything on and
        // around a table is measured from its spot, so a table is moved by changing only its entry
        // here.
        foreach (var table in (Spot[])[room.At(24.2f, 16.5f), room.At(27.4f, 16.5f, 4), room.At(28, 12.5f, -3), room.At(31.4f, 12.5f)])
        {
            // Two spots are kept apart from here on: table is on the floor and top is on the
            // surface. Crockery and supplies need the second, chairs the first.
            var top = room.Put(Furniture.Table, table);
            // Supplies go to the end of the table away from the meals, which are all on the
            // negative side.
            MaybeSupplies(room, top.Aside(0.4f));
            room.Put(Crockery.Meal, top.Moved(new(-0.42f, 0, -0.2f)).Turned(6), top.Moved(new(-0.2f, 0, 0.22f)).Turned(170));
            // The chairs sit opposite the two meals, one on each long side, the second turned to
            // face back across the table.
            Seated(room, table, table.Moved(new(-0.4f, 0, -0.7f)), table.Moved(new(-0.2f, 0, 0.72f)).Turned(170));
        }

        room.Put(Wreckage.Table, room.At(25.85f, 16.3f, 100));
        // Shoved against the west wall: between the tables it left gaps too narrow to pass and deep enough to be caught in, and in
        // the corner it stopped the south door standing out from the wall.
        room.Put(Wreckage.Table, room.At(22.95f, 13.85f, 270));
        room.Put(Seats.FallenChair, room.At(25.3f, 13.9f, 20), room.At(28.9f, 16.9f, 110), room.At(26.6f, 12.2f, 80));
        room.Put(Crockery.Smashed, room.At(26.4f, 14.9f), room.At(29.2f, 14.1f, 130), room.At(31.4f, 15, 250), room.At(24.4f, 14.8f, 70));
        room.Put(Decals.BloodPool, room.At(27.6f, 14.2f));
        room.Put(Decals.BloodTrail, room.At(26.6f, 13.8f, 70), room.At(25, 12.4f, 20));
        room.Put(Linen.Heap, room.At(29.3f, 15.5f, 30));
        room.Put(Decor.Clock, room.West(14.5f).Up(2.4f));
        room.Put(Decor.Landscape, room.North(26).Up(2.1f), room.South(29.5f).Up(2.1f));
        room.Put(Decor.NoticeBoard, room.East(15).Up(2));
        room.Put(Crockery.Urn, room.Put(Kitchen.Counter, room.East(15)));
        room.Put(Wreckage.Cables, room.Ceiling(29.4f, 14.9f, 20));
    }

    /// <summary>
    /// Chairs drawn up to a table. They are solid together with it, as one block, so that a runner who brushes the table slides
    /// along the whole group instead of being caught in the corner between a chair and the table's side.
    /// </summary>
    private static void Seated(Room room, Spot table, params ReadOnlySpan<Spot> chairs)
    {
        // Begins as the table's own box, in the table's own frame; with no chairs the result is
        // simply that.
        var block = Furniture.Table.Extent;
        foreach (var chair in chairs)
        {
            // The chair is only shown here and gets no box of its own; its solidity comes from the
            // block built up below.
            room.Add(Seats.Chair.ShowOn(new SceneObject("Chair"), isStatic: true), chair);
            // Turns the chair as it stands, then shifts it by its distance from the table. For the
            // unturned table at (24.2, 16.5) the first chair stands at (23.8, 15.8), so the shift
            // is (-0.4, 0, -0.7).
            var place = Matrix4x4.CreateFromQuaternion(chair.Rotation) * Matrix4x4.CreateTranslation(chair.Position - table.Position);
            // Undoing the table's rotation brings the chair's box into the table's frame, where
            // block is kept. Without it the box would be wrong for the tables that are turned,
            // such as the one at 4 degrees.
            var local = Seats.Chair.Extent.Through(place * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(table.Rotation)));
            // Chair backs may rise above the table, so their height is cut to the block's. The
            // block therefore never grows taller than the table, and what lies on the table top is
            // not buried inside it.
            block = block.Including(local with { Max = local.Max with { Y = MathF.Min(local.Max.Y, block.Max.Y) } });
        }

        // Added at the table's spot, which gives the box the table's position and turn; this is
        // why it had to be worked out in that frame.
        room.Add("Table and chairs", table).WithBox(block);
    }
}
