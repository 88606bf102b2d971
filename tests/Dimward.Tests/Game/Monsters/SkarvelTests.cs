/*
 * Puts one Skarvel into a simulated scene with a player and checks how it moves between
 * patrolling, detecting, chasing, attacking and searching. A test sets the monster's fields,
 * builds the scene through Enter, then lets Play run on and reads the state, the damage done, the
 * agent's destination or the sounds heard. Timings are measured in simulated seconds, so the order
 * of the Play calls within a test is part of what it checks. The same class covers what acts on
 * the monster: traps, doors, walls and the spots that give the player away.
 */
using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Monsters;
using Dimward.Game.Player;
using Dimward.Game.Props;
using static Dimward.Game.Monsters.Skarvel.EnemyState;

namespace Dimward.Tests.Game.Monsters;

public sealed class SkarvelTests : Arena
{
    /// <summary>
    /// With patrolSpeed at zero it stays where it was placed until it gives chase, so the starting
    /// distances in the tests hold. Tests about patrolling set a speed of their own. xUnit builds a
    /// new instance of the class for each case, so changes to these fields don't leak between
    /// tests.
    /// </summary>
    private readonly Skarvel skarvel = new()
    {
        patrolSpeed = 0,
        detectionHeightOffset = 0,
        obstacleLayerMask = Solid,
        attackLayerMask = SolidAndPlayer,
        doorLayerMask = GameLayers.Interactable,
    };

    /// <summary>
    /// Yaw 180 faces the player, who stands near the origin. The first two rows sit on either side
    /// of a range of 10; 134 is 46 degrees off and falls outside the cone; the last row is in range
    /// and in the cone, so just the wall can hide him.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 180, false, true)]
    [InlineData(10.1f, 180, false, false)]
    [InlineData(8, 134, false, false)]
    [InlineData(8, 180, true, false)]
    public void It_detects_within_its_range_and_cone_unless_a_wall_is_between(float z, float yaw, bool walled, bool detects)
    {
        // The wall is there in all rows, between the two at 4 or behind the player at -4, so the
        // rows differ in where it stands and not in whether it exists.
        Enter(scene => (_, _) = (Monster(scene, skarvel, 0, z, yaw: yaw), Wall(scene, z: walled ? 4 : -4)));
        // Otherwise the agent could turn the monster away from the yaw under test.
        AgentOf(skarvel).TurnsItself = false;
        Play.For(0.2f);
        Assert.Equal(detects ? Detecting : Patrolling, skarvel.State);
    }

    [Fact]
    public void It_stares_for_a_second_then_chases_to_its_music_strikes_once_and_retreats()
    {
        Enter(scene =>
        {
            skarvel.chaseMusicSource = scene.AddChild("Music").Add(new Speaker { Sound = Sound.Silence(30, "Chase") });
            (skarvel.detectionSound, skarvel.chaseSound, skarvel.attackSound) =
                (Sound.Silence(10, "Notice"), Sound.Silence(10, "Hunt"), Sound.Silence(10, "Bite"));
            skarvel.headBone = Monster(scene, skarvel, 3, 8).AddChild("Head");
        }).Until(() => skarvel.State == Detecting);
        // Together with the 0.07 seconds allowed below, this places the end of the stare between
        // 0.95 and 1.02 seconds.
        AssertStandsFor(0.95f, skarvel);
        // From 3 to the side and 8 away, the player is about 20 degrees off the z axis, so a head
        // that just pointed along that axis would fail the limit of 4.
        Assert.True(skarvel.headBone!.Forward.AngleTo(Player.Object.Position - skarvel.headBone.Position) < 4);
        Play.Until(() => skarvel.State == Chasing, within: 0.07f);

        Play.For(0.3f);
        Assert.True(Shows(skarvel, "Run") && skarvel.chaseMusicSource!.IsPlaying);
        var sketched = Play.Run.Sketch.Lines.Select(line => line.Colour).ToHashSet();
        // A superset check: further colours may be drawn, but these four must be among them.
        Assert.Superset(new HashSet<Colour> { Colour.Yellow, Colour.Red, Colour.Green, Colour.Blue }, sketched);

        Play.Until(() => skarvel.State == Attacking);
        Assert.True(skarvel.Owner.Get<Puppet>()!.IsTriggered("Attack"));
        Assert.Equal((1, 1, 1), (Heard("Notice"), Heard("Hunt"), Heard("Bite")));
        // The state changes first and the harm follows 0.3 seconds later, which leaves the player
        // time to get out of reach.
        Assert.Equal(0.3f, SecondsUntil(() => Damage > 0), tolerance: 0.03f);

        // Away from him, back the way it came.
        Play.For(3);
        // A single blow does 10, so this rules out a second one within those three seconds, while
        // the position shows it back near its start at 8.
        Assert.Equal(10, Damage);
        Assert.True(skarvel.Owner.Position.Z > 7);
    }

