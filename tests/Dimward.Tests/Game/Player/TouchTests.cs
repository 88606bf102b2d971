using Dimward.Game.FrontEnd;
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class TouchTests : PlayerRoom
{
    private static readonly Vector2 OnPad = new(640, 400);

    private readonly SceneObject stick = new SceneObject("MovementJoystick")
        .With(Area.Pinned(Alignment.BottomLeft, new Vector2(200)), new Picture(), new Thumbstick());

    private readonly SceneObject runButton = new SceneObject("RunButton")
        .With(Area.Pinned(Alignment.BottomRight, new Vector2(100)), new Picture(), new PushButton());

    private readonly SceneObject pad = new SceneObject("TouchPad").With(Area.Filling(), new Picture());

    [Fact]
    public void The_first_finger_owns_the_pad_and_turns_two_degrees_a_pixel()
    {
        EnterByTouch();

        Play.Touch(0, OnPad).Frames().Touch(1, OnPad + new Vector2(0, 50)).Frames();
        Play.Touch(0, OnPad + new Vector2(10, 5)).Touch(1, OnPad + new Vector2(-90, 50)).Frames(3).MoveMouse(40, 0);

        Near.Equal(Quaternion.FromEuler(-10, 20, 0), Player.Camera.Owner.Rotation);
        Assert.False(Play.Run.Input.Cursor.IsLocked);
        Assert.Same(pad, pad.Parent!.Children[^1]);
        Play.Lift(0).Frames();
        Assert.Same(pad, pad.Parent.Children[0]);
    }

    [Fact]
    public void Lifting_the_finger_drops_a_drag_that_is_still_waiting_for_the_controls()
    {
        EnterByTouch();

        // With the controls off, as under a close-up panel, a drag waits for them to come back.
        Play.Touch(0, OnPad).Frames();
        Controller.Enabled = false;
        Play.Touch(0, OnPad + new Vector2(30, 0)).Frames().Lift(0).Frames();
        Controller.Enabled = true;
        Play.Frames(2);
        Near.Equal(Quaternion.Identity, Player.Object.Rotation);

        Play.Touch(1, OnPad).Frames();
        Controller.Enabled = false;
        Play.Touch(1, OnPad + new Vector2(30, 0)).Frames();
        Controller.Enabled = true;
        Play.Frames(2);
        Near.Equal(Quaternion.FromYaw(60), Player.Object.Rotation);
    }

    [Fact]
    public void The_sensitivity_setting_scales_each_drag_as_it_comes()
    {
        var settings = new SettingsManager
        {
            audioMixer = new Mixer(new MixerGroup("MusicVolume"), new MixerGroup("SoundVolume")),
            musicSlider = new SliderBar(),
            soundSlider = new SliderBar(),
            sensitivitySlider = new SliderBar { Max = 3 },
        };
        Enter(scene =>
        {
            Controller.useMobileControls = true;
            AddControls(scene, pad, stick);
            scene.AddChild("Settings").With(settings, settings.musicSlider, settings.soundSlider, settings.sensitivitySlider);
        });
        settings.SetSensitivity(0.5f);

        Play.Touch(0, OnPad).Frames().Touch(0, OnPad + new Vector2(20, 0)).Frames();
        Near.Equal(Quaternion.FromYaw(20), Player.Object.Rotation);

        settings.SetSensitivity(2);
        Play.Touch(0, OnPad + new Vector2(25, 0)).Frames();
        Near.Equal(Quaternion.FromYaw(40), Player.Object.Rotation);
    }

    [Fact]
    public void He_runs_while_the_stick_is_pushed_and_until_the_finger_slides_off_the_run_button()
    {
        EnterByTouch();
        Play.Touch(0, stick).Touch(1, runButton).Frames(2);
        Assert.False(Controller.isRunning);

        Play.Touch(0, stick.ScreenCentre() + new Vector2(400, 0)).Frames(2);
        Assert.Equal(8, MeasureSpeed(), 0.05f);
        Assert.InRange(Player.Bobbing.Owner.LocalEuler.Z, 4, 5);

        // The stick springs back to the middle, and he stands, although the button is still held.
        Play.Touch(0, stick.ScreenCentre()).Frames();
        Assert.False(Controller.isRunning);

        Play.Touch(0, stick.ScreenCentre() + new Vector2(400, 0)).Touch(1, OnPad).Frames();
        Assert.Equal(5, MeasureSpeed(), 0.05f);
    }

    [Fact]
    public void Sliding_off_the_pad_loses_the_step_that_crossed_its_edge_but_the_finger_keeps_turning_him()
    {
        var smallPad = new SceneObject("TouchPad").With(Area.Pinned(Alignment.Centre, new Vector2(200)), new Picture());
        var centre = new Vector2(640, 360);
        Enter(scene =>
        {
            Controller.useMobileControls = true;
            AddControls(scene, smallPad, stick);
        });

        Play.Touch(0, centre).Frames().Touch(0, centre + new Vector2(10, 0)).Frames();
        Near.Equal(Quaternion.FromYaw(20), Player.Object.Rotation);

        // Leaving the pad counts as a second drag in that frame, and it replaces the first one's movement.
        Play.Touch(0, centre + new Vector2(150, 0)).Frames(2);
        Near.Equal(Quaternion.FromYaw(20), Player.Object.Rotation);

        Play.Touch(0, centre + new Vector2(160, 0)).Frames().Lift(0).Frames();
        Near.Equal(Quaternion.FromYaw(40), Player.Object.Rotation);
    }

    [Fact]
    public void The_stand_alone_look_refuses_a_press_over_another_element()
    {
        var pivot = new SceneObject("Tripod").AddChild("Pivot");
        Enter(scene =>
        {
            AddControls(scene, runButton, pad);
            scene.AddChild(pivot.Parent!).Add(new CameraController { cameraPivot = pivot, touchPad = pad.Get<Area>() });
        });

        Play.Touch(0, runButton.ScreenCentre()).Frames().Touch(0, OnPad).Frames().Lift(0).Frames();
        Near.Equal(Quaternion.Identity, pivot.Rotation);

        Play.Touch(0, OnPad).Frames().Touch(0, OnPad + new Vector2(15, -100)).Frames();
        Near.Equal(Quaternion.FromEuler(80, 30, 0), pivot.Rotation);

        Play.The<CameraController>().ResetCameraRotation();
        Near.Equal(Quaternion.Identity, Play.Frames().The<CameraController>().cameraPivot!.Rotation);
    }

    private static void AddControls(SceneObject scene, params SceneObject[] controls)
    {
        var sheet = scene.AddChild("Controls").With(new Sheet());
        foreach (var control in controls)
            sheet.AddChild(control);
    }

    private void EnterByTouch() => Enter(scene =>
    {
        Controller.useMobileControls = true;
        AddControls(scene, pad, stick, runButton);
    });
}
