/*
 * Follows a flashlight from the first press of its button to an empty battery and back, through
 * the lamp, the battery count and the icons on screen. EnterHoldingIt has to run first: it wires
 * the light to its display and puts it in the player's hand, after which time and clicks do the
 * rest.
 */
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class FlashlightTests : PlayerRoom
{
    private readonly Lamp lamp = new();
    private readonly PushButton button = new();
    /// <summary>
    /// Two seconds to a battery keeps the runs short: three batteries last six seconds.
    /// </summary>
    private readonly FlashlightController flashlight = new() { batteryLifeTime = 2 };
    private readonly FlashlightUI display = new() { batteryIcons = [new(), new(), new()] };

    private int IconsShown => display.batteryIcons.Count(icon => icon.IsLive);

    [Fact]
    public void It_burns_battery_after_battery_and_stays_dark_until_given_another_and_pressed()
    {
        EnterHoldingIt();
        Assert.Equal((false, 3), (lamp.IsLive, IconsShown));

        Play.Click(button).For(seconds: 2.1f);
        Assert.Equal((true, 2), (lamp.IsLive, IconsShown));

        // Now 6.1 seconds of light have been asked of six, so the click falls on an empty light
        // and changes nothing.
        Play.For(seconds: 4).Click(button);
        Assert.Equal((false, 0, true), (lamp.IsLive, IconsShown, flashlight.IsBatteryEmpty()));

        // One battery is enough to bring it back.
        flashlight.AddBattery(1);
        Play.Frames();
        // The new battery is loaded with its full two seconds, but the lamp waits for a press.
        Assert.Equal((false, 1, 2f), (lamp.IsLive, flashlight.GetCurrentBatteries(), flashlight.GetCurrentBatteryTime()));
        flashlight.AddBattery(9);
        Play.Click(button);
        // One and nine make ten, yet the count stops at three.
        Assert.Equal((true, 3), (lamp.IsLive, flashlight.GetCurrentBatteries()));

        // The press on the dead light made no click.
        Assert.Equal(2, Play.Run.Audio.Voices.ToArray().Count(voice => voice.Sound == flashlight.toggleSound));

        // A battery picked up on the way adds to the count, and the one in use burns on from where it was.
        Play.For(seconds: 2.5f);
        flashlight.AddBattery(1);
        Assert.Equal(3, flashlight.currentBatteries);
        Assert.Equal(1.5f, flashlight.GetCurrentBatteryTime(), 0.02f);
    }

    [Fact]
    public void Put_away_it_neither_drains_nor_shows_its_button()
    {
        EnterHoldingIt();

        // The light is on when it is put away, so a drain that ran on would empty it within the
        // ten seconds.
        Play.Click(button).The<ItemPickup>().Owner.SetActive(false);
        Play.For(seconds: 10);

        Assert.Equal((3, false, 0), (flashlight.currentBatteries, button.IsLive, IconsShown));
    }

    private void EnterHoldingIt()
    {
        Enter(scene =>
        {
            var sheet = scene.AddChild("Screen").With(new Sheet(), display);
            display.flashlightButton = sheet.AddChild("Button")
                .With(Area.Pinned(Alignment.TopLeft, new Vector2(80)), new Picture(), button);
            display.batteryPanel = sheet.AddChild("Batteries");
            display.batteryIcons.ForEach(icon => display.batteryPanel.AddChild("Battery").Add(icon));

            (flashlight.flashlight, flashlight.toggleButton, flashlight.audioSource) = (lamp, button, new Speaker());
            flashlight.toggleSound = Sound.Silence(30, "Click");
            scene.AddChild("Flashlight").With(new ItemPickup(), flashlight, lamp, flashlight.audioSource);
        });
        Assert.False(button.IsLive);

        // The button stays hidden until the controller has the flashlight in its arm, as the check
        // just before shows.
        Controller.isFlashlightInArm = true;
        Play.Run.Input.Cursor.IsLocked = false;
        Play.Frames();
    }
}
