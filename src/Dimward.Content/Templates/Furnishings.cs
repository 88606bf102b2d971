/*
 * Builds the furniture that the player can use: pieces with a drawer, a trap, hiding places and
 * notes. Each public method places a model at a spot, gives it a prompt and hands Usable the
 * action to run. Desk and ChestOfDrawers differ only in what they pass to WithDrawer, while
 * Wardrobe and Bed get a body from Hideout and let HideIn tie it to the player. The survivor's
 * object and camera must exist before a hiding place is built, because HideIn reads both at once.
 */
using Dimward.Content.Glue;
using Dimward.Content.Glue.Props;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;
using Dimward.Game.Props;

namespace Dimward.Content.Templates;

/// <summary>The furniture that the player can do something with.</summary>
public sealed class Furnishings(Survivor survivor)
{
    private const float DrawerTravel = 0.35f;

    private static readonly Words Hide = new("Hide", "Спрятаться");

    /// <summary>A desk whose drawer slides out, with something in it or not. It must stand square to the plan. Gives its top.</summary>
    public static Spot Desk(Room room, Spot spot, SceneObject? holding = null) =>
        WithDrawer(room, spot, Mechanisms.Desk, Mechanisms.DeskDrawerPlace, holding);

    public static Spot ChestOfDrawers(Room room, Spot spot, SceneObject? holding = null) =>
        WithDrawer(room, spot, Mechanisms.ChestOfDrawers, Mechanisms.ChestDrawerPlace, holding);

    /// <summary>A jawed trap that lies shut until the player sets it.</summary>
    public static void Trap(Room room, Spot spot)
    {
        var trap = Mechanisms.TrapBase.ShowOn(room.Add("Trap", spot)).WithBox(Extent.Around(Vector3.Up * 0.06f, new(0.5f, 0.12f, 0.5f)));
        var speaker = trap.Add(Mix.Placed(range: 30));
        var plate = trap.AddChild(new SceneObject("Plate") { Tag = Tags.Trap }).WithZone(new(1.1f, 0.6f, 1.1f)).Get<Collider>()!;
        var controller = trap.Add(new TrapController { trapCollider = plate, activationDuration = 0.2f });
        foreach (var yaw in (float[])[0, 180])
        {
            // Both jaws start at the closed pitch of -85, and the yaws of 0 and 180 set them
            // opposite each other. The controller's three lists run in step, so each jaw must add
            // one entry to each of them.
            var jaw = trap.AddChild(new SceneObject("Jaw") { LocalPosition = Vector3.Up * 0.03f, LocalEuler = new(-85, yaw, 0) });
            controller.movingParts.Add(Mechanisms.TrapJaw.ShowOn(jaw));
            controller.closeRotations.Add(new(-85, yaw, 0));
            controller.openRotations.Add(new(0, yaw, 0));
        }

        trap.Prompting(new("Set the trap", "Взвести капкан"), 0.4f).Usable(() =>
        {
            controller.OpenTrap();
            speaker.PlayOnce(ItemSounds.TrapSet);
            trap.Retire();
            // The watch starts only once the trap is set. It takes the plate's collider being
            // switched off as the sign that the jaws have shut, and plays the snap then.
            trap.Add(new Tripwire(() => !plate.Enabled) { onTripped = { () => speaker.PlayOnce(ItemSounds.TrapSnap) } });
        });
    }

    public void Wardrobe(Room room, Spot spot)
    {
        var wardrobe = Hideout(room, spot, HidingPlaces.Wardrobe, "Wardrobe", height: 2.2f, promptHeight: 1.75f);
        HideIn(wardrobe, eye: new(0, 1.62f, -0.02f), new WardrobeInteraction
        {
            wardrobeDoor = HidingPlaces.WardrobeDoor.ShowOn(wardrobe.AddChild("Wardrobe door", HidingPlaces.WardrobeHinge)),
            doorOpenAngle = -100,
            doorSpeed = 2.8f,
            hideFOV = 50,
            wardrobeAudioSource = survivor.Voice,
            doorOpenSound = DoorSounds.WardrobeOpen,
            doorCloseSound = DoorSounds.WardrobeClose,
        });
    }

    /// <summary>
    /// The eye is put at half the clearance, midway between the floor and the underside, so the
    /// player looks out from beneath the bed.
    /// </summary>
    public void Bed(Room room, Spot spot, Model model) => HideIn(
        Hideout(room, spot, model, "Bed", model.Top, promptHeight: 1.05f),
        eye: new(0, HidingPlaces.BedClearance / 2, 0.3f),
        new BedInteraction
        {
            hideFOV = 55,
            bedAudioSource = survivor.Voice,
            hideSound = PlayerSounds.BedIn,
            emergeSound = PlayerSounds.BedOut,
        });