    /// <summary>
    /// The wall at z -4 cuts off both new places, -9 and -28. After 6.3 seconds unseen, the nearer
    /// one is still followed and the farther one has turned the chase into a search.
    /// </summary>
    [Theory]
    [InlineData(-11, false)]
    [InlineData(-30, true)]
    public void With_its_memory_gone_it_follows_a_near_player_unseen_and_searches_for_a_far_one(float z, bool searches)
    {
        Enter(scene => (_, _) = (Monster(scene, skarvel, 0, 8), Wall(scene, z: -4, width: 30))).Until(() => skarvel.State == Chasing)
            .Frames(4);
        MovePlayer(0, z + 2);
        Play.For(6.3f);
        Assert.Equal(searches ? Searching : Chasing, skarvel.State);
        // The search had already begun when the 6.3 seconds ran out, and the wide tolerance takes
        // up that difference.
        if (searches)
            Assert.Equal(15, SecondsUntil(() => skarvel.State == Patrolling), tolerance: 0.5f);
        else
            Near.Equal(Player.Object.Position, AgentOf(skarvel).Destination, tolerance: 0.1f);
    }

    [Fact]
    public void With_no_ground_to_retreat_to_it_keeps_after_the_player()
    {
        // Less than its own height above the floor, so no ground is ever that near.
        skarvel.retreatDistance = 0.5f;
        Enter(scene => Monster(scene, skarvel, 0, 5)).Until(() => Damage > 0).Until(() => skarvel.State == Chasing);

        MovePlayer(0, -6);

        // The first blow did 10, so 20 means that it followed him to his new place and struck
        // again.
        Play.Until(() => Damage == 20, within: 4);
    }

    [Theory]
    [InlineData(Patrolling, 4, 0)]
    [InlineData(Detecting, 0, 0)]
    [InlineData(Chasing, 0, 7)]
    public void Its_steps_are_heard_while_it_moves_and_come_faster_in_a_chase(Skarvel.EnemyState state, int walks, int runs)
    {
        (skarvel.walkSound, skarvel.runSound) = (Sound.Silence(10, "Walk"), Sound.Silence(10, "Run"));
        (skarvel.patrolSpeed, skarvel.chaseSpeed, skarvel.minPatrolWaitTime, skarvel.maxPatrolWaitTime) = (2, 2, 0, 0);
        // At 40 the player is far beyond sight, so it goes on patrolling; at 9 he is noticed.
        Enter(scene => Monster(scene, skarvel, 0, state == Patrolling ? 40 : 9)).Until(() => skarvel.State == state);
        // Heard counts from the start of the run, so the counts so far are subtracted to leave
        // just the steps inside the window.
        var (walked, ran) = (Heard("Walk"), Heard("Run"));

        // The stare lasts a second, in which it stands; a patrol and a chase keep it going for longer.
        Play.For(state == Detecting ? 0.9f : 2.1f);
        Assert.Equal((walks, runs), (Heard("Walk") - walked, Heard("Run") - ran));

        // They come from where it is, at its own volume.
        var throat = skarvel.Owner.Get<Speaker>()!;
        Assert.Equal((1, skarvel.soundVolume), (throat.SpatialBlend, throat.Volume));
    }

