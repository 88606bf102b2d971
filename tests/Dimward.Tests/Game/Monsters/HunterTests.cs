/*
 * Drives one EnemyAI through simulated scenes to check its sight, hearing, chase, patrol, attacks,
 * traps and footsteps. Tests tune the hunter's fields, then Enter builds the scene and starts the
 * play, and Frames, For or Until advance game time before the outcome is checked. The player
 * starts at the origin and the monster faces lower Z unless given another yaw, so a hunter at
 * positive Z looks at him.
 */
using Dimward.Game;
using Dimward.Game.Monsters;

namespace Dimward.Tests.Game.Monsters;

public sealed partial class HunterTests : Arena
{
    /// <summary>
    /// The sight and attack masks hold solid things as well as the player, so a wall between the
    /// two can block either.
    /// </summary>
    private readonly EnemyAI hunter = new()
    {
        detectionMask = SolidAndPlayer,
        attackLayerMask = SolidAndPlayer,
        doorLayerMask = GameLayers.Interactable,
    };

    private Agent Agent => AgentOf(hunter);

    private float Distance => hunter.Owner.DistanceTo(Player.Object);

    /// <summary>
    /// A yaw of 180 looks straight at the player, so 136 and 134 are 44 and 46 degrees off and
    /// bracket a half-cone of 45. In the same way 14.9 and 15.1 bracket the range, and eyes raised
    /// by 1.4 and 1.6 the height.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 180, 0, false, true)]
    [InlineData(15.1f, 180, 0, false, false)]
    [InlineData(10, 136, 0, false, true)]
    [InlineData(10, 134, 0, false, false)]
    [InlineData(10, 180, 1.4f, false, true)]
    [InlineData(10, 180, 1.6f, false, false)]
    [InlineData(10, 180, 0, true, false)]
    public void It_sees_within_its_range_cone_and_height_unless_a_wall_is_between(float z, float yaw, float eyesUp, bool walled, bool sees)
    {
        Enter(scene =>
        {
            hunter.eyes = Monster(scene, hunter, 0, z, yaw: yaw).AddChild("Eyes", Vector3.Up * eyesUp);
            if (walled)
                Wall(scene, z: 5);
        }).Frames();

        Assert.Equal(sees, hunter.IsChasing);
    }

    /// <summary>
    /// At yaw 0 the player is directly behind, yet a run is heard up to 15 metres. Without a run
    /// the limit is 5 metres and about 120 degrees to either side: yaw 61 is 180 - 61 = 119 degrees
    /// off and hears him, yaw 59 is 121 off and does not.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 0, true, true)]
    [InlineData(15.1f, 0, true, false)]
    [InlineData(4.9f, 61, false, true)]
    [InlineData(4.9f, 59, false, false)]
    [InlineData(5.1f, 180, false, false)]
    [InlineData(10, 180, true, false, true)]
    public void It_hears_through_walls_a_run_from_afar_and_anything_else_only_near_and_not_behind_and_never_a_hidden_player(
        float z, float yaw, bool runs, bool hears, bool hides = false)
    {
        PinPlayerBehindWall(z, yaw);
        Player.Controller.Hide = hides;
        if (runs)
            Play.Hold(Key.W, Key.LeftShift);

        Play.For(0.2f);
        Assert.Equal(hears, hunter.IsChasing);
    }

    [Fact]
    public void Hiding_in_a_wardrobe_ends_the_chase_and_sends_it_far_away()
    {
        hunter.chaseMusic = Sound.Silence(30, "Chase");
        SceneObject wardrobe = null!;
        Enter(scene => (_, wardrobe) = (Monster(scene, hunter, 0, 14), Wardrobe(scene).Owner)).For(1);
        // The hunter's footstep speaker is found as well, so looping is what picks out the music.
        var music = hunter.Owner.AllBelow<Speaker>().Single(speaker => speaker.Loops);
        Assert.True(hunter.IsChasing && Shows(hunter, "Run") && music is { IsPlaying: true, Volume: > 0.4f });

        Play.Use(wardrobe);
        Assert.False(hunter.IsChasing);

        Play.For(8);
        Assert.True(Distance > 20 && Shows(hunter, "Walk"));
        Assert.Equal((1, 0, false), (TimesLogged("Player hidden! Moving to far point: ("), Damage, music.IsPlaying));
    }

    [Fact]
    public void Hiding_from_it_before_it_has_noticed_him_does_not_send_it_off()
    {
        SceneObject wardrobe = null!;
        Enter(scene => (_, wardrobe) = (Monster(scene, hunter, 0, 40), Wardrobe(scene).Owner)).Frames();
        Play.Use(wardrobe).For(1);
        Assert.Equal(0, TimesLogged("Player hidden!"));
    }

