/*
 * Stands a single door on a floor in a small world of its own, and checks how far it may open and
 * how it moves. The first test lets DoorStop choose the angle from what is behind the door; the
 * second starts with the door already open. Both compare DoorScript's own values with the real
 * rotation of its owner. Opening angles are negative here while AngleTo gives a positive angle, so
 * the signs are turned before comparing.
 */
using Dimward.Content.Glue.Props;
using Dimward.Content.Models;
using Dimward.Game.Interaction;

namespace Dimward.Tests.Content.Glue;

public sealed class DoorStopTests
{
    [Theory]
    [InlineData(null, 179f, 179f)]
    [InlineData(-2.2f, 179f, 179f)]
    [InlineData(-1.1f, 140f, 165f)]
    [InlineData(-0.3f, 100f, 130f)]
    public void A_door_folds_back_towards_the_wall_as_far_as_what_stands_there_allows(float? cabinetAt, float least, float most)
    {
        using var play = Play.In(scene =>
        {
            scene.AddFloor();
            scene.AddBlock("Wall", new(-3, 1.5f, -0.17f), new(6, 3, 0.2f));
            // The block's centre is half its width to the left of x, so x is the side nearest the
            // hinge: -0.3 gives a cabinet from -1.2 to -0.3. At -2.2 it is out of the door's way,
            // and the result is the same as with none.
            if (cabinetAt is { } x)
                scene.AddBlock("Cabinet", new(x - 0.45f, 1, 0.25f), new(0.9f, 2, 0.45f));

            scene.AddChild("Door").With(
                new Collider { Shape = Shape.Box(new(Doors.Width, Doors.Height, Doors.Thickness), new(Doors.Width / 2, Doors.Height / 2, 0)) },
                new DoorScript { openAngle = -95 },
                new DoorStop());
        });

        var door = play.The<DoorScript>();
        // The door was given -95, so a value in range shows that DoorStop has already replaced it
        // by the time the play begins.
        Assert.InRange(-door.openAngle, least, most);

        door.ToggleDoor();
        play.For(1);
        Assert.Equal(-door.openAngle, door.Owner.Rotation.AngleTo(Quaternion.Identity), 0.5f);
    }

    [Fact]
    public void A_door_that_stands_open_is_found_open_and_then_swings_at_its_own_pace()
    {
        using var play = Play.In(scene =>
        {
            scene.AddFloor();
            scene.AddChild("Door").With(
                new Collider { Shape = Shape.Box(new(Doors.Width, Doors.Height, Doors.Thickness), new(Doors.Width / 2, Doors.Height / 2, 0)) },
                new DoorScript { openAngle = -120, rotationSpeed = 200 },
                new StandsOpen());
        });

        var door = play.The<DoorScript>();
        play.Frames(3);
        Assert.True(door.isOpen);
        Assert.Equal(120, door.Owner.Rotation.AngleTo(Quaternion.Identity), 0.5f);

        // The first toggle has to close the door, as it counts as open. At 200 degrees a second,
        // 0.3 s takes 60 off the 120 and leaves about 60.
        door.ToggleDoor();
        play.For(0.3f);
        Assert.Equal(60, door.Owner.Rotation.AngleTo(Quaternion.Identity), 5f);
    }
}
