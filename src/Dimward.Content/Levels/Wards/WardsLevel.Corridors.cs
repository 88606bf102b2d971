using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Wards;

public sealed partial class WardsLevel
{
    private const float PipeHeight = 2.95f;

    private void LowerCorridors()
    {
        var passage = Building.Room("Lower corridor, middle", below.South.Finish, (19.5f, 22.5f), (11, 18));
        Building.Join(below.South, passage, below.North);
        passage.Hang(Light.Pendant.Failing, passage.Ceiling(21, 15));
        passage.Put(Seats.Wheelchair, passage.At(20.1f, 15.4f, 160));
        passage.Put(Decor.NoticeBoard, passage.East(13).Up(1.7f));
        passage.Put(Clutter.Papers, passage.At(21.4f, 13));
        Furnishings.Wardrobe(passage, passage.East(16.3f));
        Scene.AddChild(Haunts.Watcher(Survivor.Object, passage.At(23.2f, 18.7f).Position, passage.At(21.6f, 18.7f).Position));

        var (room, pipes) = (below.SouthWest, Pipes.Run(10));
        room.Hang(Light.Pendant, room.Ceiling(9.5f, 9.5f));
        room.Put(Seats.Bench, room.South(7.6f), room.South(13.6f)).Put(Decals.Damp, room.North(13.5f).Up(2.3f), room.West(9.5f).Up(2.3f));
        room.Put(Decor.Landscape, room.South(13.6f).Up(1.9f));

        room = below.South;
        room.HangDead(Light.Pendant, room.Ceiling(18.5f, 9.5f));
        room.Put(Decor.Extinguisher, room.South(19.3f).Up(1.2f));
        room.Put(Decals.BloodTrail, room.At(22.5f, 9.7f, 80), room.At(24.6f, 10.1f, 70));
        room.Hang(Light.ExitSign, room.South(22.3f).Up(2.6f));

        room = below.SouthEast;
        room.Hang(Light.Pendant, room.Ceiling(31, 9.5f));
        room.Put(Clinic.Gurney, room.At(29, 10.4f, 88));
        room.Put(Decor.Clock, room.East(9.5f).Up(2.3f));
        room.Put(Decor.DeadPlant, room.At(35.4f, 8.6f));
        MaybeSupplies(room, room.Put(Furniture.BedsideTable, room.South(28)));

        room = below.NorthWest;
        room.Hang(Light.Emergency, room.North(10).Up(2.4f));
        room.Put(Clinic.ShroudedBody, room.Put(Clinic.Gurney, room.At(7.6f, 20.4f, 90)));
        room.Put(Decals.BloodSmear, room.North(13.8f).Up(1.2f));
        room.Put(Decals.BloodTrail, room.At(13.6f, 19.9f, 110), room.At(15.6f, 19.4f, 95));
        Furnishings.Trap(room, room.At(14.5f, 19.5f));

        room = below.North;
        room.Hang(Light.Caged, room.North(21.3f).Up(2.4f));
        room.Put(Signs.Scrawl("HE HEARS YOU RUN", "ОН СЛЫШИТ БЕГ"), room.North(21.5f).Up(1.5f));
        room.Put(Clutter.Rubble, room.At(17, 18.7f));

        room = below.NorthEast;
        room.Hang(Light.Pendant.Failing, room.Ceiling(33, 19.5f));
        room.Put(Kitchen.LaundryCart, room.North(27.2f));
        room.Put(Clutter.Carton, room.At(35.3f, 20.4f, 15));
        room.Put(Decals.Mould, room.South(28).Up(1.9f));
        Scene.AddChild(Haunts.Cockroach(room.At(31, 19.5f).Position));

        foreach (var piece in (Room[])[below.NorthWest, below.North, below.NorthEast])
            piece.Put(pipes, piece.North(piece.Extent.Centre.X).Up(PipeHeight));

        below.West.HangDead(Light.Pendant, below.West.Ceiling(7.5f, 14.5f));
        below.West.Put(Cabinets.Lockers, below.West.East(13));
        below.East.HangDead(Light.Pendant, below.East.Ceiling(34.5f, 14.5f));
        Scene.AddChild(Haunts.EyesInVent(below.East.West(14.5f).Up(0.9f).Position, yaw: 90));
    }

