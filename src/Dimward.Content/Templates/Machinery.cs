/*
 * Builds the machines that the player repairs and connects each to its lamp, sounds and remarks.
 * Every public method that places a machine returns a SceneEvent, to which a level can add what
 * should follow the repair. Where a component has an event of its own, that one is returned; the
 * generator and the valve instead use a Tripwire, which watches a condition and raises its event
 * when that comes true. Mount hangs the wall panels, and Signal gives a red lamp together with the
 * action that turns it green.
 */
using Dimward.Content.Glue;
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Textures;
using Dimward.Game.Items;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Templates;

/// <summary>The plant that the player puts right. Each piece gives the event that it raises when that is done.</summary>
public sealed class Machinery(Survivor survivor)
{
    /// <summary>
    /// Shared by the fuses that Items makes and the slots of the fuse box; the two must agree or no
    /// fuse would fit.
    /// </summary>
    public const string FuseID = "fuse";

    private const float PanelHeight = 1.45f;
    private const float Reach = 4;

    /// <summary>Raised whenever a generator starts; the first time, the level is no longer the newcomer's alone.</summary>
    public SceneEvent AnyGeneratorStarted { get; } = new();

    private static readonly Model RedLamp = Machines.Indicator.In(Materials.Glowing(0xFF2814));
    private static readonly Model GreenLamp = Machines.Indicator.In(Materials.Glowing(0x40FF60));

    /// <summary>A signal lamp that shows red, and what turns it green.</summary>
    public static Action Signal(SceneObject panel, Vector3 at, float scale = 1)
    {
        // Both lamps sit at the same place and only one is switched on at a time. They are made as
        // soon as Signal is called, so the red one shows from the start, and only the returned
        // action waits for the repair.
        var red = RedLamp.ShowOn(panel.AddChild("Red lamp", at));
        var green = GreenLamp.ShowOn(panel.AddChild(new SceneObject("Green lamp") { LocalPosition = at, IsSwitchedOn = false }));
        red.LocalScale = green.LocalScale = new Vector3(scale);
        return () =>
        {
            red.SetActive(false);
            green.SetActive(true);
        };
    }

    public SceneEvent Generator(Room room, Spot spot, params List<bool> combination)
    {
        var generator = room.Add(Machines.Generator.ToObject("Generator"), spot.For(Machines.Generator));
        var starter = generator.Add(Mix.Placed(range: 25));
        starter.Sound = MachineSounds.GeneratorStart;
        // The engine's drone is on a child that starts switched off, so it stays silent until the
        // repair switches that child on.
        var engine = generator.AddChild(new SceneObject("Engine") { IsSwitchedOn = false })
            .With(Mix.Droning(MachineSounds.GeneratorLoop, range: 14));

        // The controller's own label hangs at the generator's feet and knows one language, so the floating prompt stands in for it.
        var controller = generator.Add(new GeneratorController
        {
            correctCombination = combination,
            prompt = "",
            shakeIntensity = 0.006f,
            shakeSpeed = 25,
            generatorAudio = starter,
            generatorEffects = generator.Emitting(ParticleStyle.Smoke, Machines.GeneratorExhaust, new(-90, 0, 0)),
            player = survivor.Object,
        });
        generator.Prompting(new("Repair the generator", "Починить генератор"), 1.3f).Usable(controller.Interacted);
        // The starter's sound is the sign of success: the controller is given this speaker as its
        // audio, and the Tripwire waits for it to play. Nothing else may play through it, or the
        // generator would count as repaired. AnyGeneratorStarted is raised from here too, after
        // the machine's own changes.
        return generator.Add(new Tripwire(() => starter.IsPlaying)
        {
            onTripped = { generator.Retire, Signal(generator, Machines.GeneratorLamp), () => engine.SetActive(true), AnyGeneratorStarted.Raise },
        }).onTripped;
    }

    public SceneEvent FuseBox(Room room, Spot wall)
    {
        var box = Mount(room, wall, Machines.FuseBox, new("Fuse box", "Щиток с предохранителями"), out var speaker);
        var hint = new Words("It takes two fuses. I need one in my hand.", "Нужны два предохранителя. Сначала надо взять один в руку.");
        // Ids and slots are both drawn from FusePlaces, so their counts agree. The hint says two
        // in words, so it has to be changed by hand if the number of places changes.
        var controller = box.Add(new FuseBoxController
        {
            requiredFuseIDs = [.. Machines.FusePlaces.Select(_ => FuseID)],
            fuseSlots = [.. Machines.FusePlaces.Select(place => Machines.SeatedFuse.ShowOn(box.AddChild("Seated fuse", place)))],
            interactionDistance = Reach,
            onFuseInserted = { () => speaker.PlayOnce(MachineSounds.Fuse) },
            onNoFuse = { () => survivor.Say(hint) },
            onAllFusesInserted = { box.Retire },
        });

        // ToList makes the lamps now and once. Left lazy, the query would add new lamps each time
        // it was run.
        var signals = Machines.FuseLamps.Select(place => Signal(box, place)).ToList();
        // Lights the lamp of the last filled slot. The first fuse in slot 0 turns lamp 0 green;
        // with slots 0 and 1 filled, the last is lamp 1. This needs slots to fill in order, lamps
        // listed in the order of the places, and a slot marked as filled before the event is
        // raised, since Last throws on an empty sequence.
        controller.onFuseInserted.Add(() => signals.Where((_, slot) => controller.IsFuseInserted(slot)).Last()());
        box.Usable(controller.TryInsertFuse);
        return controller.onAllFusesInserted;
    }

