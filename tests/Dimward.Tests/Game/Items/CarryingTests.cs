/*
 * Checks items from pickup to throw: where they hang, what physics they lose and regain, which of
 * them counts as held, and how they sway as the player moves. Items are added to the Workshop
 * before Open, except where a test is about one that appears later. Use picks up a given object
 * directly, while Press goes through the key and its limits. FarthestSway watches a held item for
 * three seconds and must run while the movement goes on.
 */
using Dimward.Game;
using Dimward.Game.Items;

namespace Dimward.Tests.Game.Items;

public sealed class CarryingTests
{
    private readonly Workshop shop = new();

    [Fact]
    public void A_carried_item_hangs_in_the_hand_without_physics_and_a_throw_gives_it_all_back()
    {
        var item = shop.AddItem(new ItemPickup { isFlashlight = true });
        var (body, collider, part) = (item.Owner.Get<Body>()!, item.Owner.Get<Collider>()!, item.Owner.AddChild("Lens"));
        var (pickups, throws) = (new Tally(item.onPickup), new Tally(item.onThrow));
        // Switched off on purpose: the layer change has to reach inactive children too.
        part.SetActive(false);
        using var play = shop.Open().Use(item.Owner).LookAt(Workshop.Ahead).For(0.5f);

        // Half a second lets the item settle at its place and turn in the hand before they are
        // compared.
        Near.Equal(new Vector3(0.1f, -0.1f, 0.2f), item.Owner.LocalPosition);
        Near.Equal(Quaternion.FromEuler(10, -10, 0), item.Owner.LocalRotation);
        Assert.True(body.IsKinematic && !body.DetectsCollisions && !collider.Enabled && part.Layer == GameLayers.HandLayer);
        Assert.True(play.Player.isFlashlightInArm);

        var eye = shop.Player.Camera.Owner;
        shop.Inventory.ThrowCurrentItem(5);
        // The throw starts 0.3 behind the eye, inside the player, which is why the flight through
        // him is checked below.
        Near.Equal(eye.Position - eye.Forward * 0.3f, item.Owner.Position);
        // The slight lift is added before the direction is brought to length one, so the speed is
        // exactly 5 and not a little more.
        Near.Equal((eye.Forward + Vector3.Up * 0.1f).Unit * 5, body.Velocity);
        Assert.True(!body.IsKinematic && body.DetectsCollisions && collider.Enabled && part.Layer == GameLayers.Interactable);
        Assert.Equal((1, 1, false), (pickups.Count, throws.Count, play.Player.isFlashlightInArm));

        // It must fly on through the player who threw it, and come to rest on the floor.
        play.For(4);
        Assert.InRange(item.Owner.Position.Z, 2, 8);
        Assert.InRange(item.Owner.Position.Y, 0.05f, 0.2f);
    }

    /// <summary>
    /// The limit lies between the two rows, near 2.
    /// </summary>
    [Theory]
    [InlineData(1.95f, true)]
    [InlineData(2.05f, false)]
    public void The_key_picks_an_item_up_inside_its_volume_and_within_reach(float distance, bool isPickedUp)
    {
        var item = shop.AddNearby(new ItemPickup(), new Vector3(0, 1, distance));
        using var play = shop.Open().Press(Key.E);
        Assert.Equal(isPickedUp, item.IsPickedUp);
    }

    [Fact]
    public void The_key_is_no_longer_heard_once_the_player_has_left_the_volume()
    {
        // A pickup distance of 100 rules out reach as the reason, so only leaving the volume can
        // explain the refusal.
        var item = shop.AddNearby(new ItemPickup { pickupDistance = 100 });
        using var play = shop.Open().WalkTo(new Vector3(5, 0, 0)).Frames(3).Press(Key.E);
        Assert.False(item.IsPickedUp);
    }

    [Fact]
    public void A_blocked_item_and_one_without_a_hand_bone_stay_where_they_are()
    {
        // The second item asks for a bone the hand rig lacks; it is reported by name and left
        // where it is.
        var (blocked, handless) = (shop.AddItem(), shop.AddItem(new ItemPickup { handBoneName = "LeftHand" }));
        blocked.BlockPickUp();
        using var play = shop.Open().Use(blocked.Owner).Use(handless.Owner);
        Assert.Null(shop.Inventory.currentHandItem);
        Assert.Single(play.Logged, "Не найдена кость руки: LeftHand");
    }

    [Fact]
    public void The_hand_bone_is_the_first_of_its_name_depth_first_switched_on_or_not()
    {
        var rig = new SceneObject("Rig");
        // The arm is added first and switched off. Depth first finds the hand beneath it, where a
        // search level by level would return the direct child of the rig.
        var arm = rig.AddChild(new SceneObject("Arm") { IsSwitchedOn = false });
        var deep = arm.AddChild("Forearm").AddChild("RightHand");
        rig.AddChild("RightHand");

        Assert.Same(deep, rig.FindDeepChild("RightHand"));
        Assert.Null(rig.FindDeepChild("righthand"));
    }

