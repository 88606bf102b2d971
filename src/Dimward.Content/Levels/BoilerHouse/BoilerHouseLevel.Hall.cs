/*
 * Builds the boiler hall, its row of boilers, the steel gallery above them and the winding room
 * that opens off it. BoilerHall makes the room, has BoilerRow and Gallery fill it, and returns it,
 * since WindingRoom needs it to cut its entrances. Positions are level coordinates, x growing to
 * the east and z to the north, so numbers can be compared from one room to the next. WindingRoom
 * adds its steam passages to the valve's event and hands back the fuse box's event for the caller
 * to wire on.
 */
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.BoilerHouse;

// The boiler hall and its gallery.
public sealed partial class BoilerHouseLevel
{
    private const float HallHeight = 8;
    /// <summary>
    /// One storey up, so the deck meets the thresholds of the winding room, which is built
    /// Upstairs.
    /// </summary>
    private const float GalleryHeight = Building.StoreyHeight;
    /// <summary>
    /// The line the boilers stand on. Gallery's catwalk goes round it with numbers of its own (an
    /// opening from z 14 to 19.5), so move the two together.
    /// </summary>
    private const float BoilerZ = 16.2f;
    private const float RailsZ = 10.6f;

    private Room BoilerHall()
    {
        var hall = Building.Room("Boiler hall", Sooty with { Ceiling = Materials.Rust }, (9, 27), (8, 22), height: HallHeight);
        BoilerRow(hall);
        Gallery(hall);
        // The trusses run north to south: each is 13.8 long in a hall 14 deep (z 8 to 22), so it
        // is turned 90 and centred on z 15.
        hall.Put(Steelwork.Truss(13.8f), [.. ((float[])[11.6f, 15.9f, 20.1f, 24.4f]).Select(x => hall.Ceiling(x, 15, 90))]);
        hall.Put(Decor.BarredWindow, [.. ((float[])[11.5f, 13.8f, 16.8f, 19.2f, 22.2f, 24.5f]).Select(x => hall.South(x).Up(5.3f))]);
        hall.Shine("Moonlight", hall.At(18, 10.5f).Up(6.2f), 0x80A8F0, intensity: 1.5f, range: 17);
        hall.Hang(Light.Emergency, hall.North(15.9f).Up(2.95f));

        hall.Put(Plant.Rails(13), hall.At(15.5f, RailsZ, 90));
        // Shares the rails' line and angle, and is raised by their height to stand on top of them.
        hall.Put(Boilers.CoalCart, hall.At(21.2f, RailsZ, 90).Up(Plant.RailHeight));
        hall.Put(Boilers.CoalHeap, hall.At(13.6f, 12.7f, 140));
        hall.Put(Plant.SpiltCoal, hall.At(15.6f, 12.9f), hall.At(17.8f, 13.2f, 70), hall.At(10.6f, 10.2f, 200));
        hall.Put(Plant.FireIrons, hall.South(15.4f));
        hall.Put(Signs.Board("BOILER HOUSE", "КОТЕЛЬНАЯ · 1911"), hall.South(18).Up(3.1f));
        hall.Put(Boilers.GaugeBoard, hall.South(21).Up(1.85f));
        hall.Put(Clutter.RustyBarrel, hall.At(22.8f, 8.6f), hall.At(9.6f, 8.6f), hall.At(26.3f, 21.3f), hall.At(25.6f, 21.4f, 70));
        hall.Put(Clutter.Bucket, hall.At(19.4f, 13.8f));
        hall.Put(Wreckage.Barrel, hall.At(23.4f, 21.2f, 15));
        hall.Put(Clutter.Sacks, hall.At(10, 21.2f, 20));
        hall.Put(Pipes.Riser(HallHeight), hall.West(12.7f), hall.East(12.7f));
        hall.Put(Pipes.Run(9.4f), hall.North(22.2f).Up(2.8f));
        hall.Put(Decals.BloodTrail, hall.At(15.9f, 17), hall.At(16.5f, 14.2f, -30));
        Furnishings.Wardrobe(hall, hall.North(20.1f));
        Furnishings.Wardrobe(hall, hall.North(12));
        Furnishings.Trap(hall, hall.At(20.1f, 16.5f));
        Furnishings.Trap(hall, hall.At(11.8f, 17));
        OnFirstVisit(hall, hall.At(18, 11), side: 4, () => Survivor.Say(Story.FireIsIn));
        return hall;
    }

