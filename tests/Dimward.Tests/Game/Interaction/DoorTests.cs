/*
 * Checks how doors swing, lock and carve the navigation mesh. Parts are added to the Workshop
 * before Open starts the play; after that, Press uses whatever is ahead and Use acts on a given
 * object. A Tally counts how often an event of the door fires.
 */
using Dimward.Game.Interaction;
using Dimward.Game.Items;

namespace Dimward.Tests.Game.Interaction;

public sealed class DoorTests
{
    private readonly Workshop shop = new();

    [Fact]
    public void A_door_swings_at_a_steady_speed_and_ignores_uses_until_it_stands()
    {
        var door = shop.AddMechanism(new DoorScript(), it => it.ToggleDoor);
        using var play = shop.Open().Press(Key.E);
        Assert.True(door.isOpen);

        // The second press falls in mid-swing and must change nothing. After about half a second
        // the door stands at 45 of its 90 degrees, which shows the steady speed.
        play.Press(Key.E).Frames(26);
        Assert.True(door.isOpen);
        Near.Equal(Quaternion.FromYaw(45), door.Owner.Rotation);

        play.For(0.6f);
        Near.Equal(Quaternion.FromYaw(90), door.Owner.Rotation, 0.001f);

        // Asking an open door to open does nothing, so the next press starts closing it.
        door.SetDoorState(true);
        play.Press(Key.E).For(1.1f);
        Assert.False(door.isOpen);
        Near.Equal(Quaternion.Identity, door.Owner.Rotation, 0.001f);
    }

    [Fact]
    public void A_door_saved_as_open_first_turns_to_where_it_stood_and_counts_as_shut()
    {
        // Marked open from the start, the door takes its standing yaw of 20 as the closed
        // position. The first use "closes" it without visible movement, and the second turns it 90
        // further, to 110.
        var door = shop.AddMechanism(new DoorScript { isOpen = true }, it => it.ToggleDoor);
        var standing = door.Owner.Rotation = Quaternion.FromYaw(20);
        using var play = shop.Open().Press(Key.E).For(0.5f);
        Assert.False(door.isOpen);
        Near.Equal(standing, door.Owner.Rotation);

        play.Press(Key.E).For(1.1f);
        Near.Equal(standing * Quaternion.FromYaw(90), door.Owner.Rotation);
    }

    /// <summary>
    /// With no axis chosen the door falls back to yaw. With two, the 90 degrees run about their
    /// diagonal, so each gets 90 / √2 = 63.64.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 90, 0)]
    [InlineData(true, false, 90, 0, 0)]
    [InlineData(true, true, 63.64f, 0, 63.64f)]
    public void A_door_opens_about_its_own_axes(bool aboutX, bool aboutZ, float pitch, float yaw, float roll)
    {
        var door = shop.AddMechanism(new DoorScript { rotateX = aboutX, rotateY = false, rotateZ = aboutZ }, it => it.ToggleDoor);
        var closed = door.Owner.Rotation = Quaternion.FromEuler(10, 30, 0);
        using var play = shop.Open().Press(Key.E).For(1.5f);
        // The turn is multiplied on the right of a tilted start, so it is about the door's own
        // axes; turning about the world's axes would give another result.
        Near.Equal(closed * Quaternion.FromEuler(pitch, yaw, roll), door.Owner.Rotation);
    }

    [Fact]
    public void A_locked_door_takes_its_key_once_and_swings_freely_from_then_on()
    {
        var (wrong, right) = (shop.AddItem(new KeyItem()), shop.AddItem(new KeyItem { keyID = "Key" }));
        var door = shop.AddMechanism(new DoorWithKey(), it => it.TryOpenDoor);
        var (opened, locked) = (new Tally(door.onDoorOpened), new Tally(door.onDoorLocked));
        // One try with empty hands and one with a key that does not match: each fires the locked
        // event.
        using var play = shop.Open().Use(door.Owner).Use(wrong.Owner).Use(door.Owner);
        Assert.Equal((0, 2, false), (opened.Count, locked.Count, door.keyWasUsed));

        // It swings as steadily as any other door.
        play.Use(right.Owner).Use(door.Owner).Frames(28);
        Assert.InRange(door.Owner.LocalEuler.Y, 40, 50);
        play.For(0.6f);
        Near.Equal(Quaternion.FromYaw(90), door.Owner.Rotation);
        Assert.True(door.keyWasUsed && right.IsDestroyed);
        // Only the matching key leaves the inventory; the wrong one keeps its slot.
        Assert.Equal([wrong, null, null, null, null], shop.Inventory.items);

        play.Use(door.Owner).For(1.1f);
        Near.Equal(Quaternion.Identity, door.Owner.Rotation);
        // Closing needs no key and fires neither event, so the counts stay at one opening and two
        // refusals.
        Assert.Equal((1, 2), (opened.Count, locked.Count));
    }

    [Fact]
    public void A_door_that_leaves_the_key_wants_it_at_every_try_and_only_within_reach()
    {
        var key = shop.AddItem(new KeyItem { keyID = "Key" });
        var door = shop.AddNearby(new DoorWithKey { consumeKey = false }, new Vector3(0, 1, 2.5f));
        var (opened, locked) = (new Tally(door.onDoorOpened), new Tally(door.onDoorLocked));
        // From the start the door is 2.5 away, out of reach, so the press fires neither event.
        using var play = shop.Open().Use(key.Owner).Press(Key.E);
        Assert.Equal((0, 0), (opened.Count, locked.Count));

        // One step forward brings the door within reach. Two presses with the key open it twice,
        // then the empty second slot is selected and the last press finds it locked.
        play.WalkTo(Vector3.Forward).Press(Key.E).Press(Key.E).Press(Key.Digit2).Press(Key.E);
        Assert.Equal((2, 1, false, false), (opened.Count, locked.Count, door.keyWasUsed, key.IsDestroyed));
    }

    [Fact]
    public void A_doors_obstacle_carves_while_it_counts_as_open()
    {
        var obstacle = shop.Room.Add(new CarvingObstacle { IsCarving = false });
        shop.AddMechanism(new DoorStateMesh { obstacleNavmesh = obstacle }, it => it.OpenDoor);
        // Checked right after each press: carving follows the open state and does not wait for the
        // swing to end.
        using var play = shop.Open().Press(Key.E);
        Assert.True(obstacle.IsCarving);
        play.Press(Key.E);
        Assert.False(obstacle.IsCarving);
    }
}
