using Dimward.Content.Glue;
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Game.Interaction;
using Dimward.Game.Items;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Templates;

/// <summary>What stands in a doorway: doors, and the things that keep the player out until he brings the right tool.</summary>
public sealed class Passages(Survivor survivor)
{
    /// <summary>The width and height of a hole that <see cref="Barricades.CrawlwayGrate"/> fits.</summary>
    public const float CrawlwaySize = 1.2f;

    // The pieces measure from their origin to the player's middle; his aim has already decided that he is near enough.
    private const float Reach = 4;
    private const float SwingSpeed = 170;

    // The hinge stands in front of the architrave, so that the leaf can fold back flat, and in line with the side of the
    // opening, so that the end of a leaf folded back does not stand out into the way.
    private const float Lining = 0.035f;
    private const float HingeDepth = Building.WallThickness / 2 + Lining + Doors.Thickness / 2 + 0.005f;

    // Keeps the block in front of a shut leaf clear of the sides of the opening.
    private const float Gap = 0.005f;

    /// <summary>A door that anyone can open, into the room behind.</summary>
    public static DoorScript Door(Doorway way, Model leaf, bool standsOpen = false)
    {
        var door = Hang(way, leaf);
        door.Owner.Usable(door.ToggleDoor);
        if (standsOpen)
            door.Owner.Add(new StandsOpen());

        return door;
    }

    /// <summary>A leaf on its hinge that creaks as it swings, and that nobody can use yet.</summary>
    public static DoorScript Leaf(Room room, Spot hinge, Model leaf, float openAngle, float speed = SwingSpeed)
    {
        var door = new DoorScript { openAngle = openAngle, rotationSpeed = speed };
        room.Add(leaf.ToObject("Door"), hinge).With(door, new Barrier(), Mix.Placed(), new Creak());
        return door;
    }

    /// <summary>Keeps the monsters' paths, and anything thrown, out of a way that is shut.</summary>
    public static SceneObject Plug(SceneObject thing, float width = Doors.Width, float height = Doors.Height)
    {
        var box = Extent.Around(Vector3.Up * height / 2, new(width, height, Building.WallThickness));
        return thing.WithBox(box).With(new CarvingObstacle { Size = box.Size, Centre = box.Centre });
    }

    /// <summary>A padlocked door. Once it has had its key it is a door like any other, for monsters too.</summary>
    public DoorWithKey LockedDoor(Doorway way, Model leaf, string keyID, Words whileLocked)
    {
        var door = Hang(way, leaf);
        var speaker = door.Owner.Get<Speaker>()!;
        var padlock = Doors.Padlock.ShowOn(new Spot(new(Doors.Width - 0.12f, 1.3f, -0.03f), 180).Place(door.Owner.AddChild("Padlock")));
        var seal = way.From.Add("Seal", way.Threshold).With(new CarvingObstacle { Size = new(Doors.Width, 2, 0.2f), Centre = Vector3.Up });

        // The lock swings by no angle: it leaves the swinging to the plain door, which is the one that monsters know.
        var latch = door.Owner.Add(new DoorWithKey
        {
            keyItemName = keyID,
            interactionDistance = Reach,
            openAngle = 0,
            onDoorOpened = { padlock.Destroy, seal.Destroy, () => speaker.PlayOnce(DoorSounds.Unlock) },
            onDoorLocked = { () => speaker.PlayOnce(DoorSounds.Locked), () => survivor.Say(whileLocked) },
        });
        door.Owner.Add(new Tripwire(() => latch.keyWasUsed) { delay = 0.4f, onTripped = { () => door.SetDoorState(true) } });
        door.Owner.Usable(() =>
        {
            if (latch.keyWasUsed)
                door.ToggleDoor();
            else
                latch.TryOpenDoor();
        });
        return latch;
    }

    public WoodItem Boards(Doorway way)
    {
        var spot = way.Outside.Ahead(0.1f);
        var boards = Through(Plug(way.From.Add(Barricades.Boards.ShowOn(new SceneObject("Boards")), spot)), way);
        var remains = Barricades.BrokenBoards.ShowOn(way.From.Add("Broken boards", spot));
        remains.SetActive(false);

        var wood = boards.Add(new WoodItem
        {
            interactionDistance = Reach,
            interactionEffect = way.From.Add("Chips", spot).Emitting(Chips, Vector3.Up * 1.2f),
            onAxeInteract = { boards.Destroy, () => remains.SetActive(true), () => survivor.Voice.PlayOnce(ItemSounds.Axe) },
        });
        boards.Prompting(new("Boards: an axe would do", "Доски: нужен топор"), 1.75f)
            .With(new ToolPrompt(AxeItem.IsAxeInHand, new("Boards: break them with the axe", "Доски: разбить топором")))
            .Usable(() =>
        {
            if (!AxeItem.IsAxeInHand())
                survivor.Say(new("Nailed fast. I need an axe in my hand.", "Заколочено намертво. Надо взять в руки топор."));

            wood.Interact();
        });
        return wood;
    }