    /// <summary>Three boilers, of which only the middle one still burns.</summary>
    private static void BoilerRow(Room hall)
    {
        // The cold boilers, plates, leak and fire are placed from this spot and follow it. The
        // pipes use plain x values and do not.
        var lit = hall.At(18, BoilerZ, 180);
        hall.Put(Boilers.Boiler, lit);
        // The offsets come to 4.2, 0 and -4.2 for plates 1, 2 and 3, the spacing of the cold
        // boilers, so each boiler gets one.
        for (var number = 1; number <= 3; number++)
            hall.Put(Plant.NumberPlate(number), lit.Moved(new(4.2f * (2 - number), 1.55f, 1.73f)));

        hall.Put(Plant.ColdBoiler, lit.Aside(-4.2f), lit.Aside(4.2f));
        foreach (var x in (float[])[13.8f, 18, 22.2f])
        {
            // The thick pipe goes on to the roof. The thin one stops at 6.2, where it meets the
            // long pipe laid after the loop, which has the same z of 15.6 and so joins all three.
            Pipe(hall, 0.33f, new(x, 4.45f, BoilerZ + 1.1f), new(x, HallHeight, BoilerZ + 1.1f));
            Pipe(hall, 0.08f, new(x, 4.45f, BoilerZ - 0.6f), new(x, 6.2f, BoilerZ - 0.6f));
        }

        Pipe(hall, 0.2f, new(9.1f, 6.2f, BoilerZ - 0.6f), new(26.9f, 6.2f, BoilerZ - 0.6f));
        Leak(hall, lit.Moved(new(0.1f, 2.9f, 0.6f)).Turned(70));

        var glow = hall.Shine("Fire", lit.Moved(Boilers.FireLight + Vector3.Forward * 0.5f), 0xFF9440, intensity: 2.4f, range: 14);
        // The flicker and the embers go on the light's own object, so they share its place.
        var fire = glow.Owner.With(new Firelight(glow));
        var embers = ParticleStyle.Sparks with { Burst = 0, Rate = 7, Lifetime = 2.4f, Speed = 0.7f, Lift = 0.7f };
        fire.Emitting(embers with { Volume = new(0.6f, 0.3f, 0) }, new(0, 0.1f, -0.95f), isPlaying: true);
    }

