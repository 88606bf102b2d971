/*
 * Lays out the snowy drive south of the house, where the level ends. Yard makes the outdoor room,
 * has HouseFront, Railings and Pinewood dress it, then adds the props, lights and snow, and
 * returns the room for WayOut to join to the reception. The house wall is at z = 0 and the drive
 * runs towards negative z, with FrontDoorX as its middle line.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;

namespace Dimward.Content.Levels.Wards;

// The drive outside the front doors.
public sealed partial class WardsLevel
{
    private const float GateZ = -15;

    private Room Yard()
    {
        // Much wider than the house, so that the pines fit inside it. The Outdoors finish keeps it
        // off the floor plans.
        var yard = Building.Room("Yard", Finishes.Outdoors, (-3, 45), (-30, 0), height: 24);
        HouseFront(yard);
        Railings(yard);
        Pinewood(yard);

        yard.Put(Grounds.Tracks, yard.At(FrontDoorX, -9));
        yard.Put(Seats.Bench, yard.At(15.6f, -7.5f, 80));
        yard.Put(Belongings.Suitcase, yard.At(22.4f, -12.6f, 30));
        yard.Put(Wreckage.Wheelchair, yard.At(25, -6.5f, 40));
        yard.Put(Grounds.Drift, yard.At(15.6f, -1.2f), yard.At(26.6f, -1.2f, 180), yard.At(15.4f, -14.2f, 5), yard.At(26.8f, -14, 175));
        yard.Put(Grounds.Drift, yard.At(12.8f, -9, 90), yard.At(29.2f, -6, 270), yard.At(25.8f, -8.6f, 70), yard.At(16.6f, -11, 110));

        var post = yard.At(18.2f, -11.5f);
        yard.Put(Grounds.LampPost, post);
        // The light is separate from the lamp post's model. Both are placed from post, so they
        // move together.
        yard.Shine("Lantern", post.Moved(Grounds.Lantern), 0xFFB860, intensity: 4.5f, range: 10);
        yard.Put(Grounds.Moon, yard.At(24, -29.5f).Up(13));
        // This lights the yard, while the moon is only a model near the far edge; moving one does
        // not move the other.
        yard.Shine("Moonlight", yard.At(23, -11).Up(10), 0xA8C4FF, intensity: 4, range: 34);

        // The negative Lift makes the dust style sink like snow, and the equal sizes set below
        // keep a flake from growing or shrinking.
        var flakes = ParticleStyle.Dust with { Rate = 110, Lifetime = 6, Volume = new(14, 3, 12), Lift = -0.5f, Drag = 0.6f };
        yard.Add("Snow", yard.At(FrontDoorX, -8.5f).Up(4)).With(Mix.Droning(Ambience.WindLoop, range: 13))
            .Emitting(flakes with { StartSize = 0.045f, EndSize = 0.045f, Colour = Colour.White }, default, isPlaying: true);
        return yard;
    }

    private static void HouseFront(Room yard)
    {
        // A width of 30 centred on 21 covers x = 6 to 36, the span between the two staircases. The
        // opening is 0.2 wider and 0.1 higher than the pair of doors, which gives the leaves some
        // clearance.
        yard.Put(Grounds.Front(width: 30, 2 * Doors.Width + 0.2f, Doors.Height + 0.1f), yard.North(FrontDoorX));
        yard.Put(Signs.Board("DIMWARD", "САНАТОРИЙ · SANATORIUM"), yard.North(FrontDoorX).Ahead(2.1f).Up(3.95f));
        yard.Hang(Light.Caged with { Range = 8 }, yard.North(FrontDoorX).Ahead(0.04f).Up(2.75f));
        // The windows mirror each other about x = 21: 17.3 and 24.7 are both 3.7 away. Each x gets
        // one on both storeys.
        foreach (var x in (float[])[8.5f, 11, 14, 17.3f, 24.7f, 28, 31, 33.5f])
            yard.Put(Grounds.LitWindow, yard.North(x).Ahead(0.04f).Up(2), yard.North(x).Ahead(0.04f).Up(5.6f));

        // Upstairs only, as the doors are below it.
        yard.Put(Grounds.LitWindow, yard.North(FrontDoorX).Ahead(0.04f).Up(5.8f));
    }

    private static void Railings(Room yard)
    {
        const float west = 11.85f, east = 30.15f, half = Grounds.FenceLength / 2;
        yard.Put(Grounds.Gate, yard.At(FrontDoorX, GateZ));
        yard.Put(Grounds.Fence, yard.At(13.5f, GateZ, 180), yard.At(16.5f, GateZ, 180), yard.At(25.5f, GateZ), yard.At(28.5f, GateZ));
        // Panels are placed by their middles, so the first is half a length from the gate line.
        // With a length of 3, they would stand at -13.5, -10.5, -7.5, -4.5 and -1.5 and just reach
        // the house.
        for (var z = GateZ + half; z < 0; z += Grounds.FenceLength)
            yard.Put(Grounds.Fence, yard.At(west, z, 270), yard.At(east, z, 270));
    }

    /// <summary>
    /// The trunks stand outside the side railings or beyond the gate, which leaves the drive clear.
    /// Keep to that when adding more.
    /// </summary>
    private static void Pinewood(Room yard)
    {
        (float X, float Z)[] trunks =
        [
            (8, -5), (4, -9), (9, -12), (5, -16), (10.5f, -18.5f), (15.5f, -19), (12, -25), (17.5f, -26), (6, -23),
            (34, -5), (38, -10), (33, -12), (36, -18), (31, -19.5f), (26.8f, -19), (28.5f, -26), (35, -25),
        ];
        foreach (var (x, z) in trunks)
        {
            // The turn comes from the position and not from chance, so a pine keeps its look
            // between builds: x = 8 gives 320 degrees.
            var pine = yard.Add(Grounds.Pine.ToObject("Pine", isStatic: true), yard.At(x, z, yaw: x * 40));
            // The size varies with the noise at the trunk: a value of 0.5 gives 0.7 + 0.35 = 1.05.
            pine.LocalScale = new(0.7f + 0.7f * Perlin.At(x * 0.7f, z * 0.7f));
        }
    }
}
