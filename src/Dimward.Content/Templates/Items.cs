/*
 * Makes the things that the player picks up, in two kinds that share the body built by Lying.
 * Carried adds what a hot-bar item needs to be taken, held and thrown, and the public methods then
 * add the component that tells one tool from another. Consumable instead runs an effect on the
 * spot and leaves the item lying if the effect was not used up. Sounds and remarks go through the
 * survivor, so one must be given first.
 */
using Dimward.Content.Glue.Props;
using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Content.Templates;

/// <summary>What the player picks up: tools and parts for his hot-bar, and things that he uses up on the spot.</summary>
public sealed class Items(Survivor survivor)
{
    private const float PromptHeight = 0.28f;

    // Measured from the player's middle, so it must be longer than the aim, which is measured from his eye.
    private const float Reach = 3;

    /// <summary>
    /// Applied axis by axis: a thing smaller than this in some direction gets a larger box there,
    /// so that it can still be aimed at.
    /// </summary>
    private static readonly Vector3 SmallestTarget = new(0.16f, 0.05f, 0.16f);
    private static readonly Words HandsFull =
        new("I can't carry any more. Something has to go.", "Больше не унести. Надо что-то выбросить.");

    /// <summary>
    /// The effect is made inside the lambda, so each battery that the template makes has its own. A
    /// shared one would be spent with the first battery.
    /// </summary>
    public Template Battery => new(() =>
    {
        var battery = new BatteryReset();
        var refusal = new Words("The flashlight has all the batteries it can take.", "В фонарике и так полно батареек.");
        return Consumable(new("Battery", "Батарейка"), Tools.Battery, battery, battery.PickupBattery, ItemSounds.Battery, refusal);
    });

    public Template FirstAid => new(() =>
    {
        var kit = new HealthRestorer { yOffset = 0 };
        var refusal = new Words("I'm not hurt. It can wait here.", "Я не ранен. Пусть пока полежит.");
        var name = new Words("First-aid kit", "Аптечка");
        return Consumable(name, Tools.FirstAidKit, kit, kit.RestoreHealthAndDestroy, ItemSounds.Medicine, refusal);
    });

    public SceneObject Flashlight()
    {
        var flashlight = Carried(new("Flashlight", "Фонарик"), Tools.Flashlight, Icons.Flashlight, new(0, -0.04f, 0.03f), default);
        // Carried has already added the pickup, so it is found here.
        flashlight.Get<ItemPickup>()!.isFlashlight = true;

        // Held to the right of the eye, the beam is turned in a little to meet the middle of the view.
        var lens = flashlight.AddChild(new SceneObject("Beam") { LocalPosition = Tools.FlashlightLens, LocalEuler = new(-2, -3, 0) });
        // The lamp sits on the lens's own object, so the beam can be angled without turning the
        // flashlight's body.
        return flashlight.With(new FlashlightController
        {
            flashlight = lens.Add(new Lamp { Colour = Colour.Hex(0xFFF1D8), Cone = 62, Range = 20, Intensity = 2, CastsShadows = true }),
            toggleButton = survivor.FlashlightButton,
            toggleSound = PlayerSounds.FlashlightClick,
            audioSource = survivor.Voice,
            batteryLifeTime = 180,
        });
    }

    public SceneObject Axe() =>
        Carried(new("Fire axe", "Пожарный топор"), Tools.Axe, Icons.Axe, new(0, 0.13f, 0.2f), new(-35, -8, 90)).With(new AxeItem());

    public SceneObject Crowbar() =>
        Carried(new("Crowbar", "Монтировка"), Tools.Crowbar, Icons.Crowbar, new(0, 0.1f, 0.16f), new(-35, -8, 90)).With(new CrowbarItem());

    /// <summary>
    /// The component added here is the type that Machinery's interlock asks whether the player has
    /// a cutter in hand.
    /// </summary>
    public SceneObject WireCutter() =>
        Carried(new("Wire cutter", "Кусачки"), Tools.WireCutter, Icons.WireCutter, new(0, 0.02f, 0.05f), new(-30, -10, 60))
            .With(new WireCutter());

    /// <summary>
    /// The id goes into the key's component, while the name is only for the player to read. Keys
    /// also replace the usual pickup sound with their own.
    /// </summary>
    public SceneObject Key(string id, Words name) =>
        Carried(name, Tools.Key, Icons.Key, new(0, 0.03f, 0.08f), new(-30, -10, 70), ItemSounds.Keys).With(new KeyItem { keyID = id });

    /// <summary>
    /// The id is the constant that the fuse box requires for each of its slots, so any fuse fits
    /// any slot.
    /// </summary>
    public SceneObject Fuse() => Carried(new("Fuse", "Предохранитель"), Tools.Fuse, Icons.Fuse, new(0, 0, 0.05f), new(-30, -10, 0))
        .With(new FuseItem { fuseID = Machinery.FuseID });

    public SceneObject ValveWheel() =>
        Carried(new("Valve wheel", "Вентиль"), Tools.ValveWheel, Icons.ValveWheel, new(0.01f, -0.03f, 0.18f), new(-8, 0, 20))
            .With(new Ventil());

    private static SceneObject Lying(Words name, Model model)
    {
        var size = Vector3.Max(model.Extent.Size, SmallestTarget);
        // The box keeps the model's bottom and grows upwards. A model 0.02 tall that rests at 0
        // gets a box from 0 to 0.05; centred on the model it would reach from -0.015 to 0.035 and
        // sink into the surface.
        var box = Extent.Around(model.Extent.Centre with { Y = model.Extent.Min.Y + size.Y / 2 }, size);
        return model.ShowOn(new SceneObject(name.English)).WithBox(box).Prompting(name, PromptHeight);
    }

    private SceneObject Carried(Words name, Model model, Texture icon, Vector3 grip, Vector3 gripEuler, Sound? sound = null)
    {
        var pickup = new ItemPickup
        {
            inventoryIcon = icon,
            pickupDistance = Reach,
            handPositionOffset = grip,
            handRotationOffset = gripEuler,
            onPickup = { () => survivor.Voice.PlayOnce(sound ?? ItemSounds.Pickup) },
        };

        // It lies exactly where it was put until it has been thrown for the first time.
        var body = new Body { IsKinematic = true, Mass = 1.5f };
        return Lying(name, model).With(body, pickup, survivor.NewSway(), new Retrievable()).Usable(() =>
        {
            // Any failure is put down to full hands. That holds only while Reach exceeds the aim's
            // distance, or an item too far off would bring the same remark.
            pickup.TryPickup();
            if (!pickup.IsPickedUp)
                survivor.Say(HandsFull);
        });
    }

    private SceneObject Consumable(Words name, Model model, Behaviour effect, Action consume, Sound sound, Words refusal) =>
        Lying(name, model).With(effect).Usable(() =>
        {
            // The effect reports success only by being destroyed, so it must be gone by the time
            // this call returns. Otherwise the refusal is spoken. The sound comes from the
            // player's voice, since the item's effect no longer exists.
            consume();
            if (effect.IsDestroyed)
                survivor.Voice.PlayOnce(sound);
            else
                survivor.Say(refusal);
        });
}