    public SceneEvent WirePanel(Room room, Spot wall)
    {
        var panel = Mount(room, wall, Machines.WirePanel, new("Wire panel", "Щиток с проводкой"), out _).Usable(survivor.OpenWirePanel);
        // The event belongs to the player's wiring screen and not to the panel, so the panel's
        // handlers are added to it here. Two panels would both answer to the same event.
        var connected = survivor.Wires.onAllWiresConnected;
        connected.Add(panel.Retire);
        connected.Add(Signal(panel, Machines.PanelLamp));
        return connected;
    }

    public SceneEvent ElectronicBox(Room room, Spot wall)
    {
        var name = new Words("Live interlock: not without a wire cutter", "Блокировка под током: только кусачками");
        var box = Mount(room, wall, Machines.ElectronicBox, name, out var speaker);
        // Only a cut with the tool retires the box. Without it the player gets a shock and a
        // remark, and can try again.
        var interlock = box.Add(new ElectronicBox
        {
            interactionDistance = Reach,
            interactionEffect = box.Emitting(ParticleStyle.Sparks, Vector3.Forward * 0.2f),
            onInteractWithTool = { box.Retire, Signal(box, Machines.PanelLamp), () => speaker.PlayOnce(ItemSounds.Cutter) },
            onInteractWithoutTool =
            {
                () => speaker.PlayOnce(MachineSounds.Shock),
                () => survivor.Say(new("It's live! I need an insulated cutter.", "Под током! Нужны кусачки с изоляцией.")),
            },
        });
        var withCutter = new Words("Live interlock: cut it with the wire cutter", "Блокировка под током: перекусить кусачками");
        // The prompt changes its words while a cutter is in hand. WouldHurt is wrapped in a lambda
        // so that it is read when asked for, and not once while the box is built.
        box.With(new ToolPrompt(WireCutter.IsWireCutterInHand, withCutter)).Usable(interlock.TryInteract, () => interlock.WouldHurt);
        return interlock.onInteractWithTool;
    }

    /// <summary>A valve without its wheel. The event comes when the wheel has been fitted and has turned.</summary>
    public SceneEvent Valve(Room room, Spot wall)
    {
        const float turnSeconds = 2;
        var socket = room.Add(Mechanisms.ValveSocket.ToObject("Valve"), wall.Up(1.3f));
        var speaker = socket.Add(Mix.Placed());

        // The rotator turns about X and the wheel about Z, so the spindle lies crosswise between them.
        var spindle = new Spot(Mechanisms.WheelSeat, 90).Place(socket.AddChild("Spindle"));
        var rotator = spindle.Add(new VentilRotator { animationDuration = turnSeconds });
        // The wheel's turn of -90 undoes the spindle's 90, so it faces the same way as the socket
        // while the spindle's X axis runs along the wheel's Z.
        var slot = socket.Add(new VentilSlot
        {
            ventilVisual = Mechanisms.MountedWheel.ShowOn(new Spot(default, -90).Place(spindle.AddChild("Wheel"))),
            onVentilInstalled = { socket.Retire, () => rotator.RotateTurns(2), () => speaker.PlayOnce(MachineSounds.ValveSqueal) },
        });
        socket.Prompting(new("Steam valve", "Паровой кран"), 0.35f).Usable(() =>
        {
            if (!slot.TryInstallVentil())
                survivor.Say(new("Someone has taken the wheel off.", "Кто-то снял вентиль."));
        });
        // Fitting the wheel starts the turning at once, but the returned event waits as long as
        // the turn lasts, 2 seconds. Both take turnSeconds, so they stay in step.
        return socket.Add(new Tripwire(slot.IsVentilInstalled) { delay = turnSeconds }).onTripped;
    }

    /// <summary>
    /// The speaker is handed out because the callers' handlers play their own sounds through it, at
    /// the panel's position.
    /// </summary>
    private static SceneObject Mount(Room room, Spot wall, Model model, Words name, out Speaker speaker)
    {
        var panel = room.Add(model.ToObject(name.English), wall.Up(PanelHeight)).Prompting(name, 0.45f);
        speaker = panel.Add(Mix.Placed());
        return panel;
    }
}
