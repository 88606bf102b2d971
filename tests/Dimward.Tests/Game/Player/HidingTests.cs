/*
 * Takes the player into and out of wardrobes and beds and checks what changes on the way:
 * position, view, controls, health, held item, buttons and breath. Most tests call Furnish, which
 * builds a usable hiding place, then enter by using it and leave through ToggleHide. Both
 * directions take time, so the tests tell apart what changes at once from what changes when the
 * move is over.
 */
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class HidingTests : PlayerRoom
{
    private static readonly Vector3 Inside = new(0, 1, 3);

    [Fact]
    public void A_wardrobe_takes_him_in_and_gives_him_back_where_he_stood()
    {
        var (wardrobe, door) = (new WardrobeInteraction(), new SceneObject("Door") { LocalEuler = new Vector3(0, 30, 0) });
        Enter(scene => Furnish(scene, wardrobe).AddChild(wardrobe.wardrobeDoor = door));
        var stood = Position;

        Play.Use(wardrobe.Owner);
        Assert.Equal((true, false), (Controller.Hide, Play.The<InteractionPromptUI>().Enabled));

        // The prompt is off by now, so this press must not turn him round; he is found inside
        // further down.
        Play.Press(Key.E).For(seconds: 0.45f);
        // The door starts at 30 and swings a quarter turn to 120, then returns to 30 once he is
        // in.
        Near.Equal(Quaternion.FromYaw(120), door.Rotation, degrees: 3);

        Play.Hold(Key.W).MoveMouse(right: 50, up: 0).For(seconds: 1).Release(Key.W);
        Near.Equal(Inside, Position);
        // This is the hide point's yaw of 180: in the wardrobe neither the held key nor the mouse
        // has moved him.
        Near.Equal(-Vector3.Forward, Player.Object.Forward);
        Near.Equal(Quaternion.FromYaw(30), door.Rotation);
        Assert.Equal((30f, true), (Player.Camera.FieldOfView, wardrobe.IsHiding));

        wardrobe.ToggleHide();
        // He stops counting as hidden at once, but gets his controls back only at the end of the
        // way out.
        Assert.Equal((false, false, true), (Controller.Hide, Controller.Enabled, Play.The<InteractionPromptUI>().Enabled));

        Play.For(seconds: 1.5f);
        Near.Equal(stood, Position, tolerance: 0.01f);
        Assert.Equal(60, Player.Camera.FieldOfView);
        Play.Hold(Key.S);
        Assert.Equal(5, MeasureSpeed(), 0.05f);
    }

    [Fact]
    public void Under_a_bed_he_can_only_look_and_a_quick_exit_still_widens_the_view()
    {
        var bed = new BedInteraction();
        Enter(scene => Furnish(scene, bed));

        // He runs in, and under it he no longer counts as running, although the keys are still held.
        Assert.True(Play.Hold(Key.W, Key.LeftShift).Frames(3).Player.isRunning);
        Play.Use(bed.Owner).Until(() => bed.IsHiding, within: 0.4f).MoveMouse(right: 90, up: 0);
        Near.Equal(Inside, Position);
        // He came in facing forward and the mouse added 90, so under a bed he can look round, and
        // the hide point's own yaw is not forced on him.
        Near.Equal(Vector3.Right, Player.Object.Forward);
        Assert.False(Player.Health.Enabled || Controller.isRunning);
        Play.Release(Key.W, Key.LeftShift);

        bed.ToggleHide();
        Play.For(seconds: 1);
        Assert.Equal((60f, true, false), (Player.Camera.FieldOfView, Player.Health.Enabled, Controller.Hide));
    }

    [Fact]
    public void Hiding_inside_a_dark_zone_and_a_damage_zone_neither_leaves_nor_enters_them()
    {
        var bed = new BedInteraction();
        // Centred at z 2 with sides of 6, the zone runs from -1 to 5 and holds both the place
        // where he stands and the one where he hides.
        Enter(scene => Furnish(scene, bed).AddZone("Zone", new Vector3(0, 1, 2), new Vector3(6))
            .With(new DarkAreaEffect(), new DamagePlayer { Damage = 10 }));

        Play.Use(bed.Owner).Until(() => bed.IsHiding).For(seconds: 1);
        // The zone has taken 10 once. If hiding counted as leaving and entering again, another 10
        // would go and the speed would come back in between.
        Assert.Equal((2.5f, 90f), (Controller.walkSpeed, Player.Health.currentHealth));

        bed.ToggleHide();
        Play.Until(() => !bed.IsHiding).For(seconds: 1);
        Assert.Equal((2.5f, 90f), (Controller.walkSpeed, Player.Health.currentHealth));
        Assert.Equal(0, TimesLogged("Игрок вышел из темной зоны. Скорость восстановлена."));
        Assert.Equal(1, TimesLogged("f"));
    }

    [Fact]
    public void A_key_pressed_on_the_way_out_of_a_bed_walks_him_off_once_he_is_out()
    {
        var bed = new BedInteraction();
        Enter(scene => Furnish(scene, bed)).Use(bed.Owner).Until(() => bed.IsHiding);

        bed.ToggleHide();
        // The key goes down while he is still on his way out and is not pressed again, so it has
        // to take effect by being held.
        Play.Hold(Key.S).Until(() => !bed.IsHiding);

        Assert.Equal(5, MeasureSpeed(), 0.05f);
    }

    [Fact]
    public void What_he_holds_is_out_of_sight_from_his_first_step_in_to_his_first_step_out()
    {
        var shop = new Workshop();
        var item = shop.AddItem();
        // This scene comes from Workshop and not from Enter, so the bed is given its player and
        // hide point by hand.
        var bed = new BedInteraction { player = shop.Player.Object, hidePosition = shop.Room.AddChild("Hide point", Inside) };
        shop.AddMechanism(bed, place => place.ToggleHide);
        using var play = shop.Open().Use(item.Owner).Use(bed.Owner);
        Assert.Equal((true, false), (bed.IsAnimating, item.Owner.IsActive));

        play.Until(() => bed.IsHiding);
        bed.ToggleHide();
        // The item is back as soon as the exit starts, and it is still the one in hand.
        Assert.True(item.Owner.IsActive && shop.Inventory.currentHandItem == item);
    }

    [Fact]
    public void Buttons_stop_answering_at_once_and_fade_while_he_hides()
    {
        var (bed, button) = (new BedInteraction(), new PushButton());
        Enter(scene =>
        {
            Furnish(scene, bed).AddChild("Button").Add(button);
            // The empty slot is deliberate: it must be logged without keeping the button after it
            // from being handled.
            Player.Object.Add(new HideUIButtons { buttonsToHide = [null, button] });
        });
        var group = button.Owner.Get<PanelGroup>()!;
        Assert.Equal(1, TimesLogged("Одна из кнопок в списке не назначена!"));

        Play.Use(bed.Owner).Frames(13);
        Assert.False(group.IsInteractable || group.BlocksPointer);
        // Halfway through the fade, although the button already takes no presses.
        Assert.Equal(0.5f, group.Opacity, 0.04f);

        Play.Until(() => bed.IsHiding).The<BedInteraction>().ToggleHide();
        Play.Frames();
        // On the way back it answers from the first frame, before it can be seen clearly.
        Assert.True(group is { IsInteractable: true, BlocksPointer: true, Opacity: < 0.5f });

        Play.For(seconds: 0.6f);
        Assert.Equal((1f, true), (group.Opacity, group.IsInteractable));
    }

    [Fact]
    public void He_holds_his_breath_only_while_hidden_with_the_monster_near()
    {
        var (breath, monster) = (Sound.Silence(20), new SceneObject("Monster") { Position = new Vector3(4.9f, 1, 0) });
        Enter(scene => Player.Object.Add(new CheckPlayerAudio { hidingSound = breath, monsterTransform = scene.AddChild(monster) }));
        Assert.False(IsHeard(breath));

        // Set directly, so no hiding place is needed. The monster is 4.9 away, just inside the
        // limit of 5.
        Controller.Hide = true;
        Play.For(seconds: 4.9f);
        Assert.True(IsHeard(breath));

        // The breath breaks off and must be heard again one frame later, so it repeats for as long
        // as he hides.
        Play.Until(() => !IsHeard(breath), within: 3.2f).Frames();
        Assert.True(IsHeard(breath));

        monster.Position = new Vector3(5.1f, 1, 0);
        Play.Frames();
        Assert.False(IsHeard(breath));
    }

    /// <summary>
    /// Places the hiding place within reach of the player and ties its use to ToggleHide. It
    /// returns the scene, not the place, so that a test can go on adding to it.
    /// </summary>
    private SceneObject Furnish(SceneObject scene, HidingPlace place)
    {
        var usable = scene.AddUsable("Hiding place", new Vector3(0, 1.6f, 1.5f));
        usable._onUse.Add(place.ToggleHide);
        usable.Owner.With(place, new InteractionPromptUI());
        place.player = Player.Object;
        place.hidePosition = scene.AddChild(new SceneObject("Hide point") { Position = Inside, Rotation = Quaternion.FromYaw(180) });
        return scene;
    }
}
