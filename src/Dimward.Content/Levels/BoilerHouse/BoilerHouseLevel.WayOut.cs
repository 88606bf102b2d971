/*
 * Builds the lift landing and the coal lift that ends the level. WayOut ties the generator's and
 * the fuse box's circuits to one gate object, whose event comes once both are set. Lift builds the
 * shaft and cage at once, dark and shut, and returns the action that lights and opens them, which
 * waits for that event. When he is shut in, the hoist starts and a timer is armed, and the timer
 * ends the level while the cage is still going down.
 */
using Dimward.Content.Glue;
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game.Props;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Levels.BoilerHouse;

public sealed partial class BoilerHouseLevel
{
    /// <summary>
    /// The middle of the landing (z 22 to 28). The rails, exit sign, gate and shaft are all lined
    /// up on it.
    /// </summary>
    private const float LiftZ = 25;
    private const float GateWidth = 2.2f, GateHeight = 2.35f;
    private const int ShaftStoreys = 3;
    private const float ShaftDepth = ShaftStoreys * Building.StoreyHeight;
    /// <summary>
    /// Times the ending as well as the descent, so that the two stay in step.
    /// </summary>
    private const float RideSeconds = 7;

    /// <summary>
    /// Lies under the winding room, between hall and drain. The drain passed in must be the middle
    /// reach, x 14 to 24, as the doorway is cut at x 17.6.
    /// </summary>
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
        room.Put(Decals.Soot, room.West(25).Up(2), room.North(19.8f).Up(1.6f));
        room.Put(Plant.SpiltCoal, room.At(15.6f, 24.2f), room.At(19.2f, 25.8f, 120));
        room.Put(Plant.FireIrons, room.North(19.6f));
        room.Put(Pipes.Run(5.8f), room.West(25).Up(2.7f));
        room.Put(Clutter.Chain, room.Ceiling(19.8f, 23.4f), room.Ceiling(14.4f, 24.1f));
        MaybeSupplies(room, room.Put(Clutter.Crate, room.At(13.7f, 27.3f, 10)));
        Furnishings.Wardrobe(room, room.North(15.3f));
        return room;
    }

    /// <summary>
    /// Call it after the landing is built and with the fuse box's event in hand.
    /// </summary>
    private void WayOut(Room landing, SceneEvent fuses)
    {
        var gate = Scene.AddChild("Lift gate").Add(new ElevatorActivated());
        var board = landing.East(26.5f).Up(1.8f);
        // Both circuits show on the same board, beside the gate. Each sets its own half of the
        // gate's condition.
        GeneratorCircuit(landing, board).Add(gate.GeneratorSet);
        FuseCircuit(landing, board, fuses, Story.FitFuses).Add(gate.ElectricSet);
        landing.Hang(Light.ExitSign with { Rgb = 0x98F0B0, Intensity = 0.7f, Range = 7 }, landing.East(LiftZ).Up(2.8f));

        // Nothing sets either circuit twice, so the gate's event comes once.
        gate.isElevatorMethod.Add(Lift(landing));
        gate.isElevatorMethod.Add(() => Survivor.Voice.PlayOnce(MachineSounds.PowerOn));
        gate.isElevatorMethod.Add(() => Survivor.Say(Story.LiftIsReady));
    }

    /// <summary>Builds the cage, and gives what opens it.</summary>
    private Action Lift(Room landing)
    {
        var shaft = Shaft(landing);

        // As a barrier the cage is no part of the monsters' ground, so nothing follows him in.
        var cage = shaft.Add(Barricades.ElevatorCage.ToObject("Cage"), shaft.Middle.Up(ShaftDepth).Turned(270)).With(new Barrier());
        // The box's top is at -0.2 + 0.2 = 0, level with the cage's origin and so with the
        // landing, which lets him walk in without a step.
        cage.WithBox(Extent.Around(new(0, -0.2f, 0), new(2.6f, 0.4f, 2.6f)));
        // Lamp and glass are children of the cage, so they ride down with it. Both start off, to
        // show that there is no power.
        var lamp = cage.AddChild("Lamp", Vector3.Up * 2.1f)
            .Add(new Lamp { Colour = Colour.Hex(0xFFD9A0), Intensity = 0.45f, Range = 6, Enabled = false });
        var glass = Lamps.Caged.Glow.ShowOn(cage.AddChild(new SceneObject("Lit glass") { IsSwitchedOn = false }));
        (glass.LocalPosition, glass.LocalEuler) = (Vector3.Up * 2.53f, new(90, 0, 0));
        // Takes RideSeconds + 1, or 8 seconds, while the ending comes after 7, so he never sees
        // the cage stop.
        var hoist = shaft.Object.AddChild("Hoist").Add(new ToggleMove
        {
            objectTransform = cage,
            movementAxis = 1,
            moveDirectionPositive = false,
            moveDistance = ShaftDepth - 1,
            moveDuration = RideSeconds + 1,
            komodSource = Survivor.Voice,
            openSound = MachineSounds.Elevator,
        });
        // Its condition is always true, so once enabled it only counts out the delay. Enabling it
        // any earlier would end the level early.
        var arrival = cage.Add(new Tripwire(() => true) { Enabled = false, delay = RideSeconds, onTripped = { Survivor.End } });

        var lattice = cage.AddChild(Barricades.ElevatorGate.ToObject("Cage gate"));
        lattice.LocalPosition = Vector3.Forward * 1.25f;
        // Holds until the power is on; the returned action retires it.
        lattice.Prompting(new("Coal lift", "Угольный подъёмник"), 1.7f).Usable(() => Survivor.Say(Story.LiftIsDead));
        // Worked out while the cage is at the landing. Shifted 0.2 east and 2 wide, it starts 0.6
        // in from the wall at x 21, so standing in the gateway does not count as being inside.
        var cabin = Extent.Around(cage.Position + new Vector3(0.2f, 1.3f, 0), new(2, 2.6f, 2.4f));
        var gate = lattice.Add(new LiftGate(Survivor.Object, cabin)
        {
            width = GateWidth,
            speaker = lattice.Add(Mix.Placed(range: 30)),
            onShutIn = { Survivor.Objective(Story.Leave), hoist.ToggleMovement, () => arrival.Enabled = true },
        });
        // Runs in this order: the lights come on and the dead gate's prompt goes before the gate
        // is released.
        return SwitchOn(lamp) + (() => glass.SetActive(true)) + lattice.Retire + gate.Release;
    }

    /// <summary>The shaft, and what he sees go by in it on the way down.</summary>
    private Room Shaft(Room landing)
    {
        // The floor is three storeys down, so this height brings the shaft's ceiling level with
        // the landing's.
        var height = ShaftDepth + landing.Height;
        var shaft = Building.Room("Lift shaft", Sooty, (21, 23.8f), (LiftZ - 1.4f, LiftZ + 1.4f), -ShaftStoreys, height);
        Building.Doorway(landing, shaft, LiftZ, GateWidth, GateHeight);
        // Heights are measured from the bottom of the shaft, so the rings stop short of the
        // landing's floor.
        for (var y = 2.4f; y < ShaftDepth; y += 2)
            shaft.Put(Steelwork.ShaftRing, shaft.Middle.Up(y));

        // He comes from above and passes the highest first: the marks at 9.4, then those near 7.4,
        // and this last.
        shaft.Put(Signs.AshScrawl("SEE YOU SOON", "ДО СКОРОГО"), shaft.West(LiftZ).Up(5.4f), shaft.East(LiftZ).Up(5.4f));
        shaft.Put(Decals.BloodSmear, shaft.West(LiftZ - 0.4f).Up(9.4f), shaft.East(LiftZ + 0.3f).Up(7.4f));
        foreach (var vent in (Spot[])[shaft.East(LiftZ).Up(9.4f), shaft.North(22.2f).Up(7.4f), shaft.South(22.6f).Up(7.2f)])
            Scene.AddChild(Haunts.EyesInVent(vent.Position, vent.Yaw));

        return shaft;
    }
}
