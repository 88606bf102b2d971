/*
 * Checks when a press of E uses the object in view and when the hint shows. EnterFacing puts a
 * bell straight ahead at eye height and lets the test alter it while the scene is being built. The
 * test then presses the key and compares uses with the state of the hint.
 */
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Tests.Game.Player;

namespace Dimward.Tests.Game.Interaction;

public sealed class AimingTests : PlayerRoom
{
    private readonly SceneObject hint = new("Hint");

    /// <summary>
    /// The limit of reach lies between 2.3 and 2.4; the last row is well within it but has a wall
    /// in between.
    /// </summary>
    [Theory]
    [InlineData(2.3f, false, 1)]
    [InlineData(2.4f, false, 0)]
    [InlineData(1.5f, true, 0)]
    public void One_press_is_one_use_of_what_is_in_reach_and_in_sight(float distance, bool isWalledOff, int uses)
    {
        EnterFacing(distance, bell =>
        {
            if (isWalledOff)
                bell.Owner.AddBlock("Wall", -Vector3.Forward / 2, new Vector3(3, 3, 0.1f));
        });

        // The key stays down for ten frames, which must still count as one use.
        Play.Hold(Key.E).Frames(10).Release(Key.E).Frames();

        Assert.Equal((uses, uses > 0), (TimesLogged("Using item: Bell"), hint.IsActive));
    }

    [Fact]
    public void A_collider_on_a_child_shows_the_hint_but_cannot_be_used()
    {
        // The cover encloses the bell and takes the hit. Its layer is enough for the hint, but it
        // has no use event of its own.
        EnterFacing(1.5f, bell => bell.Owner.AddBlock("Cover", default, Vector3.One).Layer = GameLayers.Interactable);

        Play.Press(Key.E);

        Assert.Equal((0, true), (TimesLogged("Using item: Bell"), hint.IsActive));
    }

    /// <summary>
    /// Both kinds ring once for two presses, but only the dialog hides the hint.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, true)]
    [InlineData(true, false, 1, true)]
    [InlineData(false, true, 1, false)]
    public void One_time_objects_and_dialogs_refuse_a_second_use(bool isOneTime, bool isDialog, int uses, bool showsHint)
    {
        var rings = 0;
        EnterFacing(1.5f, bell =>
        {
            (bell._isOneTimeAction, bell.isDialog) = (isOneTime, isDialog);
            bell._onUse.Add(() => rings++);
        });

        Play.Press(Key.E).Press(Key.E);

        Assert.Equal((uses, showsHint), (rings, hint.IsActive));
    }

    private void EnterFacing(float distance, Action<ObjectUseEvent> arrange) => Enter(scene =>
    {
        Player.Sensor._hintObject = scene.AddChild(hint);
        arrange(scene.AddUsable("Bell", new Vector3(0, 1 + TestPlayer.EyeAboveCentre, distance)));
    });
}
