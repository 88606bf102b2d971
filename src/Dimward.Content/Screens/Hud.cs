using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.FrontEnd;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Content.Screens;

/// <summary>
/// What is drawn over the world during play. Each part is pinned to an edge, and a sheet is never smaller than its reference
/// size, so parts that keep apart at that size keep apart in every window.
/// </summary>
public sealed class Hud
{
    private const float Margin = 24;
    private const float SlotSize = 62;
    private const float SlotPitch = 78;
    private const float ObjectivePitch = 26;
    private const int MostObjectives = 7;
    private const int Batteries = 3;

    private static readonly Lettering Small = Lettering.Readout with { Size = 15 };
    private static readonly Texture Nothing = new(1, 1);

    private readonly bool touch;
    private readonly Picture wounds;
    private readonly PanelGroup whole;
    private readonly SceneObject objectives;
    private readonly TypewriterEffect remark;
    private readonly SceneObject openingCaption;

    public Hud(SceneObject root, bool touch, Words opening)
    {
        this.touch = touch;
        var sheet = root.AddSheet("Hud", SheetOrder.Hud);
        wounds = sheet.AddPicture("Wounds", Area.Filling(), Bloodshot, Palette.Blood * 0.55f);
        whole = sheet.AddGroup("While alive").Add(new PanelGroup());
        Readouts = whole.Owner.AddGroup("Readouts");

        var crosshair = Readouts.AddPicture("Crosshair", At.Centre(5, 5), Glyphs.Dot, Palette.Bone with { A = 0.7f }).Owner;
        UseHint = crosshair.AddPicture("Use hint", At.Centre(26, 26), Glyphs.Ring, Palette.Bone with { A = 0.8f }).Owner.Hidden();
        var wayOut = touch ? Instructions.TapToEmerge : Instructions.PressToEmerge;
        EmergeHint = Readouts.AddText(wayOut, At.Top(380, 30, y: -Margin), Lettering.Readout).Owner.Hidden();
        objectives = Readouts.AddGroup("Objectives", At.TopLeft(400, MostObjectives * ObjectivePitch, Margin, -92));

        var counter = Readouts.AddGroup("Generators", At.TopRight(210, 32, -100, -Margin - 12));
        counter.AddPicture("Sign", At.Right(26, 26), Glyphs.Bolt, Palette.Brass);
        GeneratorCount = counter.AddReadout("Count", At.Left(178, 32), Lettering.Readout.Aligned(Alignment.Right));

        PauseButton = AddCornerButton("Pause", -Margin, Glyphs.Pause, "Esc");
        FlashlightButton = AddCornerButton("Flashlight button", -116, Glyphs.Flashlight, "F");
        AddBatteries();

        // Outside the readouts, which the pause switches off, so that a caption is not typed again from the start at every resume.
        var captions = whole.Owner.AddGroup("Captions", At.Bottom(770, 166, y: 104)).With(new SeenWith(Readouts));
        remark = captions.AddCaption(new("Remark", ""), At.Bottom(680, 72));

        // The erase takes a frame for each letter, however short its wait. Typed at that pace too, a remark seemed to be typed a
        // second time as it went; typed at a reader's pace, it is plainly wiped away.
        (remark.typingSpeed, remark.delayAfterTyping, remark.fadeDuration) = (0.04f, 2.5f, 0.3f);
        remark.Owner.Parent!.Hidden();

        openingCaption = AddOpening(captions, opening);
    }

    /// <summary>Everything but the wounds and the captions; the pause switches it off.</summary>
    public SceneObject Readouts { get; }

    public SceneObject UseHint { get; }

    public SceneObject EmergeHint { get; }

    public Label GeneratorCount { get; }

    public PushButton PauseButton { get; }

    public PushButton FlashlightButton { get; }

    /// <summary>Thick at the edges, and never quite clear, so that death covers the whole view.</summary>
    private static Texture Bloodshot => Once.Make(ref field, () =>
        Skins.Wash(place => 0.12f + 0.88f * MathF.Pow(float.Saturate(Vector2.Distance(place, new(0.5f)) * 1.6f), 2.2f)));

