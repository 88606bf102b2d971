using Dimward.Game.Props;

namespace Dimward.Tests.Game.Props;

public sealed class PropTests
{
    private readonly Workshop shop = new();

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.15f, true)]
    [InlineData(1, true)]
    public void A_light_switch_rests_in_the_pose_of_its_lamps_however_soon_it_is_used_again(float pause, bool endsLit)
    {
        var lamp = shop.Room.Add(new Lamp());
        var wallSwitch = shop.AddMechanism(new LightSwitch { lightsToToggle = [null, lamp] }, it => it.ToggleLights);
        var hung = wallSwitch.Owner.LocalRotation = Quaternion.FromYaw(30);
        using var play = shop.Open().Press(Key.E).For(pause).Press(Key.E).For(0.4f);
        Assert.Equal(endsLit, lamp.Enabled);
        Near.Equal(hung * Quaternion.FromEuler(0, 0, endsLit ? 0 : 180), wallSwitch.Owner.LocalRotation);
    }

    [Theory]
    [InlineData(0, true, 2, 0, 0)]
    [InlineData(2, false, 0, 0, -2)]
    [InlineData(3, true, 0, 0, 0)]
    public void A_drawer_slides_out_and_back_and_ignores_uses_on_the_way(int axis, bool isPositive, float x, float y, float z)
    {
        var drawer = shop.Room.AddChild("Drawer");
        // Slower than the drawers of the levels, so that a wrong pace shows within a few frames.
        var slide = new ToggleMove { movementAxis = axis, moveDirectionPositive = isPositive, objectTransform = drawer, moveDuration = 2 };
        (slide.komodSource, slide.openSound) = (drawer.Add(new Speaker()), Sound.Silence(9, "scrape"));
        shop.AddMechanism(slide, it => it.ToggleMovement);

        using var play = shop.Open().Press(Key.E).Press(Key.E).Frames(56);
        Near.Equal(new Vector3(x, y, z) / 2, drawer.Position);
        play.For(2);
        Near.Equal(new Vector3(x, y, z), drawer.Position);
        play.Press(Key.E).For(2.1f);
        Near.Equal(Vector3.Zero, drawer.Position);
        Assert.Equal(2, play.Run.Audio.Voices.Length);
    }

    [Fact]
    public void A_beacon_lights_up_and_spins_once_it_is_activated()
    {
        var glow = shop.Room.AddChild(new SceneObject("Glow") { IsSwitchedOn = false });
        var beacon = shop.AddMechanism(new RotateAndEnable { objectsToEnable = [null, glow] }, it => it.Activate);
        using var play = shop.Open().For(1).Press(Key.E).Frames(58);
        Assert.True(glow.IsActive);
        Near.Equal(Quaternion.FromYaw(90), beacon.Owner.Rotation);
    }

    [Fact]
    public void A_shaken_object_returns_to_where_it_stood_even_if_shaken_again_meanwhile()
    {
        var shake = shop.Room.AddChild("Locker", Workshop.Ahead).Add(new ObjectShake());
        using var play = shop.Open();
        Assert.InRange(shake.Owner.Position.DistanceTo(Workshop.Ahead), 0.01f, 0.7f);

        shake.StartShake(2, 0.1f);
        play.For(1.9f);
        Assert.InRange(shake.Owner.Position.DistanceTo(Workshop.Ahead), 0.001f, 0.1f);

        play.For(0.2f);
        Assert.Equal((false, Workshop.Ahead), (shake.IsShaking, shake.Owner.Position));
    }

    [Fact]
    public void A_mouse_rotator_follows_only_while_the_right_button_is_held_and_within_its_limits()
    {
        var exhibit = new SceneObject("Exhibit") { Rotation = Quaternion.FromYaw(45) }.With(new MouseRotator { invertX = true });
        using var play = Play.In(scene => scene.AddChild(exhibit)).MoveMouse(100, 0);
        Near.Equal(Quaternion.Identity, exhibit.Rotation);

        play.Hold(Key.MouseRight).MoveMouse(60, 500);
        Assert.True(play.Run.Input.Cursor.IsCaptured);

        play.Release(Key.MouseRight).MoveMouse(100, 0).For(3);
        Assert.False(play.Run.Input.Cursor.IsCaptured);
        Near.Equal(Quaternion.FromEuler(-80, -30, 0), exhibit.Rotation);
    }
}