    /// <summary>
    /// With 0.2 seconds of retreat the gap is 3.2: the retreat, then a wait of 3. At a distance of
    /// 0.5 there is no ground to retreat to, and the gap is 3 rather than 6 although the duration
    /// is also 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 3)]
    [InlineData(15, 0.2f, 3.2f)]
    public void After_a_blow_it_waits_before_the_next_whether_or_not_it_could_retreat(float distance, float duration, float seconds)
    {
        (skarvel.retreatDistance, skarvel.retreatDuration) = (distance, duration);
        Assert.Equal(seconds, SecondsBetweenBlows(skarvel), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(25, 0)]
    public void It_strikes_only_a_player_straight_ahead_of_it(float degreesOff, float damage)
    {
        (skarvel.chaseSpeed, skarvel.rotationSpeed) = (0, 0);
        var off = float.DegreesToRadians(degreesOff);
        // Both rows stand 1.8 from the player and differ in angle alone: 25 degrees gives x 0.76
        // and z 1.63.
        Enter(scene => Monster(scene, skarvel, 1.8f * MathF.Sin(off), 1.8f * MathF.Cos(off)));
        AgentOf(skarvel).TurnsItself = false;
        // Long enough for the stare of one second and the blow, too short for a second blow.
        Play.For(3);
        Assert.Equal(damage, Damage);
    }

    [Fact]
    public void Every_search_after_a_missed_blow_lasts_its_full_time()
    {
        skarvel.searchDuration = 3;
        Enter(scene => Monster(scene, skarvel, 0, 5));
        // The second round would show time left over from the first search, which would change its
        // length.
        for (var round = 0; round < 2; round++)
        {
            // Placed straight ahead of wherever the last round left it, he is seen again without
            // having to be found.
            Player.Object.Position = skarvel.Owner.Position + skarvel.Owner.Forward * 3;
            Play.Until(() => skarvel.State == Attacking);
            // He is gone before the blow lands, which is why the damage is still zero at the end.
            MovePlayer(55, -55);
            Play.Until(() => skarvel.State == Searching);
            Assert.Equal(3, SecondsUntil(() => skarvel.State == Patrolling), tolerance: 0.05f);
            Play.For(1.5f);
        }

        Assert.Equal(0, Damage);
    }

    [Fact]
    public void It_sees_a_hidden_player_but_tires_of_him_after_six_seconds_in_a_row_and_its_music_stops()
    {
        // Standing still, it never gets to the wardrobe, so the chase can end only by its patience
        // running out.
        skarvel.chaseSpeed = 0;
        WardrobeInteraction wardrobe = null!;
        Enter(scene =>
        {
            skarvel.chaseMusicSource = scene.AddChild("Music").Add(new Speaker { Sound = Sound.Silence(30, "Chase") });
            (_, wardrobe) = (Monster(scene, skarvel, 0, 8), Wardrobe(scene));
        }).Use(wardrobe.Owner);
        Play.Until(() => skarvel.State == Chasing).Frames();
        Assert.True(skarvel.chaseMusicSource!.IsPlaying);
        Assert.Equal(6, SecondsUntil(() => skarvel.State == Patrolling), tolerance: 0.05f);
        Play.Frames();
        Assert.False(skarvel.chaseMusicSource.IsPlaying);

        // Still in view, he is found again; a look out of the wardrobe makes it start counting afresh.
        Play.Until(() => skarvel.State == Chasing).For(3);
        wardrobe.ToggleHide();
        Play.Until(() => !wardrobe.IsAnimating);
        wardrobe.ToggleHide();
        // Three seconds of the count had passed before he looked out; a count that went on from
        // there would leave at most three, not six.
        Assert.Equal(6, SecondsUntil(() => skarvel.State == Patrolling), tolerance: 0.05f);
    }

    /// <summary>
    /// Sight reaches 10, so the limit for a spot is 20. The monster faces away and a wall stands
    /// between, which leaves the spot as its one source of news.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20.1f, false)]
    public void A_spot_gives_the_player_away_through_walls_within_twice_its_sight(float z, bool comes)
    {
        Enter(scene =>
        {
            Monster(scene, skarvel, 0, z, yaw: 0);
            Wall(scene, z: 5);
            scene.AddChild("Spot", Vector3.Up).Add(new GrowingSpot { growthDuration = 0, playerLayerMask = GameLayers.Player });
        }).For(1);

        MovePlayer(0, -12);
        // Covers the stare of one second before the chase. The destination has to match where he
        // has gone, not the spot he stepped on.
        Play.For(1.5f);
        Assert.Equal(comes, AgentOf(skarvel).Destination.DistanceTo(Player.Object.Position) < 0.1f);
    }

    [Fact]
    public void A_second_spot_gives_the_player_away_for_five_seconds_more()
    {
        // Held at 12 and facing away, it can't pick him up by sight, so whatever it knows comes
        // from the alerts.
        skarvel.chaseSpeed = 0;
        Enter(scene =>
        {
            Monster(scene, skarvel, 0, 12, yaw: 0);
            scene.AddChild("Spot", Vector3.Up).Add(new GrowingSpot { growthDuration = 0, playerLayerMask = GameLayers.Player });
            scene.AddChild("Other spot", new(-8, 1, 0)).Add(new GrowingSpot { growthDuration = 0, playerLayerMask = GameLayers.Player });
        });
        AgentOf(skarvel).TurnsItself = false;
        Play.For(3);
        MovePlayer(-8, 0);

        // The first alert is over by now, the second is not.
        Play.For(3.5f);
        MovePlayer(8, -6);
        Play.For(0.3f);
        Near.Equal(Player.Object.Position, AgentOf(skarvel).Destination, tolerance: 0.1f);
    }

    [Fact]
    public void A_spot_stepped_on_during_a_blow_still_sends_it_after_the_player_a_second_later()
    {
        Enter(scene =>
        {
            Monster(scene, skarvel, 0, 5);
            scene.AddChild("Spot", new(0, 1, -12)).Add(new GrowingSpot { growthDuration = 0, playerLayerMask = GameLayers.Player });
        }).Until(() => skarvel.State == Attacking);

        MovePlayer(0, -12);
        // The blow needs 0.3 seconds to land, so this change comes in the middle of it, and the
        // usual stare of one second then runs in full.
        Play.Until(() => skarvel.State == Detecting, within: 0.05f);
        Assert.Equal(1, SecondsUntil(() => skarvel.State == Chasing), tolerance: 0.05f);
        Play.For(0.1f);
        Near.Equal(Player.Object.Position, AgentOf(skarvel).Destination, tolerance: 0.1f);
    }

    [Fact]
    public void A_trap_holds_it_for_at_least_forty_seconds_even_when_it_was_about_to_give_chase()
    {
        Enter(scene => Monster(scene, skarvel, 0, 8)).Until(() => skarvel.State == Detecting);
        // The stare is still running here, and its end must not set the monster free. The damage
        // awaited below shows that it does hunt again after the trap.
        ArmTrapUnder(skarvel);
        AssertStandsFor(39, skarvel);
        Play.Until(() => Damage > 0, within: 90);
    }

    [Theory]
    [InlineData("blow")]
    [InlineData("door")]
    public void A_trap_that_catches_it_in_the_middle_of_a_blow_or_at_a_door_holds_it_there(string routine)
    {
        DoorScript door = null!;
        Enter(scene =>
        {
            if (routine == "door")
                (_, door) = (Monster(scene, skarvel, 0, 32.5f, yaw: 0), Door(scene, z: 30));
            else
                Monster(scene, skarvel, 0, 5);
        });
        if (routine == "door")
            Play.For(0.6f);
        else
            Play.Until(() => skarvel.State == Attacking);

        ArmTrapUnder(skarvel);
        // Given a speed after the trap has closed, it must still stand, so the hold can't rest on
        // the speed having been zero once.
        AgentOf(skarvel).Speed = 6;
        AssertStandsFor(5, skarvel);
        // At the door, the opening already under way still completes while it is held.
        Assert.True(skarvel.IsStunned && (routine == "blow" || door.isOpen));
    }

    [Fact]
    public void Running_over_a_trap_on_its_way_to_the_player_springs_it()
    {
        var trap = new TrapController();
        Enter(scene =>
        {
            Monster(scene, skarvel, 0, 9);
            var jaws = scene.AddChild("Trap", new(0, 0, 5)).Add(trap).Owner.AddChild(new SceneObject("Jaws") { Tag = Tags.Trap });
            trap.trapCollider = jaws.Add(new Collider { Shape = Shape.Box(new(1, 0.2f, 0.1f)), IsTrigger = true });
        });
        trap.OpenTrap();

        Play.Until(() => skarvel.IsStunned, within: 3);
        Assert.False(trap.trapCollider!.Enabled);
        // The trap lies at 5, so it must be stopped where it stepped in and not farther along its
        // run.
        Assert.InRange(skarvel.Owner.Position.Z, 4, 6);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void It_opens_any_unlocked_door_near_it_and_leaves_one_that_the_player_opened_first(bool isLocked, bool playerOpens)
    {
        DoorScript door = null!;
        Enter(scene => (_, door) = (Monster(scene, skarvel, 0, 32.5f, yaw: 0), Door(scene, z: 30)));
        if (isLocked)
            door.Owner.Add(new DoorWithKey());

        // It finds the door at half a second and reaches for it half a second later.
        Play.For(0.55f);
        if (playerOpens)
            door.ToggleDoor();

        Play.For(0.55f);
        // With the player's own toggle the door is already open, and a second toggle by the
        // monster would close it again.
        Assert.Equal(!isLocked, door.isOpen);
    }

    [Fact]
    public void It_pauses_at_each_patrol_point()
    {
        (skarvel.patrolSpeed, skarvel.minPatrolWaitTime, skarvel.maxPatrolWaitTime) = (3, 3, 3);
        Enter(scene => Monster(scene, skarvel, 30, 30));
        var agent = AgentOf(skarvel);
        Play.Until(() => agent.RemainingDistance <= agent.StoppingDistance);
        var reached = agent.Destination;
        // The next destination is chosen when the pause ends, so a change of destination marks
        // that moment.
        Assert.Equal(3, SecondsUntil(() => agent.Destination != reached), tolerance: 0.05f);
    }

    [Fact]
    public void It_lays_its_trail_and_looks_for_another_way_when_it_cannot_move()
    {
        (skarvel.prefabToSpawn, skarvel.spawnIntervalmin, skarvel.spawnIntervalmax) = (new(() => new("Spot") { Tag = "Spot" }), 1, 1);
        // The patrol speed is still zero, which is what makes it count as stuck. One spot a second
        // gives three in 3.5 seconds.
        Enter(scene => skarvel.spawnPoint = Monster(scene, skarvel, 0, 40)).For(3.5f);
        Assert.Equal((3, 1), (Play.Stage.AllTagged("Spot").Count, TimesLogged("NPC stuck, generating new path")));
    }

    [Fact]
    public void Without_a_player_it_says_so_and_lies_still()
    {
        // Play.In is used in place of Enter so that no player is put into the scene.
        using var play = Play.In(scene => scene.AddChild("Skarvel").Add(skarvel), Play.Defaults with { Sketches = true }).For(1);
        Assert.Equal(["Skarvel: Player not found!"], play.Logged);
    }

    [Fact]
    public void A_spot_grows_and_darkens_then_reports_each_step_onto_it_until_it_has_faded()
    {
        var (visual, steps) = (new Visual(), 0);
        var spot = new GrowingSpot { lifeTime = 5, playerLayerMask = GameLayers.Player, spotMaterial = new Material() };
        Enter(scene => scene.AddChild("Spot", Vector3.Right).With(visual, spot));
        GrowingSpot.OnPlayerSteppedOnSpot.Listen(_ => steps++);

        Play.For(1.5f);
        Near.Equal(new Vector3(3, 0.55f, 3), spot.Owner.LocalScale, tolerance: 0.05f);
        // No step is reported while it is still growing, even though he has been standing beside
        // its centre.
        Assert.Equal((0.5, 0), (Math.Round(visual.Tint.R, 1), steps));

        Play.For(2.5f);
        MovePlayer(9, 0);
        Play.Frames();
        MovePlayer(0, 0);
        Play.For(2.5f);
        // The first comes while he stands still, once the spot is ready; the second comes when he
        // walks off and back.
        Assert.Equal(2, steps);
        Assert.Equal(0.75f, visual.Tint.A, tolerance: 0.03f);
        Assert.Equal(2, TimesLogged("Player stepped on growing spot at (1.00, 0.00, 0.00)"));
        // An opacity of 0.75 with 1.5 seconds to go fits an even fade over two seconds.
        Assert.Equal(1.5f, SecondsUntil(() => spot.IsDestroyed), tolerance: 0.06f);
    }

    /// <summary>
    /// Matches by name, so sounds that a test tells apart need different names.
    /// </summary>
    private int Heard(string sound) => Play.Run.Audio.Voices.ToArray().Count(voice => voice.Sound.Name == sound);
}
