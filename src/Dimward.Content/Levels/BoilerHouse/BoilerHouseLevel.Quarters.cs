/*
 * Furnishes the three rooms south of the hall, which run from west to east: lodge, locker room and
 * bunk room. Each method is handed rooms already built, cuts doors through the walls it shares
 * with them and returns its own room for the next, so the lodge comes first and the bunk room
 * last. An entrance carries the name of the room given second. The lodge holds the flashlight; the
 * bunk room holds the workshop key and a globe, which Globe sets up differently for touch.
 */
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Props;

namespace Dimward.Content.Levels.BoilerHouse;

// Where the stokers clocked in, washed and slept.
public sealed partial class BoilerHouseLevel
{
    private Room Lodge(Room hall)
    {
        var room = Building.Room("Lodge", Brickwork with { Dado = Materials.OchrePaint }, (15, 21), (2, 8));
        // The two rooms meet at z 8, and the door's place is measured along that wall, here as an
        // x.
        Passages.Door(Entrance(room, hall, at: 18, Names.BoilerHall), Doors.Steel);
        // Placed by its edge: half a width is taken off so that the door is centred on x 18, in
        // line with the one to the hall. It is put as a plain model, with no passage made for it.
        room.Put(Doors.Exit, room.At(18 - Doors.Width / 2, 2.14f));
        room.Put(Plant.Snowdrift, room.At(18, 2.2f));

        // Put gives back the spot of what it placed. The lamp, flashlight and note are offset from
        // it, so they go along when the table is moved or turned.
        var table = room.Put(Furniture.Table, room.At(16.6f, 5.9f, 160));
        room.Hang(Light.Desk, table.Moved(new(0.5f, 0, -0.2f)).Turned(-50));
        room.Add(Items.Flashlight(), table.Moved(new(0.05f, 0, 0.15f)).Turned(70));
        Furnishings.Note(room, table.Moved(new(-0.45f, 0, 0.1f)).Turned(10), Story.LiftRules);
        room.Put(Seats.Chair, room.At(16.2f, 6.8f, 150));

        room.Hang(Light.Caged, room.East(6.8f).Up(2.4f));
        room.Put(Stokers.TimeCards, room.North(19.9f).Up(1.45f));
        room.Put(Decor.Clock, room.North(19.9f).Up(2.35f));
        room.Put(Decor.NoticeBoard, room.North(16.1f).Up(1.85f));
        room.Put(Cabinets.FilingCabinet, room.West(2.6f));
        room.Put(Seats.Bench, room.West(4.1f));
        room.Put(Decor.Extinguisher, room.East(3).Up(1.2f));
        room.Put(Clutter.Papers, room.At(19.2f, 6.2f, 40));
        room.Put(Belongings.CoatStand, room.At(16.7f, 2.5f));
        room.Put(Pipes.Run(5.8f), room.West(5).Up(2.7f));
        room.Window(room.South(19.9f));
        return room;
    }

    /// <summary>
    /// Needs both rooms, as it can be entered from either. The lodge's door is in the wall at x 21,
    /// so its place is a z; the hall's is in the wall at z 8, so its place is an x.
    /// </summary>
    private Room LockerRoom(Room lodge, Room hall)
    {
        var room = Building.Room("Locker room", Brickwork with { Dado = Materials.GreenTile, DadoHeight = 1.9f }, (21, 28), (2, 8));
        Passages.Door(Entrance(lodge, room, at: 4.8f, Names.Lockers), Doors.Office);
        Passages.Door(Entrance(hall, room, at: 24.6f, Names.Lockers), Doors.Steel);
        room.Switch(room.West(3.6f), room.Hang(Light.Tube, room.Ceiling(25.4f, 4.6f)));
        room.Put(Cabinets.Lockers, room.South(22), room.South(23.25f), room.South(24.5f), room.North(22));
        room.Put(Washroom.Shower, room.South(26), room.South(27.2f));
        room.Put(Decals.Puddle, room.At(26.6f, 3));
        room.Put(Washroom.Sink, room.East(7.1f));
        room.Put(Washroom.Mirror, room.East(7.1f).Up(1.6f));
        room.Put(Stokers.CoatRack, room.North(26.3f).Up(1.8f));
        room.Put(Decals.Mould, room.East(3).Up(2.3f));
        room.Put(Pipes.Run(6.8f), room.South(24.5f).Up(2.7f));
        room.Put(Stokers.Boots, room.At(22.7f, 2.9f, 20), room.At(24.9f, 3.1f, -35), room.At(26.1f, 7.55f, 170));
        room.Put(Clutter.Bucket, room.At(27.4f, 3.6f));
        room.Put(Decals.BloodTrail, room.At(26.4f, 4.4f, 20));
        // The bench's own spot is handed on, so any supplies go with the bench and not with the
        // floor.
        MaybeSupplies(room, room.Put(Seats.Bench, room.At(23.8f, 3.8f, 4)));
        Furnishings.Note(room, room.North(23.2f).Up(1.55f), Story.Warning);
        Scene.AddChild(Haunts.Cockroach(room.At(26.2f, 4).Position));
        return room;
    }