    private void UpperCorridors()
    {
        var room = above.SouthWest;
        room.Hang(Light.Tube.Failing, room.Ceiling(11, 9.5f));
        room.Put(Seats.Wheelchair, room.At(6.8f, 8.8f, 50));
        room.Put(Decor.EyeChart, room.West(9.8f).Up(1.9f));
        room.Put(Decals.Cracks, room.North(14).Up(2.2f));

        room = above.South;
        room.HangDead(Light.Tube, room.Ceiling(21, 9.5f));
        room.Put(Seats.Bench, room.North(19));
        room.Put(Clinic.DripStand, room.North(20.6f));
        room.Put(Clutter.Papers, room.At(22, 9.4f, 30));
        Furnishings.Wardrobe(room, room.North(24.5f));
        Furnishings.Trap(room, room.At(17, 9.5f));

        room = above.SouthEast;
        room.Hang(Light.Tube, room.Ceiling(31, 9.5f));
        room.Put(Decor.Portrait, room.East(9.5f).Up(1.9f));
        room.Put(Decor.DeadPlant, room.At(26.8f, 8.6f));
        Scene.AddChild(Haunts.Watcher(Survivor.Object, room.At(33.7f, 11.7f).Position, room.At(33.7f, 10.1f).Position));

        room = above.NorthWest;
        room.Hang(Light.Caged.Failing, room.North(7.8f).Up(2.4f));
        room.Put(Signs.Warning("HIGH VOLTAGE", "ВЫСОКОЕ НАПРЯЖЕНИЕ"), room.North(12).Up(1.8f));
        room.Put(Seats.FallenChair, room.At(12.8f, 20.4f, 40));

        room = above.North;
        room.HangDead(Light.Tube, room.Ceiling(18, 19.5f), room.Ceiling(23, 19.5f));
        room.Put(Signs.Scrawl("THEY BRICKED US IN", "НАС ЗАМУРОВАЛИ"), room.North(18).Up(1.8f));
        room.Put(Decals.Soot, room.North(20.5f).Up(2), room.South(17.5f).Up(2.2f), room.South(23).Up(1.8f));
        Scene.AddChild(Haunts.CreatureSounds(room.At(17, 23).Up(1).Position));

        room = above.NorthEast;
        room.Hang(Light.Tube, room.Ceiling(30, 19.5f));
        room.Put(Clinic.Gurney, room.At(30, 18.6f, 92));
        room.Put(Decor.Extinguisher, room.East(19.5f).Up(1.2f));
        Furnishings.Trap(room, room.At(27.5f, 19.5f));

        above.West.Put(Decor.NoticeBoard, above.West.East(14.5f).Up(1.8f));
        above.East.Put(Cabinets.MedicineCabinet, above.East.West(14.5f));
    }

    private void Stairwells()
    {
        var finish = new Finish(Materials.CheckerTile, Materials.OchrePaint);
        var z = (12.5f, 12.5f + Staircase.Width);
        var west = Building.Room("West stairs", finish, (6 - Staircase.Length, 6), z, height: Staircase.Height);
        var east = Building.Room("East stairs", finish, (36, 36 + Staircase.Length), z, height: Staircase.Height);
        Stairwell(west, west.East(14.5f), below.West, above.West, Light.Caged);
        Stairwell(east, east.West(14.5f), below.East, above.East, Light.Caged.Failing);
    }

    private void Stairwell(Room stairs, Spot entry, Room lower, Room upper, Light light)
    {
        Staircase.Fill(stairs, entry, Materials.Concrete);
        Building.Doorway(lower, stairs, entry.Position.Z, width: 3.2f, height: 2.6f);
        Building.Doorway(upper, stairs, entry.Position.Z, width: 3.2f, height: 2.6f);

        var farWall = entry.Ahead(Staircase.Length - Building.WallThickness).Turned(180);
        stairs.Put(Decor.BarredWindow, farWall.Up(4.2f));
        stairs.Put(Decals.Damp, farWall.Aside(1).Up(5.8f));
        stairs.Hang(light, entry.Moved(new(1.9f, 2.5f, 1.6f)).Turned(-90));
        stairs.Hang(light, entry.Moved(new(-1.9f, 5.6f, 3)).Turned(90));
    }
}
