/*
 * Covers how the hunter deals with a closed door on its way to a scream. MeetDoor puts the hunter
 * at z = 36, the door at z = 30 and the scream at z = 22. The agent stopping marks the start of
 * its pause at the door, and a position below z = 28 proves that it got through.
 */
using Dimward.Game.Interaction;
using Dimward.Game.Monsters;

namespace Dimward.Tests.Game.Monsters;

public sealed partial class HunterTests
{
    [Fact]
    public void Its_animation_can_open_the_door_that_it_has_found_without_the_pause()
    {
        var door = MeetDoor();
        // It has not reached the door yet, so this call opens nothing.
        hunter.OpenDoor();
        Assert.False(door.isOpen);

        Play.Until(() => Agent.IsStopped);
        hunter.OpenDoor();
        Assert.True(door.isOpen);

        Play.Until(() => hunter.Owner.Position.Z < 28);
        Assert.Equal(1, TimesLogged("Opening door: Door"));
    }

    [Fact]
    public void On_its_way_it_stops_for_a_closed_door_opens_it_and_walks_on()
    {
        var door = MeetDoor();
        Play.Until(() => Agent.IsStopped);
        AssertStandsFor(0.45f, hunter);
        Assert.False(door.isOpen);

        // It lets the leaf swing clear before it walks through.
        Play.Until(() => door.isOpen);
        AssertStandsFor(0.45f, hunter);

        Play.Until(() => hunter.Owner.Position.Z < 28);
        Assert.Equal(1, TimesLogged("Opening door: Door"));
    }

    [Fact]
    public void It_does_not_shut_a_door_that_the_player_has_just_opened_for_it()
    {
        var door = MeetDoor();
        Play.Until(() => Agent.IsStopped);
        // A toggle by the hunter at the end of its pause would shut the door again; two seconds
        // outlast that pause.
        door.ToggleDoor();
        Play.For(2);
        Assert.True(door.isOpen);
    }

    [Fact]
    public void A_locked_door_holds_it_back()
    {
        var door = MeetDoor();
        door.Owner.Add(new DoorWithKey());
        Play.For(5);
        Assert.True(!door.isOpen && hunter.Owner.Position.Z > 30 && TimesLogged("Door requires key, cannot open") > 1);
    }

    private DoorScript MeetDoor()
    {
        DoorScript door = null!;
        Enter(scene => (_, door) = (Monster(scene, hunter, 0, 36, speed: 3), Door(scene, z: 30))).Frames();
        ScreamerMonsterAI.OnScreamDetected.Raise(new(0, 1, 22));
        return door;
    }
}
