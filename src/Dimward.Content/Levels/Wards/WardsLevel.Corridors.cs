/*
 * Dresses the corridors of both floors, whose pieces are kept in below and above and must be built
 * first. LowerCorridors starts by having MiddlePassage build the link between the south and north
 * sides, then works round the pieces; UpperCorridors does the same for the floor above. Both reuse
 * one variable, room, for the piece in hand, so a line belongs to whichever piece was assigned
 * last. Coordinates are the building's plan: the southern pieces lie around z 9.5 and the northern
 * ones around z 19.5.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The two rings of corridor. Whatever is solid keeps to one wall, so that a chase can pass.
public sealed partial class WardsLevel
{
    /// <summary>
    /// Height above the floor of the pipe runs on the north wall, over the lamps, signs and stains
    /// placed there.
    /// </summary>
    private const float PipeHeight = 2.95f;

    private void LowerCorridors()
    {
        // Builds the link between below.South and below.North, so both pieces must already exist
        // at this point.
        MiddlePassage();

        var room = below.SouthWest;
        room.Hang(Light.Pendant, room.Ceiling(9.5f, 9.5f));
        room.Put(Seats.Bench, room.South(7.6f), room.South(13.6f));
        room.Put(Decor.Landscape, room.South(13.6f).Up(1.9f));
        room.Put(Decals.Damp, room.North(13.5f).Up(2.3f), room.South(7.4f).Up(2.3f));
        room.Put(Belongings.OpenSuitcase, room.At(15.1f, 8.6f, -15));
        Collapse(room, room.At(13, 10));

        // From here to the next assignment everything goes into the south piece; moving a line
        // across such an assignment puts it in another piece.
        room = below.South;
        room.HangDead(Light.Pendant, room.Ceiling(24.5f, 9.5f));
        room.Hang(Light.Downlight.Dim, room.Ceiling(17.8f, 10));
        room.Hang(Light.ExitSign, room.South(22.3f).Up(2.6f));
        room.Put(Decor.Extinguisher, room.South(19.3f).Up(1.2f));
        room.Put(Decals.BloodTrail, room.At(22.3f, 9.4f, 60), room.At(24.1f, 10.4f, 50));
        room.Put(Wreckage.Cables, room.Ceiling(24.4f, 8.8f, 10));

        room = below.SouthEast;
        room.Hang(Light.Pendant, room.Ceiling(31, 9.5f));
        // The gurney is placed first and the linen goes on its top, half a unit forward of the
        // middle.
        room.Put(Linen.Pile, room.Put(Clinic.Gurney, room.At(29.6f, 10.5f, 88)).Ahead(0.5f));
        room.Put(Linen.Heap, room.At(31.2f, 10.2f, 40));
        room.Put(Decor.Clock, room.East(9.5f).Up(1.95f));
        room.Put(Decor.DeadPlant, room.At(35.4f, 8.6f));
        MaybeSupplies(room, room.Put(Furniture.BedsideTable, room.South(28)));

        room = below.NorthWest;
        room.Hang(Light.Emergency, room.North(10.3f).Up(2.3f));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.Gurney, room.At(7.6f, 20.4f, 90)));
        room.Put(Clinic.ShroudedBody, room.At(10.6f, 18.5f, 93));
        room.Put(Decals.BloodSmear, room.North(13.8f).Up(1.2f));
        room.Put(Decals.BloodTrail, room.At(13.6f, 19.9f, 110), room.At(15.6f, 19.4f, 95));
        // Set at z 19.5, the middle of the corridor, where a runner passes, unlike the solid
        // things that keep to a wall.
        Furnishings.Trap(room, room.At(14.5f, 19.5f));

        room = below.North;
        room.Hang(Light.Caged, room.North(21.4f).Up(2.5f));
        // Repeats the warning of the night sister's log for a player who has not read it.
        room.Put(Signs.Scrawl("HE HEARS YOU RUN", "ОН СЛЫШИТ БЕГ"), room.South(24).Up(2));
        Collapse(room, room.At(17.2f, 19));

        room = below.NorthEast;
        room.Hang(Light.Pendant.Failing, room.Ceiling(33, 19.5f));
        room.Put(Linen.Cart, room.North(27.2f));
        room.Put(Linen.Heap, room.At(28.3f, 20.1f, 70), room.At(26.8f, 19.2f, 200));
        room.Put(Clutter.Carton, room.At(35.3f, 20.4f, 15));
        room.Put(Decals.Mould, room.South(28).Up(1.9f));
        Scene.AddChild(Haunts.Cockroach(room.At(31, 19.5f).Position));

        // One run is made and shared by the three northern pieces.
        var pipes = Pipes.Run(10);
        // Each run is centred on its own piece through the piece's extent, so the pipes follow if
        // a piece is moved along x.
        foreach (var piece in (Room[])[below.NorthWest, below.North, below.NorthEast])
            piece.Put(pipes, piece.North(piece.Extent.Centre.X).Up(PipeHeight));

        below.West.Put(Cabinets.Lockers, below.West.East(12));
        Scene.AddChild(Haunts.EyesInVent(below.East.West(14.5f).Up(0.9f).Position, yaw: 90));
    }

    private void MiddlePassage()
    {
        // Fills the strip between the pharmacy, which ends at x 19.5, and the dining hall, which
        // begins at 22.5. Its z range of 11 to 18 is the same as theirs, so changing any one width
        // means changing its neighbour.
        var room = Building.Room("Lower corridor, middle", Finishes.LowerCorridor, (19.5f, 22.5f), (11, 18));
        // Joined without a door at either end, which gives the lower floor a short cut across its
        // ring.
        Building.Join(below.South, room, below.North);
        room.Hang(Light.Pendant.Failing, room.Ceiling(21, 15));
        // Stands by the west wall at z 13.6 while the wardrobe is on the east at 16.3, so the two
        // do not narrow the passage at the same point.
        room.Put(Seats.Wheelchair, room.At(20.05f, 13.6f, 170));
        room.Put(Decor.NoticeBoard, room.East(13).Up(1.9f));
        room.Put(Clutter.Papers, room.At(21.4f, 13));
        Furnishings.Wardrobe(room, room.East(16.3f));
        // Both positions lie past the passage's north end at z 18. The first, x 23.2, is beyond
        // the east edge at 22.5 and so round the corner; the second, 21.6, is within the opening.
        Scene.AddChild(Haunts.Watcher(Survivor.Object, room.At(23.2f, 18.7f).Position, room.At(21.6f, 18.7f).Position));
    }

    private void UpperCorridors()
    {
        var room = above.SouthWest;
        room.Hang(Light.Tube.Failing, room.Ceiling(11.6f, 9.5f));
        room.Put(Seats.Wheelchair, room.At(6.7f, 8.7f, 50));
        room.Put(Decor.EyeChart, room.West(9.8f).Up(1.9f));
        room.Put(Wreckage.Bed, room.At(14.2f, 8.78f, 90));
        room.Put(Wreckage.Mattress, room.At(11.8f, 8.9f, 70));
        room.Put(Wreckage.Cables, room.Ceiling(13.6f, 9.8f, 60));

        room = above.South;
        room.HangDead(Light.Tube, room.Ceiling(18.5f, 9.5f));
        room.Put(Seats.Bench, room.North(19));
        room.Put(Belongings.Crutch, room.At(19, 9.9f, 70));
        room.Put(Clutter.Papers, room.At(22, 9.4f, 30));
        Collapse(room, room.At(20.4f, 9.1f));
        Furnishings.Wardrobe(room, room.North(24.5f));
        // On the corridor's middle line again, as z 9.5 is here.
        Furnishings.Trap(room, room.At(17, 9.5f));

        room = above.SouthEast;
        room.Hang(Light.Tube, room.Ceiling(31, 9.5f));
        room.Put(Decor.Portrait, room.East(9.5f).Up(1.92f));
        room.Put(Belongings.Luggage, room.South(30.7f));
        room.Put(Belongings.Suitcase, room.At(28.6f, 10.45f, 200), room.At(31.7f, 9, 60));
        Collapse(room, room.At(33.4f, 9.6f, 150));
        // The first position, z 11.7, is in the mouth of the east corridor, and the second, 10.1,
        // is in this piece.
        Scene.AddChild(Haunts.Watcher(Survivor.Object, room.At(33.7f, 11.7f).Position, room.At(33.7f, 10.1f).Position));

        room = above.NorthWest;
        room.Hang(Light.Caged, room.North(8.6f).Up(2.4f));
        room.Put(Signs.Warning("HIGH VOLTAGE", "ВЫСОКОЕ НАПРЯЖЕНИЕ"), room.North(12).Up(1.8f));
        room.Put(Seats.FallenChair, room.At(12.8f, 20.3f, 20));
        room.Put(Wreckage.Cables, room.Ceiling(11, 19.3f, 70), room.Ceiling(13.6f, 19.8f, -20));
        room.Put(Electrics.Flex, room.At(11.4f, 20.2f, 100));
        room.Put(Electrics.Stepladder, room.At(10.2f, 18.5f, 90));

        room = above.North;
        room.HangDead(Light.Tube, room.Ceiling(18, 19.5f));
        room.Hang(Light.Emergency.Dim, room.North(19.8f).Up(2.5f));
        // A picture of a closed doorway only; it is placed as scenery, with no call to Passages,
        // so it opens nothing.
        room.Put(Wreckage.BrickedDoorway, room.North(17.6f));
        room.Put(Signs.Scrawl("THEY BRICKED US IN", "НАС ЗАМУРОВАЛИ"), room.North(19.9f).Up(1.9f));
        room.Put(Decals.Soot, room.South(17.5f).Up(2.2f), room.North(23).Up(2.1f));
        room.Put(Clutter.Rubble, room.At(18.2f, 20));
        Collapse(room, room.At(24.4f, 19.6f, 80));
        // Placed at z 23, beyond this corridor's north wall and behind the bricked doorway, so the
        // sounds come from the closed room.
        Scene.AddChild(Haunts.CreatureSounds(room.At(17, 23).Up(1).Position));

        room = above.NorthEast;
        room.Hang(Light.Tube, room.Ceiling(30, 19.5f));
        // This gurney stands by the south wall, at z 18.55, which leaves the north side free to
        // run past.
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.Gurney, room.At(30, 18.55f, 92)));
        room.Put(Linen.Heap, room.At(29.6f, 20.3f, 10));
        room.Put(Decor.Extinguisher, room.East(19.5f).Up(1.2f));
        Furnishings.Trap(room, room.At(27.5f, 19.5f));

        above.West.Put(Decor.NoticeBoard, above.West.East(12.2f).Up(1.9f));
        above.West.Put(Clutter.Papers, above.West.At(7.9f, 12.4f));
        above.East.Put(Cabinets.MedicineCabinet, above.East.West(16.8f));
        above.East.Put(Wreckage.Bottles, above.East.At(34.1f, 16.6f));
    }
}