    /// <summary>A grate that cuts bare hands and falls to the crowbar.</summary>
    public MetalStructure Grate(Doorway way, Model model)
    {
        var (width, height) = (model.Extent.Size.X, model.Extent.Size.Y);
        var grate = Through(Plug(way.From.Add(model.ShowOn(new SceneObject("Grate")), way.Outside), width, height), way, width, height);
        var fallen = model.ShowOn(way.From.Add("Fallen grate", way.Outside.Moved(new(0.1f, 0.03f, 0.25f)).Turned(12)));
        fallen.Spin(Vector3.Right, 90);
        fallen.SetActive(false);

        var metal = grate.Add(new MetalStructure
        {
            interactionDistance = Reach,
            interactionEffect = way.From.Add("Sparks", way.Outside).Emitting(ParticleStyle.Sparks, Vector3.Up * height / 2),
            onInteractWithTool = { () => fallen.SetActive(true), () => survivor.Voice.PlayOnce(ItemSounds.Crowbar) },
            onInteractWithoutTool =
            {
                () => survivor.Voice.PlayOnce(ItemSounds.Clang),
                () => survivor.Say(new("It's cut my hand open. I need a crowbar.", "Руку распорол. Нужна монтировка.")),
            },
        });
        metal.onInteractWithTool.Add(metal.DestroyStructure);
        grate.Prompting(new("Jagged grate: not without a crowbar", "Острая решётка: только монтировкой"), height * 0.8f)
            .With(new ToolPrompt(CrowbarItem.IsCrowbarInHand, new("Jagged grate: prise it off with the crowbar", "Острая решётка: сорвать монтировкой")))
            .Usable(metal.TryInteract, () => metal.WouldHurt);
        return metal;
    }

    /// <summary>Fills a doorway with scalding steam, and gives what shuts it off.</summary>
    public Action Steam(Doorway way)
    {
        var steam = Plug(way.From.Add("Steam", way.Threshold)).With(Mix.Droning(MachineSounds.SteamLoop, range: 12));
        List<Emitter> jets = [Jet(x: -0.6f, y: 0.5f, yaw: 70), Jet(x: 0.6f, y: 1.1f, yaw: -70), Jet(x: -0.6f, y: 1.8f, yaw: 75)];

        var warning = new Words("Scalding! There must be a valve for this.", "Обжигает! Где-то должен быть паровой кран.");
        steam.AddChild("Heat", -Vector3.Forward * 0.3f).WithZone(new(Doors.Width, Doors.Height, 0.3f))
            .With(new DamagePlayer { Damage = 1 }, new PlayerCollisionDetector { eventMake = { () => survivor.Say(warning) } });
        return () =>
        {
            jets.ForEach(jet => jet.Stop());
            steam.Destroy();
        };

        Emitter Jet(float x, float y, float yaw) =>
            way.From.Add("Jet", way.Outside).Emitting(ParticleStyle.Steam, new(x, y, 0.1f), new(0, yaw, 0), isPlaying: true);
    }

    /// <summary>
    /// Seen from the room behind, what plugs a way stands back in the opening, and the aim's sphere would meet it beside the
    /// sides of the opening, where the eye cannot. So it is solid on through the opening, to the face of the wall there.
    /// </summary>
    private static SceneObject Through(SceneObject thing, Doorway way, float width = Doors.Width, float height = Doors.Height)
    {
        var behind = Vector3.Dot(thing.Position - way.Threshold.Ahead(Building.WallThickness / 2).Position, thing.Forward);
        return thing.WithBox(new Extent(new Vector3(-width / 2, 0, -behind), new Vector3(width / 2, height, 0)));
    }

    private static ParticleStyle Chips => ParticleStyle.Sparks with { Colour = Colour.Hex(0xB09468), Glows = false, EndSize = 0.025f };

    private static DoorScript Hang(Doorway way, Model leaf)
    {
        var hinge = way.Threshold.Aside(-Doors.Width / 2 - Lining).Ahead(HingeDepth);
        var door = Leaf(way.From, hinge, leaf, openAngle: -95);
        door.Owner.Add(new DoorStop { wallBehind = HingeDepth - Building.WallThickness / 2 });
        way.IsShut = () => !door.isOpen && door.Owner.LocalRotation.AngleTo(hinge.Rotation) < 0.5f;

        // Across the opening in the wall, and from the leaf's face to the face of the wall, so that it stands proud of neither.
        var (fromSide, toSide) = (Gap, 2 * Lining + Doors.Width - Gap);
        var face = -Building.WallThickness / 2 - HingeDepth;
        door.Owner.Add(new Reveal
        {
            isShut = way.IsShut,
            block = new Extent(new Vector3(fromSide, Gap, face), new Vector3(toSide, Doors.Height - Gap, -Doors.Thickness / 2)),
        });
        return door;
    }
}
