/*
 * Tests the things that watch or surround the player: a figure in a corner, eyes, objects that
 * face the camera, a crawling insect and a creature's sounds. Most tests place the shared player
 * object, put one behaviour into a scene with Watch, let time pass and compare its position or
 * rotation with a value worked out by hand. Angles are in degrees, a negative pitch looks up, and
 * yaw is measured from forward, which is +z.
 */
using Dimward.Game;
using Dimward.Game.Atmosphere;

namespace Dimward.Tests.Game.Atmosphere;

public sealed class AtmosphereTests
{
    /// <summary>
    /// The tag is how the watchers find the player when none is assigned, and the camera is what
    /// LookAtPlayer turns to. Tests may move it before or during a play.
    /// </summary>
    private readonly SceneObject player = new SceneObject("Player") { Tag = Tags.Player }.With(new Camera());

    [Fact]
    public void The_corner_figure_shows_more_of_itself_the_farther_off_the_player_is_and_leaves_for_good()
    {
        var figure = new CornerPeekEffect { player = player, peekPosition = Vector3.Right, fullViewPosition = Vector3.Right * 2 };
        using var play = Watch(figure);
        // The second number is a multiple of Vector3.Right: 0 is hidden, 1 the peek and 2 the full
        // view. The order matters, because the figure depends on what it did before: at 15 it has
        // not come out yet, but at 9, after a full view at 24, it only draws back to the peek. Six
        // seconds let each move settle.
        foreach (var (distance, shown) in new[] { (15, 0), (26, 0), (22, 1), (24, 2), (9, 1) })
        {
            player.Position = Vector3.Forward * distance;
            play.For(6);
            Near.Equal(Vector3.Right * shown, figure.Owner.Position, tolerance: 0.1f);
        }

        // Nearer still, it is destroyed within half a second and not merely hidden.
        player.Position = Vector3.Forward * 7.5f;
        play.Until(() => figure.IsDestroyed, within: 0.5f);
    }

    [Fact]
    public void The_corner_figure_goes_straight_back_if_the_player_comes_near_while_it_is_coming_out()
    {
        var figure = new CornerPeekEffect { player = player, peekPosition = Vector3.Right * 3 };
        player.Position = Vector3.Forward * 22;
        // At 22 the figure starts to come out, and 0.2 s is too short for it to finish, so the
        // change that follows interrupts a move.
        using var play = Watch(figure).For(0.2f);
        Assert.Equal(CornerPeekEffect.ObserverState.Emerging, figure.State);

        player.Position = Vector3.Forward * 7.5f;
        play.Frames();
        Assert.Equal(CornerPeekEffect.ObserverState.Hiding, figure.State);
    }

    /// <summary>
    /// In the first row the yaw is atan(1/2) = 26.57 and no limit applies. In the second the player
    /// is almost overhead and the pitch stops at -30. In the third he is behind and far below: the
    /// yaw of -135 is held at -45 and the pitch at 20.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0, 26.57f)]
    [InlineData(0, 9, 0.01f, -30, 0)]
    [InlineData(-1, -9, -1, 20, -45)]
    public void An_eye_follows_the_player_within_its_limits(float x, float y, float z, float pitch, float yaw)
    {
        var (eye, goal) = (new EyeTracking(), Quaternion.FromEuler(pitch, yaw, 0));
        player.Position = new(x, y, z);

        // It turns a share of five a second of the way that is left, so a twelfth of it in the first frame.
        using var play = Watch(eye).Frames();
        Assert.Equal(goal.AngleTo(Quaternion.Identity) * 11 / 12, goal.AngleTo(eye.Owner.LocalRotation), tolerance: 0.5f);

        play.For(3);
        Near.Equal(goal, eye.Owner.LocalRotation);
    }

    [Fact]
    public void An_eye_slides_in_its_socket_as_far_as_it_may_and_can_be_put_back()
    {
        var eye = new EyeTracking { canMove = true };
        eye.SetMovementLimits(-0.1f, 0.1f, -0.01f, 0.01f);
        player.Position = new(50, 30, 40);
        using var play = Watch(eye).For(2);
        // The height is stopped by its limit of 0.01. The shift along z comes to about 0.027,
        // which is inside the other limit of 0.1, and x does not change.
        Near.Equal(new Vector3(0, 0.01f, 0.8f * 2 / 60), eye.Owner.LocalPosition, tolerance: 1e-4f);

        eye.ResetPositionAndRotation();
        Assert.Equal(Vector2.Zero, eye.GetCurrentOffset());
    }