    /// <summary>
    /// The hunter waits at z = 6 when its speed is 0. A player at -18 is then 24 metres off, under
    /// the threshold of 30, and is given up after 5 seconds; at -50 he is 56 off and is given up
    /// after 2.5. At speed 60 it reaches the place where it last saw him, and the one-second search
    /// ends the chase sooner.
    /// </summary>
    [Theory]
    [InlineData(-18, 0, 3, 5)]
    [InlineData(-18, 0, 3, 5, 3)]
    [InlineData(-50, 0, 3, 2.5f)]
    [InlineData(-18, 60, 1, 2.6f)]
    public void It_gives_up_five_seconds_after_it_last_had_him_or_sooner_from_afar_or_after_a_search(
        float z, float speed, float search, float seconds, float glimpsedAfter = 0)
    {
        (hunter.chaseSpeed, hunter.searchDuration, hunter.longDistanceThreshold, hunter.longDistanceChaseDuration) = (speed, search, 30, 12);
        Enter(scene => Monster(scene, hunter, 0, 6)).Frames();
        MovePlayer(0, z);
        // Bringing him briefly back into view must restart the count: the full 5 seconds are
        // measured from after the glimpse, not from his first disappearance.
        if (glimpsedAfter > 0)
        {
            Play.For(glimpsedAfter);
            MovePlayer(0, 0);
            Play.Frames();
            MovePlayer(0, z);
        }

        Assert.Equal(seconds, SecondsUntil(() => !hunter.IsChasing), tolerance: speed > 0 ? 0.4f : 0.05f);
    }

    /// <summary>
    /// Zero detection ranges keep the player from interrupting the patrol. Arrival shows as a
    /// remaining distance within the stopping distance, and departure as a changed destination.
    /// </summary>
    [Fact]
    public void It_stops_at_a_patrol_point_for_half_of_the_wait_time()
    {
        (hunter.detectionRange, hunter.walkSoundDetectionRange) = (0, 0);
        Enter(scene => Monster(scene, hunter, 30, 30, speed: 3)).Frames().Until(() => Agent.RemainingDistance <= Agent.StoppingDistance);
        var reached = Agent.Destination;
        Assert.Equal(1, SecondsUntil(() => Agent.Destination != reached), tolerance: 0.05f);
    }

    /// <summary>
    /// The wait time of 100 keeps the ordinary patrol pause out of the result, so the change after
    /// 4 seconds comes from maxIdleTime.
    /// </summary>
    [Fact]
    public void Standing_for_its_idle_time_it_picks_another_patrol_point()
    {
        // Its agent has no speed, so it never gets to its patrol point.
        (hunter.detectionRange, hunter.walkSoundDetectionRange, hunter.maxIdleTime, hunter.patrolPointWaitTime) = (0, 0, 4, 100);
        Enter(scene => Monster(scene, hunter, 30, 30)).Frames();
        var first = Agent.Destination;
        Assert.Equal(4, SecondsUntil(() => Agent.Destination != first), tolerance: 0.05f);
    }

    [Fact]
    public void It_strikes_once_in_the_middle_of_an_attack_then_retreats_and_comes_again()
    {
        Enter(scene => Monster(scene, hunter, 0, 8)).Until(() => hunter.Owner.Get<Puppet>()!.IsTriggered("Attack"));
        // During an attack it moves at 0.8 of its chase speed: 6 × 0.8 = 4.8.
        Assert.Equal(4.8f, Agent.Speed, tolerance: 0.01f);
        // The blow lands half a second after the trigger and the retreat starts half a second
        // after that, so the attack lasts one second.
        Assert.Equal(0.5f, SecondsUntil(() => Damage > 0), tolerance: 0.03f);
        Assert.Equal(0.5f, SecondsUntil(() => TimesLogged("Retreating to: (") == 1), tolerance: 0.03f);

        // Away from him, back the way it came.
        Play.For(2);
        Assert.True(hunter.Owner.Position.Z > 7 && hunter.IsChasing);
        Assert.Equal(15, Damage);

        Play.Until(() => Damage == 30);
    }

    [Fact]
    public void It_keeps_after_him_through_a_blow()
    {
        Enter(scene => Monster(scene, hunter, 0, 8)).Until(() => hunter.Owner.Get<Puppet>()!.IsTriggered("Attack"));
        MovePlayer(4, 0);
        Play.For(0.4f);
        Assert.True(hunter.Owner.Position.X > 1);
    }

    /// <summary>
    /// In the second row the retreat of 0.2 seconds adds to the interval between blows: 3 + 0.2 =
    /// 3.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 3)]
    [InlineData(15, 0.2f, 3.2f)]
    public void After_a_blow_it_waits_before_the_next_whether_or_not_it_could_retreat(float distance, float duration, float seconds)
    {
        // Half a metre takes it to no ground at all, as its origin stands a metre above the floor.
        (hunter.retreatDistance, hunter.retreatDuration) = (distance, duration);
        Assert.Equal(seconds, SecondsBetweenBlows(hunter), tolerance: 0.1f);
    }

    /// <summary>
    /// The block at z = 0.9 stands about halfway between the two, and only its width differs
    /// between the rows.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 15)]
    [InlineData(3, 0)]
    public void A_blow_gets_round_a_post_but_not_through_a_wall(float width, float damage)
    {
        Enter(scene => (_, _) = (Monster(scene, hunter, 0, 1.9f), Wall(scene, z: 0.9f, width))).For(0.9f);
        Assert.Equal((damage, false), (Damage, hunter.IsChasing));
    }

