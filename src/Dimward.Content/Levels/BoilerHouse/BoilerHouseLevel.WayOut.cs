using Dimward.Content.Glue;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Interaction;
using Dimward.Game.Props;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Levels.BoilerHouse;

public sealed partial class BoilerHouseLevel
{
    private const float LiftZ = 25;
    private const float GateWidth = 2.2f, GateHeight = 2.35f;
    private const int ShaftStoreys = 3;
    private const float RideSeconds = 6;

    private Room LiftLanding(Room hall, Room drain)
    {
        var room = Building.Room("Lift landing", Brickwork with { Dado = Materials.Rust }, (13, 21), (22, DrainSouth));
        var way = Building.Doorway(hall, room, at: 15.9f, width: 2.2f, height: 2.3f);
        hall.Put(Signs.Plaque("COAL LIFT", "ПОДЪЁМНИК"), way.Outside.Aside(1.8f).Up(1.8f));
        Building.Doorway(room, drain, at: 17.6f, width: 1.6f);
        drain.Put(Waterworks.Kerb(1.6f), drain.At(17.6f, DrainSouth));
        room.Put(Signs.Plaque("DRAIN", "КОЛЛЕКТОР"), room.North(17.6f).Up(2.65f));

        room.Put(Plant.Rails(7.4f), room.At(17.1f, LiftZ, 90));
        room.Put(Boilers.CoalCart, room.At(14.1f, LiftZ, 90).Up(Plant.RailHeight));
        room.Put(Signs.Warning("NO RIDING", "ПРОЕЗД ЛЮДЕЙ ЗАПРЕЩЁН"), room.East(23).Up(1.7f));
        room.Put(Clutter.Sacks, room.At(19.6f, 22.7f, 175));
        room.Put(Clutter.RustyBarrel, room.At(13.6f, 22.7f));
        room.Put(Decals.Soot, room.West(25).Up(2));
        MaybeSupplies(room, room.Put(Clutter.Crate, room.At(13.7f, 27.3f, 10)));
        Furnishings.Wardrobe(room, room.North(15.3f));
        return room;
    }

    private void WayOut(Room landing, SceneEvent fuses)
    {
        var gate = Scene.AddChild("Lift gate").Add(new ElevatorActivated());
        var board = landing.East(26.5f).Up(1.8f);
        Circuit(Survivor.Generators.OnAllGeneratorsFixed, gate.GeneratorSet, new("GENERATORS", "ГЕНЕРАТОРЫ"), Story.StartGenerators);
        Circuit(fuses, gate.ElectricSet, new("FUSES", "ПРЕДОХРАНИТЕЛИ"), Story.FitFuses);
        landing.Hang(Light.ExitSign with { Intensity = 0.6f, Range = 6 }, landing.East(LiftZ).Up(2.8f));

        // The gate raises its event again at every later call, and the lift must open only once.
        var release = Scene.AddChild("Lift release").Add(new ObjectUseEvent
        {
            _isOneTimeAction = true,
            _onUse = { Lift(landing), () => Survivor.Voice.PlayOnce(MachineSounds.PowerOn), () => Survivor.Say(Story.LiftIsReady) },
        });
        gate.isElevatorMethod.Add(release.Use);

        void Circuit(SceneEvent done, Action setter, Words label, Words objective)
        {
            landing.Put(Signs.Plaque(label.English, label.Russian), board.Aside(0.55f));
            done.Add(Machinery.Signal(landing.Add("Circuit lamp", board), default, scale: 2));
            done.Add(Survivor.Objective(objective));
            done.Add(setter);
            board = board.Up(-0.32f);
        }
    }

    /// <summary>Builds the cage in its shaft, and gives what opens it.</summary>
    private Action Lift(Room landing)
    {
        const float depth = ShaftStoreys * Building.StoreyHeight;
        var shaft = Building.Room("Lift shaft", Sooty, (21, 23.8f), (LiftZ - 1.4f, LiftZ + 1.4f), -ShaftStoreys, depth + landing.Height);
        var way = Building.Doorway(landing, shaft, LiftZ, GateWidth, GateHeight);
        for (var y = 2f; y < depth; y += 1.5f)
            shaft.Put(Steelwork.ShaftRing, shaft.Middle.Up(y));

        // As a barrier the cage is no part of the monsters' ground, so nothing follows him in.
        var cage = shaft.Add(Barricades.ElevatorCage.ToObject("Cage"), shaft.Middle.Up(depth).Turned(270)).With(new Barrier());
        cage.WithBox(Extent.Around(new(0, -0.2f, 0), new(2.6f, 0.4f, 2.6f)));
        var lamp = cage.AddChild("Lamp", Vector3.Up * 2.2f).Add(new Lamp { Colour = Colour.Hex(0xFFD9A0), Range = 7, Enabled = false });
        var descent = shaft.Object.AddChild("Hoist").Add(new ToggleMove
        {
            objectTransform = cage,
            movementAxis = 1,
            moveDirectionPositive = false,
            moveDistance = depth - 1,
            moveDuration = RideSeconds + 3,
            komodSource = Survivor.Voice,
            openSound = MachineSounds.Elevator,
        });

        var lattice = Barricades.ElevatorGate.ToObject("Cage gate");
        cage.AddChild(lattice).LocalPosition = Vector3.Forward * 1.25f;
        var shutter = lattice.Add(new FoldingGate { width = GateWidth, speaker = lattice.Add(Mix.Placed(range: 30)) });
        lattice.Prompting(new("Coal lift", "Угольный подъёмник"), 1.7f).Usable(() => Survivor.Say(Story.LiftIsDead));

        var ride = cage.Add(new Tripwire(() => shutter.IsShut) { Enabled = false, onTripped = { descent.ToggleMovement } });
        var arrival = cage.Add(new Tripwire(() => shutter.IsShut) { Enabled = false, delay = RideSeconds, onTripped = { Survivor.End } });
        OnFirstVisit(shaft, way.Threshold.Ahead(1.9f), side: 1.6f, Survivor.Objective(Story.Leave) + (() =>
        {
            shutter.Shut();
            ride.Enabled = arrival.Enabled = true;
        }));
        return SwitchOn(lamp) + lattice.Retire + shutter.Open;
    }
}