    /// <summary>
    /// Here touch matters to the globe alone and is passed straight on to it.
    /// </summary>
    private Room BunkRoom(Room lockers, bool touch)
    {
        var room = Building.Room("Bunk room", Brickwork with { Floor = Materials.RoughWood, Trim = Materials.DarkWood }, (28, 35), (1, 8));
        Passages.Door(Entrance(lockers, room, at: 5.2f, Names.BunkRoom), Doors.Office);
        foreach (var x in (float[])[29, 31.6f, 34.1f])
            Furnishings.Bed(room, room.South(x), Stokers.Bunks);

        room.Put(Stokers.Boots, room.At(29.9f, 2.8f, 10), room.At(33.2f, 2.9f, -20));
        room.Put(Decor.Rug, room.At(32.6f, 5.2f, 8));
        room.Put(Decor.NoticeBoard, room.North(33.8f).Up(1.8f));
        room.Put(Stokers.WashingLine(6.8f), room.At(28.9f, 4.5f, 90).Up(2.75f));
        room.Put(Decor.BarredWindow, room.South(30.3f).Up(2));
        room.Put(Stokers.CoatRack, room.West(2.8f).Up(1.9f));
        room.Put(Decor.Landscape, room.South(32.9f).Up(1.9f));
        room.Put(Seats.FallenChair, room.At(31.6f, 4.9f, 130));
        room.Put(Stokers.PotStove, room.At(28.8f, 7.2f, 135));

        // The key goes in as the chest's contents. The lamp and the diary are then offset from the
        // chest, the diary raised by 0.005 so that it does not share a surface with what it lies
        // on.
        var chest = Furnishings.ChestOfDrawers(room, room.East(4.6f), Items.Key(WorkshopKey, new("Workshop key", "Ключ от мастерской")));
        room.Hang(Light.Desk with { Intensity = 0.8f, Range = 7 }, chest.Moved(new(-0.3f, 0, -0.08f)).Turned(25));
        Furnishings.Note(room, chest.Moved(new(0.15f, 0.005f, -0.1f)), Story.Diary);

        var table = room.Put(Furniture.Table, room.North(33.8f));
        room.Put(Seats.Stool, room.At(33.5f, 6.5f));
        room.Put(Wreckage.Bottles, room.At(30.2f, 6.4f));
        room.Put(Belongings.OpenSuitcase, room.At(30.3f, 1.9f, 80));
        // Globe and supplies stand 0.35 to either side of the table's middle, 0.7 apart, to keep
        // clear of each other.
        Globe(room, table.Aside(0.35f), touch);
        MaybeSupplies(room, table.Aside(-0.35f));
        return room;
    }

    /// <summary>
    /// Made of two objects: a stand that carries the box, the prompt and his remark, and a ball
    /// that turns by itself.
    /// </summary>
    private void Globe(Room room, Spot spot, bool touch)
    {
        var stand = Stokers.GlobeStand.ShowOn(room.Add("Globe", spot)).WithBox(Extent.Around(Stokers.GlobeCentre, new(0.36f)));
        // Set at the globe's centre and not at the table top, so that it spins in place.
        var ball = Stokers.Globe.ShowOn(room.Object.AddChild("Globe's ball", spot.Position + Stokers.GlobeCentre));
        // Starts disabled and, with a mouse, is handed to RotatorReach along with the survivor.
        // Tilt is held between -25 and 25.
        var rotator = ball.Add(new MouseRotator { Enabled = false, minVerticalAngle = -25, maxVerticalAngle = 25 });
        var hint = new Words("Globe: the right mouse button turns it", "Глобус: вращается правой кнопкой мыши");
        // The longer prompt names a mouse button, so touch players get the bare word.
        stand.Prompting(touch ? new("Globe", "Глобус") : hint, 0.55f).Usable(() => Survivor.Say(Story.Globe));
        // Without this the rotator stays disabled: on touch the globe can be used but not turned.
        if (!touch)
            ball.Add(new RotatorReach(rotator, Survivor.Object));
    }
}