    /// <summary>A sheet that lies on a surface, or is pinned up if the spot is at a wall.</summary>
    public void Note(Room room, Spot spot, Paper paper)
    {
        var note = room.Add(Tools.Note.ToObject(paper.Title.English), spot).Prompting(new("Read", "Прочитать"), 0.25f);
        // The sheet lies flat by default, so a quarter turn about its X axis stands it up against
        // the wall.
        if (spot.IsAtWall)
            note.Spin(Vector3.Right, 90);

        note.Usable(survivor.Note(note, paper.Title, paper.Text));
    }

    /// <summary>
    /// The drawer is an object apart from the body, because it alone has to move. Its place is
    /// given relative to the model and moved along with the spot.
    /// </summary>
    private static Spot WithDrawer(Room room, Spot spot, Model model, Vector3 drawerPlace, SceneObject? contents)
    {
        var drawer = room.Add(Mechanisms.Drawer.ToObject("Drawer"), spot.For(model).Moved(drawerPlace));
        // Both are read while the drawer is still shut. The shut position is what later tells an
        // open drawer from a closed one.
        var (shutAt, outwards) = (drawer.Position, drawer.Forward);
        // The mover wants an axis and a sign, not a direction. A drawer that faces (0, 0, -1)
        // gives axis 2 and a sum of -1, so it slides the negative way. At a slant it would still
        // slide along one axis and leave its front askew, hence the rule that the piece stands
        // square.
        var slide = drawer.Add(new ToggleMove
        {
            movementAxis = MathF.Abs(outwards.X) > MathF.Abs(outwards.Z) ? 0 : 2,
            moveDirectionPositive = outwards.X + outwards.Z > 0,
            moveDistance = DrawerTravel,
            moveDuration = 0.4f,
            komodSource = drawer.Add(Mix.Placed()),
            openSound = DoorSounds.Drawer,
        });
        // As a child of the drawer, the thing inside travels with it.
        if (contents is not null)
            new Spot(new(0, 0.02f, 0.04f), 70).Place(drawer.AddChild(contents));

        // Of the drawer's own colliders, the one whose centre is lowest is taken for the bottom.
        var tray = drawer.Components.OfType<Collider>().MinBy(solid => solid.Extent.Centre.Y);
        drawer.Add(new DrawerInside { shutAt = shutAt, tray = tray, contents = contents });

        // The drawer's front is in the way of the aim, so using an open drawer takes what is in it.
        drawer.Prompting(new("Drawer", "Ящик"), 0.35f).Usable(() =>
        {
            // Open means more than half the travel, 0.175, from the shut position. If there are no
            // contents, or they no longer hang under the drawer, the test fails and the drawer
            // slides instead.
            if (contents.IfAlive()?.Parent == drawer && drawer.Position.DistanceTo(shutAt) > DrawerTravel / 2)
                contents?.Get<ObjectUseEvent>()?.Use();
            else
                slide.ToggleMovement();
        });
        return room.Put(model, spot);
    }

    /// <summary>One solid box stands for the whole piece, so that nothing can be thrown into it.</summary>
    private static SceneObject Hideout(Room room, Spot spot, Model model, string name, float height, float promptHeight) => model
        .ShowOn(room.Add(name, spot.For(model)))
        .WithBox(new Extent(model.Extent.Min, model.Extent.Max with { Y = height }))
        .Prompting(Hide, promptHeight);

    private void HideIn(SceneObject hideout, Vector3 eye, HidingPlace place)
    {
        var camera = survivor.Object.GetBelow<Camera>()!;
        // Taken once, while the hideout is built, so the camera must already be at its usual
        // height above the player's middle.
        var eyeAboveMiddle = camera.Owner.Position - survivor.Object.Position;
        (place.player, place.normalFOV) = (survivor.Object, camera.FieldOfView);
        // The point is for the player's middle, not his eye, so the offset is taken off. With an
        // eye wanted at 1.62 and a camera 0.6 above the middle, the point lies at 1.02.
        place.hidePosition = hideout.AddChild("Hide point", eye - eyeAboveMiddle);
        // The same action takes the player in and lets him out again.
        hideout.With(place).Usable(place.ToggleHide);
    }
}
