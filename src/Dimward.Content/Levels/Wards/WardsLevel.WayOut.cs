/*
 * Runs the end of the level, from the circuit board in the reception to the yard beyond the front
 * doors. WayOut ties four circuits to four setters on gate, then builds the yard, the doorway and
 * the trigger for the ending. When gate raises isLockedEvent, the release made in FrontDoors
 * removes the bolts, starts the beacon and swings both leaves. The fuses, wires and interlock
 * events come from rooms built earlier.
 */
using Dimward.Content.Glue;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Interaction;
using Dimward.Game.Props;

namespace Dimward.Content.Levels.Wards;

public sealed partial class WardsLevel
{
    /// <summary>
    /// The middle of the doorway, and of the yard too: the house front, the gate and the tracks are
    /// lined up on it.
    /// </summary>
    private const float FrontDoorX = 21;

    private void WayOut(Room reception, SceneEvent fuses, SceneEvent wires, SceneEvent interlock)
    {
        var board = reception.South(23.6f).Up(2.05f);
        reception.Put(Electrics.CircuitBoard, board.Moved(new(0.4f, -0.48f, 0)));
        reception.Hang(Light.Caged with { Intensity = 0.5f, Range = 3.5f }, board.Moved(new(0.4f, 0.6f, 0)));
        // Steps out from the wall to the face of the board. It comes after the board and its lamp
        // are placed, as those are measured from the wall, while the circuits sit on the face.
        board = board.Ahead(Electrics.CircuitBoardDepth);
        GeneratorCircuit(reception, board).Add(gate.GeneratorSet);
        FuseCircuit(reception, board, fuses, Story.FitFuses).Add(gate.ElectricSet);
        // Here wires goes with ProvodkarSet and, below, interlock with BoxProvodkaSet. The setter
        // names are close, so take care not to swap them.
        Circuit(reception, board, row: 2, wires, new("WIRING", "ПРОВОДКА"), Story.RewirePanel).Add(gate.ProvodkarSet);
        Circuit(reception, board, row: 3, interlock, new("INTERLOCK", "БЛОКИРОВКА"), Story.CutInterlock).Add(gate.BoxProvodkaSet);

        var yard = Yard();
        // The yard has to exist first, as a doorway joins two rooms. Reception is passed first and
        // so becomes way.From.
        FrontDoors(Building.Doorway(reception, yard, FrontDoorX, width: 2 * Doors.Width));
        OnFirstVisit(yard, yard.At(FrontDoorX, -17), side: 20, Survivor.Objective(Story.Leave) + Survivor.End);
    }

    private void FrontDoors(Doorway way)
    {
        var reception = way.From;
        reception.Hang(Light.ExitSign, way.Outside.Up(2.65f));

        var bolts = Passages.Plug(reception.Add("Front doors", way.Outside), width: 2 * Doors.Width).With(Mix.Placed());
        // The prompt belongs to the bolts, so it goes when they are destroyed. Without a speaker
        // the sound is skipped, but the line is still spoken.
        bolts.Prompting(new("The way out", "Выход"), 1.7f).Usable(() =>
        {
            bolts.Get<Speaker>()?.PlayOnce(DoorSounds.Locked);
            Survivor.Say(Story.DoorsAreDead);
        });

        var beacon = reception.Add("Beacon", reception.Ceiling(FrontDoorX, 1.5f).Up(-0.25f));
        // The beam starts switched off and is handed to RotateAndEnable, whose Activate runs with
        // the release.
        var beam = Machines.Indicator.In(Materials.Glowing(0xFFB030))
            .ShowOn(beacon.AddChild(new SceneObject("Beam") { IsSwitchedOn = false }));
        (beam.LocalEuler, beam.LocalScale) = (new(20, 0, 0), new(3));
        beam.Add(new Lamp { Colour = Colour.Hex(0xFFA020), Cone = 70, Range = 12, Intensity = 1.6f });

        // The gate raises its event again at every later call, and the doors must open only once.
        var release = Scene.AddChild("Door release").Add(new ObjectUseEvent
        {
            _isOneTimeAction = true,
            _onUse =
            {
                bolts.Destroy,
                beacon.Add(new RotateAndEnable { rotationSpeed = 220, objectsToEnable = [beam] }).Activate,
                () => Survivor.Voice.PlayOnce(MachineSounds.PowerOn),
                () => Survivor.Say(Story.DoorsOpen),
            },
        });
        // The leaves add their ToggleDoor to the release only below, so gate must not raise this
        // event while the level is being built.
        gate.isLockedEvent.Add(release.Use);

        var left = FrontLeaf(way.Threshold.Aside(-Doors.Width), openAngle: -100);
        // Turned by 180, this leaf reaches back towards the middle. The opposite sign of its angle
        // makes both swing to the same side.
        FrontLeaf(way.Threshold.Aside(Doors.Width).Turned(180), openAngle: 100);
        // One leaf answers for both, since the same release toggles them.
        way.IsShut = () => !left.isOpen;

        DoorScript FrontLeaf(Spot hinge, float openAngle)
        {
            var leaf = Passages.Leaf(reception, hinge, Doors.Exit, openAngle, speed: 40);
            var footprint = leaf.Owner.AddChild("Footprint")
                .Add(new CarvingObstacle { Size = Doors.Exit.Extent.Size, Centre = Doors.Exit.Extent.Centre, IsCarving = false });
            // The footprint does not carve at first. OpenDoor is called through the tripwire once
            // the leaf is open, with a delay of 3; a turn of 100 at speed 40 gives 2.5, so slower
            // leaves would need a longer delay.
            var carving = leaf.Owner.Add(new DoorStateMesh { obstacleNavmesh = footprint });
            release._onUse.Add(leaf.ToggleDoor);
            leaf.Owner.Add(new Tripwire(() => leaf.isOpen) { delay = 3, onTripped = { carving.OpenDoor } });
            return leaf;
        }
    }
}