    /// <summary>
    /// From the origin the camera at (3, 3, 0) is at yaw 90 and pitch -45. Without tilt the pitch
    /// is 0, and with yAxisOnly it is -71.57, the angle whose tangent is 3. A smoothness of 1
    /// leaves the object unturned after a frame. In the last row the target is 1 up and 3 away, so
    /// the pitch is atan(1/3) = 18.43 upwards.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, -45, 90)]
    [InlineData(0, false, false, 0, 90)]
    [InlineData(0, true, true, -71.57f, 90)]
    [InlineData(1, true, false, 0, 0)]
    [InlineData(0, true, false, -45, 90, 14)]
    [InlineData(0, true, false, -18.43f, 90, 0, 3)]
    public void A_look_at_object_faces_the_camera_with_its_own_tilt(
        float smoothness, bool tilts, bool yAxisOnly, float pitch, float yaw, float roll = 0, float height = 0)
    {
        // Raised, it stands level with the camera and looks at a point a metre above it.
        var head = new LookAtPlayer { smoothness = smoothness, xAxisLock = tilts, yAxisOnly = yAxisOnly, extraRotation = new(0, 0, roll) };
        head.targetOffset = height > 0 ? Vector3.Up : default;
        player.Position = new(3, 3, 0);
        using var play = Watch(head, Vector3.Up * height).Frames();
        // The extra roll is multiplied on the right, so it turns the object about its own axis
        // after it has been aimed.
        Near.Equal(Quaternion.FromEuler(pitch, yaw, 0) * Quaternion.FromEuler(0, 0, roll), head.Owner.Rotation);
    }

    [Fact]
    public void Watchers_warn_when_there_is_no_player()
    {
        using var play = Play.In(scene => scene.AddChild("Watcher").With(new EyeTracking(), new LookAtPlayer())).Frames(3);
        // Three frames pass but each watcher is heard once, so the search does not complain every
        // frame.
        Assert.Equal(["Target not assigned and no Player found in scene!", "Игрок не найден! Убедитесь, что у игрока есть тег 'Player'"],
            play.Logged);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void An_insect_lies_flat_on_a_slope_and_crawls_over_it_at_its_own_speed(float slope)
    {
        var (bug, tilt) = (new BugMover { changeDirTime = 1 }, Quaternion.FromEuler(0, 0, slope));
        using var play = Play.In(scene =>
        {
            scene.AddChild(new SceneObject("Ground") { Rotation = tilt }).AddFloor();
            scene.AddChild("Bug").Add(bug);
        }).For(0.9f);
        // The first change of direction is due after 1 s, so at 0.9 s the path is still straight.
        // The ground is tilted about the z axis, which leaves forward lying in the slope, and the
        // same end point holds for both angles.
        Near.Equal(Vector3.Forward * 0.9f, bug.Owner.Position, tolerance: 0.01f);

        play.For(5);
        Near.Equal(tilt.Turn(Vector3.Up), bug.Owner.Up);
        // The ground passes through the origin, so this product is the insect's height above it.
        Assert.Equal(0, Vector3.Dot(bug.Owner.Position, bug.Owner.Up), tolerance: 0.01f);
        Assert.True(bug.Owner.Forward.AngleTo(Vector3.Forward) > 1);
    }

    [Fact]
    public void Creature_sounds_come_from_one_loop_that_can_be_stopped_and_starts_again_on_enabling()
    {
        var creature = new RandSoundTobrin { minDelay = 5, maxDelay = 5 };
        // The clip is longer than the 28 s of the whole test, so each one started is still among
        // the voices when they are counted.
        creature.AddSoundClip(Sound.Silence(60, "Groan"));
        using var play = Watch(creature).For(11);
        Assert.Equal((2, 2), Heard());

        creature.StopPlaying();
        play.For(11);
        Assert.Equal((2, 2), Heard());

        (creature.Enabled, creature.Enabled) = (false, true);
        // Switching off and on starts the loop again. With a fixed delay of 5 s, one loop adds a
        // single sound in 6 s, and two loops would add two.
        play.For(6);
        Assert.Equal((3, 3), Heard());

        // What is played, and what is logged of it.
        (int, int) Heard() => (
            play.Run.Audio.Voices.ToArray().Count(voice => voice.Sound.Name == "Groan"),
            play.Logged.Count(line => line.StartsWith("Playing: Groan with volume: 0.")));
    }

    private Play Watch(Behaviour watcher, Vector3 at = default) => Play.In(
        scene =>
        {
            scene.AddChild(player);
            scene.AddChild("Socket").AddChild("Watcher", at).Add(watcher);
        },
        Play.Defaults with { Sketches = true });
}