    /// <summary>A deck along the north wall with a stair at each end, and a catwalk that goes out round the middle boiler.</summary>
    private void Gallery(Room hall)
    {
        // The south lip of the main deck, then the two sides of the catwalk's cross-piece. Stairs,
        // arms, railings and stanchions are measured from these.
        const float edge = 19.5f, front = 12.4f, back = 14;
        // Each flight begins a stair's length south of the lip, so its top comes out at z 19.5.
        // The railing stops at x 10.9 and 25.1 to leave room for them at 10 and 26.
        Steelwork.Stair(hall, hall.At(10, edge - Steelwork.StairLength), openSide: 1);
        Steelwork.Stair(hall, hall.At(26, edge - Steelwork.StairLength), openSide: -1);
        // The model is drawn in level coordinates, so the empty Spot adds no offset. The second
        // railing ends where it began, closing off the opening (x 16.7 to 19.3, z 14 to 19.5) in
        // which the middle boiler stands.
        hall.Put(Model.Build(m => m.At(Vector3.Up * GalleryHeight, () => m
            .Deck((9.1f, 26.9f), (edge, 22)).Deck((15.1f, 16.7f), (back, edge)).Deck((19.3f, 20.9f), (back, edge))
            .Deck((15.1f, 20.9f), (front, back))
            .Railing((10.9f, edge), (15.1f, edge), (15.1f, front), (20.9f, front), (20.9f, edge), (25.1f, edge))
            .Railing((16.7f, edge), (16.7f, back), (19.3f, back), (19.3f, edge), (16.7f, edge))
            .Stanchions(GalleryHeight, (15.1f, front), (20.9f, front), (13.8f, edge), (18, edge), (22.2f, edge)))), new Spot());
        // Starting at 0.15 leaves out the ground floor, here and in the lift landing to the north.
        // The far bound is z 28, not the hall's 22, so that the winding room's tread plate sounds
        // of metal too.
        groundSteps.Lay(new Extent(new(9, 0.15f, 8), new(27, HallHeight, 28)), PlayerSounds.MetalSteps);

        var deck = hall.North(18).Up(GalleryHeight);
        hall.Hang(Light.Caged with { Intensity = 1.1f, Range = 9 }, deck.Up(2.3f));
        hall.Put(Pipes.Run(9), deck.Up(3.15f));
        // As long as the run above is high, so they reach from the deck up to it.
        hall.Put(Pipes.Riser(3.15f), deck.Aside(1.2f), deck.Aside(-1.2f));
        hall.Put(Boilers.GaugeBoard, deck.Aside(4.2f).Up(1.7f));
        hall.Put(Signs.AshScrawl("KEEP THE FIRE IN", "НЕ ДАЙ ОГНЮ ПОГАСНУТЬ"), deck.Aside(-5).Up(1.8f));
        hall.Put(Clutter.Chain, hall.At(15.9f, 10).Up(6.9f), hall.At(20.1f, 11).Up(6.9f), hall.At(24.4f, 13).Up(6.9f));
        MaybeSupplies(hall, hall.Put(Clutter.Crate, deck.Aside(6.2f)));
        MaybeSupplies(hall, hall.Put(Seats.Stool, hall.At(18, 12.75f).Up(GalleryHeight)));
    }

    /// <returns>The fuse box's completion.</returns>
    private SceneEvent WindingRoom(Room hall, SceneEvent valve)
    {
        var finish = Brickwork with { Floor = Materials.TreadPlate, Dado = Materials.GreenPaint };
        // Its entrances at x 15.9 and 20.1 are centred on the catwalk's two arms (15.1 to 16.7 and
        // 19.3 to 20.9), so shifting an arm means shifting an entrance.
        var room = Building.Room("Winding room", finish, (14, 24), (22, 28), Upstairs);

        // Two ways in, so that he cannot be bottled up here with the lift ready.
        foreach (var x in (float[])[15.9f, 20.1f])
            valve.Add(Passages.Steam(Entrance(hall, room, x, Names.WindingRoom)));

        room.Hang(Light.Emergency, room.North(17.4f).Up(2.5f));
        room.Hang(Light.Caged, room.South(22).Up(2.4f));
        // The pendant is hung switched off, and the generator's event is what lights it.
        Machinery.Generator(room, room.North(16), false, false, true).Add(SwitchOn(room.Hang(Light.Pendant.Off, room.Ceiling(19.5f, 25))));
        room.Put(Plant.Winch, room.At(22.3f, 25, 270));
        room.Put(Boilers.GaugeBoard, room.North(20.4f).Up(1.8f));
        room.Put(Signs.Warning("STAND CLEAR OF THE ROPE", "НЕ СТОЙ У КАНАТА"), room.East(25).Up(2.5f));
        room.Put(Clutter.Barrel, room.At(23.3f, 27.3f), room.At(23.3f, 22.7f));
        room.Put(Decals.Puddle, room.At(20.8f, 25.4f));
        room.Put(Seats.Stool, room.At(20.6f, 27.2f));
        room.Put(Electrics.Switchgear, room.West(26.3f));
        room.Put(Electrics.Flex, room.At(18.6f, 26.6f, 80));
        room.Put(Decor.BarredWindow, room.North(22.4f).Up(2));
        MaybeSuppliesOnShelving(room, room.South(18));
        Furnishings.Wardrobe(room, room.West(24.6f));
        return Machinery.FuseBox(room, room.North(18.6f));
    }
}
