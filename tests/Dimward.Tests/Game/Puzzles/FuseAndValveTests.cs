using Dimward.Game.Items;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Puzzles;

public sealed class FuseAndValveTests
{
    private readonly Workshop shop = new();

    [Fact]
    public void Each_fuse_goes_into_the_slot_that_wants_it_and_the_last_completes_the_box()
    {
        var (model, lamp) = (shop.Room.AddChild("Fuse model"), shop.Room.AddChild(new SceneObject("Lamp") { IsSwitchedOn = false }));
        var box = shop.AddMechanism(new FuseBoxController { fuseSlots = [null, model], disabledObjects = [lamp] }, it => it.TryInsertFuse);
        var (wrong, first, second) = (Fuse("default_fuse"), Fuse("fuse1"), Fuse("fuse2"));
        var (inserted, complete, refused) = (new Tally(box.onFuseInserted), new Tally(box.onAllFusesInserted), new Tally(box.onNoFuse));

        using var play = shop.Open().Use(wrong.Owner).Use(box.Owner);
        Assert.Equal((0, 1, wrong, false), (inserted.Count, refused.Count, shop.Inventory.currentHandItem, model.IsActive));

        play.Use(second.Owner).Use(box.Owner);
        Assert.Equal([false, false, true, false], Enumerable.Range(-1, 4).Select(box.IsFuseInserted));
        Assert.Equal((0, true, false, true), (complete.Count, model.IsActive, lamp.IsActive, second.IsDestroyed));

        play.Use(first.Owner).Use(box.Owner).Use(box.Owner);
        Assert.Equal((2, 1, 2, true, true), (inserted.Count, complete.Count, refused.Count, lamp.IsActive, box.AreAllFusesInserted()));
    }

    [Fact]
    public void The_key_fills_one_slot_a_press_and_is_ignored_by_a_full_box()
    {
        var box = shop.AddNearby(new FuseBoxController { requiredFuseIDs = ["fuse1", "fuse1"] }, new Vector3(0, 1, 2.5f));
        var (first, second, refused) = (Fuse("fuse1"), Fuse("fuse1"), new Tally(box.onNoFuse));
        using var play = shop.Open().Use(first.Owner).Use(second.Owner).WalkTo(Vector3.Forward).Press(Key.E);
        Assert.True(box.IsFuseInserted(0) && !box.IsFuseInserted(1));

        play.Press(Key.Digit1).Press(Key.E).Press(Key.E);
        Assert.Equal((true, 0), (box.AreAllFusesInserted(), refused.Count));
    }

    [Fact]
    public void A_socket_takes_its_own_valve_once_and_does_not_give_it_back()
    {
        var model = shop.Room.AddChild("Wheel");
        var taken = new List<bool>();
        var socket = shop.AddMechanism(new VentilSlot { ventilVisual = model }, it => () => taken.Add(it.TryInstallVentil()));
        var (wrong, right) = (shop.AddItem(new Ventil { ventilID = "other" }), shop.AddItem(new Ventil()));
        var (installed, removed) = (new Tally(socket.onVentilInstalled), new Tally(socket.onVentilRemoved));

        // The empty socket shows no wheel, also while the wrong one is held up to it.
        using var play = shop.Open().Use(wrong.Owner).Use(socket.Owner);
        Assert.False(model.IsActive);

        play.Use(right.Owner).Use(socket.Owner).Use(socket.Owner);
        Assert.True(model.IsActive && right.IsDestroyed);
        Assert.Equal([false, true, false], taken);

        socket.RemoveVentil();
        socket.RemoveVentil();
        play.Press(Key.Digit1);
        socket.InstallVentil();
        Assert.Equal((2, 1, false, false), (installed.Count, removed.Count, model.IsActive, wrong.IsDestroyed));
        Assert.Equal(
            [
                "Нужный вентиль не в руках!", "Вентиль успешно установлен!", "Вентиль уже установлен!",
                "Вентиль удален!", "Вентиль успешно установлен!",
            ],
            play.Logged.Where(line => !line.StartsWith("Using")));
    }

    [Fact]
    public void A_spinning_wheel_stops_three_seconds_after_it_was_last_started()
    {
        var wheel = shop.AddMechanism(new VentilRotator(), it => it.StartRotation);
        wheel.Owner.LocalEuler = new Vector3(0, 20, 10);
        using var play = shop.Open().Press(Key.E).Frames(28).Press(Key.E).For(5);
        Assert.Equal(315, wheel.GetCurrentRotation(), tolerance: 2);
        Near.Equal(Quaternion.FromEuler(wheel.GetCurrentRotation(), 20, 10), wheel.Owner.LocalRotation);
    }

    [Fact]
    public void An_eased_turn_ends_a_spin_and_a_second_one_adds_to_where_the_first_had_got()
    {
        var wheel = shop.Room.AddChild("Wheel").Add(new VentilRotator { rotateOnStart = true, stopAfterTime = false });
        using var play = shop.Open();
        wheel.SetRotationAngle(30);
        wheel.RotateOneTurn();
        play.Frames(14);
        Assert.Equal(30 + 360 * 0.15625f, wheel.GetCurrentRotation(), tolerance: 0.01f);

        wheel.RotateToAngle(-100);
        play.For(3);
        Assert.Equal(-13.75f, wheel.GetCurrentRotation(), tolerance: 0.01f);
    }

    private ItemPickup Fuse(string id) => shop.AddItem(new FuseItem { fuseID = id });
}