    /// <summary>Adds the bars and the hot-bar, and hands them to the behaviours that fill them.</summary>
    public void Follow(PlayerController player, HealthSystem health, Inventory inventory)
    {
        var bars = Readouts.AddGroup("Bars", At.TopLeft(290, 54, Margin, -Margin));
        bars.AddPicture("Health sign", At.TopLeft(24, 24), Glyphs.Health, Palette.Bone);
        bars.AddPicture("Stamina sign", At.BottomLeft(24, 24), Glyphs.Run, Palette.Bone);
        health.healthBarFill = bars.AddBar("HealthBar", At.TopLeft(200, 20, 34, -2), Palette.Blood);
        health.healthText = bars.AddReadout("Health", At.TopRight(48, 24), Lettering.Readout.Aligned(Alignment.Left));
        (health.lowHealthPanel, health.mainUICanvasGroup) = (wounds, whole);

        // The controller paints the bar in pure signal colours, which the group tones down.
        player.staminaBar = bars.AddBar("StaminaBar", At.BottomLeft(200, 12, 34, 6), Colour.White);
        player.staminaBar.Owner.Add(new PanelGroup { Opacity = 0.45f });

        var fader = player.Owner.Add(new HideUIButtons());
        var hotBar = Readouts.AddGroup("Hot-bar", At.Bottom(inventory.items.Count * SlotPitch, SlotPitch, y: 18));
        inventory.emptySlotSprite = Nothing;
        for (var slot = 0; slot < inventory.items.Count; slot++)
            fader.buttonsToHide.Add(AddSlot(hotBar, inventory, slot));
    }

    public void Say(Words words)
    {
        // The two captions share a place, low enough to leave the middle of the view clear.
        openingCaption.SetActive(false);
        var bed = remark.Owner.Parent!.Hidden();
        remark.Owner.Get<Label>()!.Reword(words);
        bed.SetActive(true);
    }

    public Action AddObjective(Words words)
    {
        var index = objectives.Children.Count;
        if (index == MostObjectives)
            throw new InvalidOperationException($"The list has no room for '{words.English}'.");

        var row = objectives.AddGroup("Objective", At.TopLeft(400, ObjectivePitch, y: -index * ObjectivePitch));
        var look = row.Add(new PanelGroup { Opacity = 0.85f });
        row.AddPicture("Box", At.Left(14, 14, x: 5), Glyphs.Ring, Palette.Ash);
        var tick = row.AddPicture("Tick", At.Left(24, 24, x: 2), Skins.Tick, Palette.Moss).Owner.Hidden();
        row.AddText(words, At.Right(366, ObjectivePitch), Small.Aligned(Alignment.Left));
        return () =>
        {
            tick.SetActive(true);
            look.Opacity = 0.45f;
        };
    }

    private static PushButton AddSlot(SceneObject hotBar, Inventory inventory, int slot)
    {
        var recess = hotBar.AddRecess($"Slot {slot + 1}", At.Left(SlotSize, SlotSize, x: slot * SlotPitch + (SlotPitch - SlotSize) / 2));
        var icon = recess.AddPicture("Icon", Area.Filling(margin: 4), Nothing);

        // At rest this rim lies on the slot's own; it stands out when the icon of the selected slot grows.
        icon.Owner.AddPicture("Rim", Area.Filling(margin: -4), Glyphs.Rim, Palette.Brass with { A = 0.6f });
        inventory.itemUISlots[slot] = icon;
        inventory.slotNumbers[slot] = recess.AddReadout("Number", At.TopRight(16, 20, -3, -1), Small with { Size = 13 });
        return recess.Add(new PushButton { Clicked = { recess.Add(new InventorySlot { slotIndex = slot }).SelectSlot } });
    }

    private SceneObject AddOpening(SceneObject captions, Words goal)
    {
        var keys = touch ? Instructions.Touch : Instructions.Keys;
        var words = new Words($"{goal.English}\n\n{keys.English}", $"{goal.Russian}\n\n{keys.Russian}");
        var caption = captions.AddCaption(words, Area.Filling());
        (caption.typingSpeed, caption.delayAfterTyping) = (0.03f, 7);
        caption.Owner.Get<Label>()!.Size = 18;
        return caption.Owner.Parent!;
    }

    private PushButton AddCornerButton(string name, float y, Texture sign, string key)
    {
        var size = touch ? 68 : 52;
        var button = Readouts.AddRoundButton(name, At.TopRight(size, size, -Margin, y), sign);
        if (!touch)
            button.Owner.AddReadout("Key", At.Bottom(size, 20, y: -22), Small with { Size = 13, Colour = Palette.Ash }, key);

        return button;
    }

    private void AddBatteries()
    {
        var row = Readouts.AddGroup("Batteries", At.TopRight(Batteries * 22, 32, -100, -128));
        var display = Readouts.Add(new FlashlightUI { flashlightButton = FlashlightButton.Owner, batteryPanel = row });
        for (var i = 0; i < Batteries; i++)
        {
            var place = row.AddPicture("Battery", At.Right(32, 32, x: 5 - i * 22), Glyphs.Battery, Palette.Ash with { A = 0.25f });
            display.batteryIcons.Add(place.Owner.AddPicture("Charge", Area.Filling(), Glyphs.Battery, Palette.Brass));
        }
    }
}