    [Fact]
    public void Only_the_item_in_the_hand_counts_tools_by_kind_and_keys_by_exact_id()
    {
        // The tool's ID is "hatchet" and it still counts as an axe, because tools are told by
        // their type; keys must match their ID down to the case.
        var (key, axe) = (shop.AddItem(new KeyItem { keyID = "Ward" }), shop.AddItem(new AxeItem { toolID = "hatchet" }));
        var nameless = shop.AddItem(new FuseItem { fuseID = "" });
        using var play = shop.Open().Use(key.Owner);
        Assert.True(KeyItem.IsKeyInHand("Ward") && shop.Inventory.HasItemInHand("Ward"));
        Assert.False(KeyItem.IsKeyInHand("ward") || FuseItem.IsFuseInHand("Ward") || AxeItem.IsAxeInHand());

        play.Use(axe.Owner);
        Assert.True(AxeItem.IsAxeInHand());
        // The key was picked up earlier, but it is no longer in the hand, so it does not count.
        Assert.False(KeyItem.IsKeyInHand("Ward") || CrowbarItem.IsCrowbarInHand() || WireCutter.IsWireCutterInHand());

        play.Press(Key.Digit2).Use(nameless.Owner);
        Assert.Equal(nameless, shop.Inventory.currentHandItem);
        Assert.False(AxeItem.IsAxeInHand() || FuseItem.IsFuseInHand(""));
    }

    /// <summary>
    /// Running doubles the walking sway and bob, 0.05 to 0.1 and 0.1 to 0.2, while the tilt grows
    /// only from 1.5 to 2.5.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.None, 0.05f, 0.1f, 1.5f)]
    [InlineData(Key.W, Key.LeftShift, 0.1f, 0.2f, 2.5f)]
    [InlineData(Key.D, Key.None, 0.05f, 0.1f, 3)]
    public void A_held_item_sways_with_the_players_pace_and_eases_back_when_he_stops(Key way, Key pace, float sway, float bob, float tilt)
    {
        var item = shop.AddItem(new SmoothMoving { movementInput = shop.Player.Move });
        using var play = shop.Open().Use(item.Owner).Hold(way, pace).For(0.5f);

        // Forwards it sways to and fro and leans forwards; sideways it sways across and rolls away from the way he goes.
        var (swayed, leaned) = way == Key.W
            ? (new Vector3(0, bob, sway), new Vector3(tilt, 0, 0))
            : (new Vector3(sway, bob, 0), new Vector3(0, 0, -tilt));
        // The keys stay down while this samples three seconds. The tolerance is there because a
        // frame may fall just beside the true peak.
        Near.Equal(swayed, FarthestSway(play, item), 0.003f);
        Near.Equal(Quaternion.FromEuler(item.handRotationOffset) * Quaternion.FromEuler(leaned), item.Owner.LocalRotation);

        // Falling, he holds it still whatever the keys say.
        shop.Player.Object.Position += Vector3.Up * 40;
        // The player was lifted by 40 to keep him in the air for this time, with the keys still
        // held.
        play.For(1.5f);
        Near.Equal(item.handPositionOffset, item.Owner.LocalPosition);

        play.Release(way, pace).For(2);
        Near.Equal(item.handPositionOffset, item.Owner.LocalPosition);
    }

    [Fact]
    public void On_the_touch_path_a_held_item_sways_with_the_stick()
    {
        var item = shop.AddItem(new SmoothMoving());
        shop.Player.Controller.useMobileControls = true;
        var stick = shop.AddWidget("MovementJoystick", new Vector2(-500, -250)).With(new Picture(), new Thumbstick());
        using var play = shop.Open();
        // Picks the item up by a direct call, as this test is about touch and presses no key.
        item.TryPickup();

        // The finger lands on the middle of the stick and a frame passes before it moves, so the
        // stick sees a touch and then a drag. Pulled 400 upwards, it must give the same sway as
        // walking with W.
        play.Touch(0, stick.ScreenCentre()).Frames().Touch(0, stick.ScreenCentre() + new Vector2(0, 400)).For(0.5f);
        Near.Equal(new Vector3(0, 0.1f, 0.05f), FarthestSway(play, item), 0.003f);
    }

    [Fact]
    public void The_sway_leaves_alone_an_item_that_appears_while_the_player_walks()
    {
        // Far from the player and never picked up: the sway may move only an item that is in the
        // hand.
        var place = new Vector3(20, 1, 20);
        var key = new SceneObject("Key") { Position = place }.With(new ItemPickup(), new SmoothMoving { movementInput = shop.Player.Move });
        using var play = shop.Open().Hold(Key.W).For(0.5f);

        play.Stage.Add(key);
        play.For(0.5f);
        Near.Equal(place, key.Position);
    }

    /// <summary>How far the item strays from its rest in the hand, along each of its axes, over three seconds.</summary>
    private static Vector3 FarthestSway(Play play, ItemPickup item)
    {
        // Each axis keeps its own largest distance, without sign, so the result can combine
        // different frames and need not be a place the item was ever at.
        var farthest = Vector3.Zero;
        // 180 frames are three seconds at 60 a second. Time moves on in the loop's step, so the
        // first sample is the position at the call.
        for (var frame = 0; frame < 180; frame++, play.Frames())
            farthest = Vector3.Max(farthest, Vector3.Abs(item.Owner.LocalPosition - item.handPositionOffset));

        return farthest;
    }
}
