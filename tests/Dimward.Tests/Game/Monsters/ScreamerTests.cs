/*
 * Covers the screamer, which chases the player on sight and raises a scream instead of hurting
 * him. OnScreamDetected and HasActiveScream are static, so they belong to no single screamer, and
 * a second one can react to the first. Enter starts the play, and tests then advance game time to
 * just before and just after an expected event.
 */
using Dimward.Game.Monsters;

namespace Dimward.Tests.Game.Monsters;

public sealed class ScreamerTests : Arena
{
    private readonly ScreamerMonsterAI screamer = new() { detectionMask = SolidAndPlayer };

    [Fact]
    public void It_screams_once_a_cooldown_with_the_players_position_and_does_him_no_harm()
    {
        var heard = new List<(Vector3 Position, bool IsActive)>();
        Enter(scene => Monster(scene, screamer, 0, 20));
        // The flag is recorded inside the callback because it has dropped again by the time of the
        // assertions.
        ScreamerMonsterAI.OnScreamDetected.Listen(position => heard.Add((position, ScreamerMonsterAI.HasActiveScream)));

        Play.For(4.9f);
        Assert.True(ScreamerMonsterAI.HasActiveScream && screamer.Owner.DistanceTo(Player.Object) < 1.1f);

        Play.For(5);
        Near.Equal(Player.Object.Position, Assert.Single(heard).Position, tolerance: 0.1f);
        Assert.Equal((true, false), (heard[0].IsActive, ScreamerMonsterAI.HasActiveScream));

        // This takes the time from 9.9 to 10.1 seconds, so the second scream comes about ten
        // seconds after the first.
        Play.For(0.2f);
        Assert.Equal((2, 0), (heard.Count, Damage));
    }

    [Fact]
    public void It_runs_to_where_it_last_saw_him_and_gives_up_there()
    {
        Enter(scene => Monster(scene, screamer, 0, 20)).Frames();
        MovePlayer(50, 50);
        Play.Until(() => !screamer.IsChasing);
        // Vector3.Up is where the player stood before he was moved.
        Near.Equal(Vector3.Up, screamer.Owner.Position, tolerance: 1);
        Assert.Equal((3, 1), (AgentOf(screamer).Speed, TimesLogged("Monster stopped chase")));

        // Then it wanders off again.
        Play.Until(() => screamer.Owner.Position.DistanceTo(Vector3.Up) > 3, within: 10);
    }

    [Fact]
    public void Hiding_ends_its_chase_and_its_own_scream_does_not_start_another()
    {
        SceneObject wardrobe = null!;
        Enter(scene => (_, wardrobe) = (Monster(scene, screamer, 0, 20), Wardrobe(scene).Owner)).Frames();
        Assert.True(screamer.IsChasing);

        Play.Use(wardrobe);
        // Checking frame by frame catches even a brief chase that a single check at the end would
        // miss.
        for (var frame = 0; frame < 400; frame++, Play.Frames())
            Assert.False(screamer.IsChasing);
    }

    /// <summary>
    /// The peer chases from z = 20. From -20 it is 40 metres away, so a range of 50 reaches it and
    /// a range of 10 leaves only the scream at the player's z = 0. From -31 with a range of 10,
    /// neither draws the other.
    /// </summary>
    [Theory]
    [InlineData(-20, 50, 20)]
    [InlineData(-20, 10, 0)]
    [InlineData(-29, 50, 20)]
    [InlineData(-31, 10, null)]
    public void At_its_poll_another_joins_a_chasing_peer_or_else_the_scream(float z, float coordination, int? headsForZ)
    {
        var other = new ScreamerMonsterAI { normalSpeed = 0, coordinationRange = coordination };
        screamer.chaseSpeed = screamer.normalSpeed = 0;
        // Speeds of zero hold both in place, and the poll falls between 1.9 and 2.1 seconds.
        Enter(scene => (_, _) = (Monster(scene, screamer, 0, 20), Monster(scene, other, 0, z))).For(1.9f);
        Assert.False(other.IsChasing);

        Play.For(0.2f);
        Assert.Equal(headsForZ, other.IsChasing ? (int)MathF.Round(AgentOf(other).Destination.Z) : null);
    }

    [Fact]
    public void An_alert_sends_it_off_and_its_idle_sound_waits_for_the_end_of_the_chase()
    {
        (screamer.idleSounds, screamer.idleSoundInterval) = ([Sound.Silence(10, "Sob")], 1);
        Enter(scene => Monster(scene, screamer, 0, 40));
        screamer.ReceiveAlert(new(30, 1, 40));
        screamer.ReceiveAlert(new(-30, 1, 40));

        Play.Until(() => !screamer.IsChasing);
        // Ending near x = 30 shows that the second alert did not redirect it. The idle sound, held
        // back during the chase, starts right afterwards.
        Assert.True(screamer.Owner.Position.X > 28 && Play.Run.Audio.Voices.IsEmpty);
        Assert.Equal(1, Play.Frames().Run.Audio.Voices.Length);
    }
}
