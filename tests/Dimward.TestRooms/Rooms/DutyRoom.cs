/*
 * Lays out a small closed room around a player who stands at its centre, with things to use at set
 * bearings. Build makes the Survivor first, because the objects' handlers, sounds and objectives
 * come from it. Each object then goes through two steps: Place or Hang stands it on the ring with
 * a collider and a prompt, and Bind gives it the action that runs when it is used. Lookout builds
 * this room too and finds the wardrobe and the paper by name.
 */
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Content.Textures;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.TestRooms.Rooms;

/// <summary>One of everything that opens a screen, in a ring within the player's reach, with the generator straight ahead.</summary>
public sealed class DutyRoom : TestRoom
{
    /// <summary>
    /// The floor is 24 m square, and the walls are derived from it: 24 / 6 puts them 4 m from the
    /// middle, 24 / 3 makes them 8 m wide.
    /// </summary>
    private const float Side = 24;

    private static readonly Words Opening = new("Start the generator and mend the wiring.", "Запустите генератор и почините проводку.");
    private static readonly Words Ending = new("The cold air smells of pines.", "Холодный воздух пахнет соснами.");

    public override void Build(SceneObject root)
    {
        var survivor = new Survivor(root, feet: default, Touch, Opening, Ending);
        AddShell(root);

        var generator = Place(root, "Generator", Machines.Generator, bearing: 0, distance: 1.7f);
        // The sound and the emitter are added while the controller's fields are being filled in,
        // so they are on the generator before the controller itself is.
        Bind(generator, generator.Add(new GeneratorController
        {
            generatorAudio = generator.Add(Mix.Placed()),
            generatorEffects = generator.Add(new Emitter()),
            player = survivor.Object,
        }).Interacted);
        // Objective is called now, during the build, and what it returns waits in the event until
        // the generators are fixed. The wiring below works the same way.
        survivor.Generators.OnAllGeneratorsFixed.Add(survivor.Objective(new("Start the generator", "Запустить генератор")));

        Bind(Hang(root, "Wiring", Machines.WirePanel, bearing: 45), survivor.OpenWirePanel);
        survivor.Wires.onAllWiresConnected.Add(survivor.Objective(new("Mend the wiring", "Починить проводку")));

        var paper = Place(root, "Paper", Tools.Note, bearing: -30, distance: 0.9f, height: 0.9f);
        Bind(paper, survivor.Note(paper, new("Duty log", "Журнал дежурств"), new("Up, down, up.", "Вверх, вниз, вверх.")));

        Bind(Hang(root, "Hatch", Machines.FuseBox, bearing: 80), () => survivor.Say(new("Locked", "Заперто")));
        Bind(Hang(root, "Exit", Machines.ElectronicBox, bearing: 115), survivor.End);
        Bind(Hang(root, "Live box", Machines.ElectronicBox, bearing: -100), () => survivor.Health.TakeDamage(1));
        AddFlashlight(root, survivor);
        AddHidingPlaces(root, survivor.Object);
    }

    private static void AddShell(SceneObject root)
    {
        // Both boxes under the floor are 1 m thick and centred half a metre down, which puts their
        // top at height 0, where the player's feet are.
        Model.Build(m => m
            .Use(Materials.CheckerTile).Box(Vector3.Down / 2, new(Side, 1, Side)).Solid(Vector3.Down / 2, new(Side, 1, Side))
            .Use(Materials.GreenTile).Ring(4, Vector3.Up, () => m.Box(new(0, 2, Side / 6), new(Side / 3, 4, 0.1f))))
            .ToObject("Shell", isStatic: true).Reparent(root);
        root.Bulb(new(0, 2.8f, 0));
    }

    private static void AddFlashlight(SceneObject root, Survivor survivor)
    {
        var torch = Place(root, "Flashlight", Tools.Flashlight, bearing: -60, distance: 0.8f).With(new Body(), survivor.NewSway());
        torch.Add(new FlashlightController
        {
            flashlight = torch.Torch(Tools.FlashlightLens),
            toggleButton = survivor.FlashlightButton,
            audioSource = survivor.Voice,
        });
        // The torch carries two behaviours: the pickup answers a use, while the controller listens
        // to the survivor's own flashlight button.
        Bind(torch, torch.Add(new ItemPickup
        {
            isFlashlight = true,
            inventoryIcon = Icons.Flashlight,
            handPositionOffset = new(0, -0.04f, 0.03f),
            handRotationOffset = default,
        }).TryPickup);
    }

    private static void AddHidingPlaces(SceneObject root, SceneObject player)
    {
        // The door is a child of its own, set at the hinge, so that it can swing by doorOpenAngle
        // while the wardrobe stands still. Place has already turned the wardrobe, so both children
        // are given in its own frame.
        var wardrobe = Place(root, "Wardrobe", HidingPlaces.Wardrobe, bearing: 165, distance: 1.8f);
        Bind(wardrobe, wardrobe.Add(new WardrobeInteraction
        {
            player = player,
            wardrobeDoor = HidingPlaces.WardrobeDoor.ShowOn(wardrobe.AddChild("Door", HidingPlaces.WardrobeHinge)),
            doorOpenAngle = -90,
            hidePosition = wardrobe.AddChild("Inside", Vector3.Up),
        }).ToggleHide);

        var bed = Place(root, "Bed", HidingPlaces.Bed, bearing: -140, distance: 2);
        Bind(bed, bed.Add(new BedInteraction { player = player, hidePosition = bed.AddChild("Beneath", Vector3.Down * 0.4f) }).ToggleHide);
    }

    /// <summary>Stands a model facing the middle of the room, as one box that can be aimed at.</summary>
    private static SceneObject Place(SceneObject root, string name, Model model, float bearing, float distance, float height = 0)
    {
        // The offset is turned by the bearing, and the thing then by 180 degrees more to look
        // back. The generator, at bearing 0 and 1.7 m, stands at (0, 0, 1.7) with a yaw of 180.
        var thing = model.ShowOn(root.AddChild(name, Quaternion.FromYaw(bearing).Turn(new(0, height, distance))));
        (thing.Rotation, thing.Layer) = (Quaternion.FromYaw(bearing + 180), GameLayers.Interactable);
        return thing.With(new Collider { Shape = Shape.Box(model.Extent.Size, model.Extent.Centre) }, new InteractionPromptUI());
    }

    private static SceneObject Hang(SceneObject root, string name, Model model, float bearing) =>
        Place(root, name, model, bearing, distance: 1.5f, height: 1.5f);

    /// <summary>
    /// The object's name doubles as the item name, so a new name in Build changes both this and
    /// what Lookout has to search for.
    /// </summary>
    private static void Bind(SceneObject thing, Action use) => thing.Add(new ObjectUseEvent { _itemName = thing.Name, _onUse = { use } });
}