    [Fact]
    public void An_attack_that_its_animation_finishes_early_still_lands_and_the_next_need_not_wait()
    {
        hunter.chaseSpeed = 0;
        Enter(scene => Monster(scene, hunter, 0, 1.9f)).For(0.2f);

        // Called 0.2 seconds into the attack. The pending blow still lands at 0.5, which is 0.3
        // from here, and the next attack starts at once, so its blow lands at 0.2 + 0.5 = 0.7.
        hunter.FinishAttack();

        Assert.Equal(0.3f, SecondsUntil(() => Damage == 15), tolerance: 0.05f);
        Assert.Equal(0.2f, SecondsUntil(() => Damage == 30), tolerance: 0.05f);
    }

    [Fact]
    public void A_trap_holds_it_through_the_end_of_an_attack_and_it_limps_until_it_has_recovered()
    {
        (hunter.injuredDuration, hunter.trapHitSound) = (10, Sound.Silence(10, "Snap"));
        Enter(scene => Monster(scene, hunter, 0, 8)).Until(() => Damage > 0);
        // The trap shuts just after the blow, while the attack has half a second to run; the end
        // of the attack must not set the hunter free.
        ArmTrapUnder(hunter);
        Assert.True(hunter.Owner.Get<Puppet>()!.IsTriggered("Stunned"));
        Assert.Contains("Snap", Play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound.Name));
        AssertStandsFor(4.9f, hunter);

        Play.For(0.2f);
        Assert.True(Shows(hunter, "Injured"));
        // Just out of the trap it has 0.3 of its chase speed: 6 × 0.3 = 1.8. The speed climbs back
        // over injuredDuration.
        Assert.Equal(1.8f, Agent.Speed, tolerance: 0.1f);

        // While it limps another trap does not take it, and stays set.
        var second = LayTrapUnder(hunter);
        Play.For(0.5f);
        Assert.True(second.trapCollider!.Enabled);
        // Left in place, this trap could catch the hunter once it has recovered.
        second.Owner.Destroy();

        // Its retreat over, it comes after him again, but at a walk.
        Play.For(2.9f);
        Assert.True(hunter.IsChasing && Shows(hunter, "Walk") && !Shows(hunter, "Run"));

        MovePlayer(50, -50);
        Play.For(4);
        // About 0.1 + 0.5 + 2.9 + 4 = 7.5 of the 10 injured seconds have passed. The walking speed
        // has climbed three quarters of the way from 3 × 0.3 = 0.9 to 3, a span of 2.1.
        Assert.Equal(0.9f + 2.1f * 0.75f, Agent.Speed, tolerance: 0.1f);

        Play.For(2.6f);
        Assert.Equal((3, 6, false), (Agent.Speed, hunter.chaseSpeed, Shows(hunter, "Injured")));

        // Recovered, it can be caught again.
        ArmTrapUnder(hunter);
    }

    [Fact]
    public void A_trigger_that_is_not_a_trap_does_not_hold_it()
    {
        Enter(scene => Monster(scene, hunter, 0, 12)).Frames(2);
        // It has the same trigger box as a trap's jaws, but lacks the trap tag.
        Play.Stage.Add(new SceneObject("Puddle") { Position = hunter.Owner.Position.Flat }
            .With(new Collider { Shape = Shape.Box(Vector3.One), IsTrigger = true }));
        Play.For(1);
        Assert.True(hunter.Owner.Position.Z < 10);
    }

    /// <summary>
    /// Walk and chase speed are both 2, so the quicker steps come from the chase itself and not
    /// from faster movement.
    /// </summary>
    [Theory]
    [InlineData(false, false, 4, 1)]
    [InlineData(true, false, 6, 1.2f)]
    [InlineData(true, true, 4, 1)]
    public void Its_steps_come_faster_and_higher_in_a_chase(bool chases, bool losesHim, int steps, float pitch)
    {
        (hunter.footstepSounds, hunter.chaseSpeed, hunter.patrolRadius) = ([Sound.Silence(10, "Step")], 2, 30);
        Enter(scene => Monster(scene, hunter, 0, chases ? 14 : 40, speed: 2)).For(2.1f);
        var earlier = 0;
        if (losesHim)
        {
            MovePlayer(0, -60);
            Play.Until(() => !hunter.IsChasing);
            earlier = Play.Run.Audio.Voices.Length;
            Play.For(2.1f);
        }

        // A step's sound lasts ten seconds and is still among the voices when they are counted, so
        // taking away the earlier ones leaves the steps of the last 2.1 seconds.
        Assert.Equal((steps, pitch), (Play.Run.Audio.Voices.Length - earlier, hunter.Owner.Get<Speaker>()!.Pitch));
    }

    private void PinPlayerBehindWall(float z, float yaw) => Enter(scene =>
    {
        // With no speed the player can hold the run keys without changing his distance from the
        // hunter.
        Player.Controller.runSpeed = Player.Controller.walkSpeed = 0;
        Monster(scene, hunter, 0, z, yaw: yaw);
        Wall(scene, z: 2);
    });
}
