using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Game;
using Dimward.Game.Props;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Levels.Wards;

/// <summary>
/// The sanatorium: two storeys of rooms around a ring of corridors, with a staircase at each end. The front doors open when four
/// circuits are live:
/// <list type="bullet">
/// <item>the generators: one in the switch room; one in the morgue, behind boards (the axe is in the kitchen); one in the dark
/// room, behind a grate (the crowbar is in the morgue);</item>
/// <item>the fuses: one in the pharmacy (its key is in the doctor's desk), one somewhere upstairs;</item>
/// <item>the wire panel, behind the laundry's steam (the valve wheel is in the baths);</item>
/// <item>the interlock in electrotherapy (the wire cutter is in the dark room).</item>
/// </list>
/// </summary>
public sealed partial class WardsLevel : Level
{
    private const string PharmacyKey = "pharmacy";

    private static readonly Vector3 Start = new(21, 0, 1.8f);

    private readonly DoorOpenActivated gate;
    private readonly Ring below;
    private readonly Ring above;

    private WardsLevel(SceneObject scene, bool touch) : base(scene, new Survivor(scene, Start, touch, Story.Opening, Story.Ending))
    {
        gate = scene.AddChild("Door gate").Add(new DoorOpenActivated());
        below = new Ring(Building, "Lower", storey: 0, Finishes.LowerCorridor);
        above = new Ring(Building, "Upper", Upstairs, Finishes.UpperCorridor);
        LowerCorridors();
        UpperCorridors();
        Stairwells();

        var reception = Reception();
        Registry(reception);
        DayRoom(reception);
        Lavatories();
        Pharmacy();
        DiningHall();
        Cookhouse();
        Morgue();
        var fuses = SwitchRoom();
        var wires = DryingRoom(Laundry());

        SecondWard(FirstWard());
        DoctorsOffice();
        Nursery();
        OperatingTheatre();
        Baths();
        LinenStore();
        DarkRoom(ThirdWard());
        var interlock = Electrotherapy();

        WayOut(reception, fuses, wires, interlock);
        Signposts();
        FloorPlans(reception);
        Populate();
        Complete(new Gloom(), Ambience.WardsLoop);
    }

    public static Scene For(bool touch) => Named("Wards", scene => new WardsLevel(scene, touch));

    /// <summary>Marks one of the places where the second fuse may be lying.</summary>
    private static void MaybeFuse(Room room, Spot spot) => room.Add("Fuse point", spot).Tag = Tags.SpawnPoint;

    /// <summary>A hole in the ceiling, and on the floor what came out of it.</summary>
    private static void Collapse(Room room, Spot floor)
    {
        room.Put(Wreckage.Plaster, floor);
        room.Put(Wreckage.Hole, floor.Up(room.Height));
    }

    private void Populate()
    {
        var hunter = Scene.AddChild(Bestiary.Hunter(above.NorthEast.At(34.5f, 19.5f).Position, yaw: 270));
        Survivor.Dread(hunter);
        var screamer = Scene.AddChild(Bestiary.Screamer(above.SouthWest.At(7.5f, 9.5f).Position, yaw: 90));
        WakeAtFirstGenerator(hunter, screamer);
        Scene.AddChild("Second fuse").Add(new FixedScaleObjectSpawner { objectPrefabs = [new Template(Items.Fuse)] });
        ScatterSupplies(batteries: 5, kits: 4);
        ScareEvery(soonest: 150, latest: 280);
    }
}
