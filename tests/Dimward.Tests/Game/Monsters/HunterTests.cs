using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Monsters;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Monsters;

public sealed class HunterTests : Arena
{
    private readonly EnemyAI hunter = new()
    {
        detectionMask = SolidAndPlayer,
        attackLayerMask = SolidAndPlayer,
        doorLayerMask = GameLayers.Interactable,
    };

    private Agent Agent => AgentOf(hunter);

    private float Distance => hunter.Owner.DistanceTo(Player.Object);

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

    [Theory]
    [InlineData(14.9f, 0, true, true)]
    [InlineData(15.1f, 0, true, false)]
    [InlineData(4.9f, 61, false, true)]
    [InlineData(4.9f, 59, false, false)]
    [InlineData(5.1f, 180, false, false)]
    public void It_hears_through_walls_a_run_from_afar_and_anything_else_only_near_and_not_behind(float z, float yaw, bool runs, bool hears)
    {
        PinPlayerBehindWall(z, yaw);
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
        var music = hunter.Owner.AllBelow<Speaker>().Single(speaker => speaker.Loops);
        Assert.True(hunter.IsChasing && Shows(hunter, "Run") && music is { IsPlaying: true, Volume: > 0.4f });

        Play.Use(wardrobe);
        Assert.False(hunter.IsChasing);

        Play.For(8);
        Assert.True(Distance > 20 && Shows(hunter, "Walk"));
        Assert.Equal((1, 0, false), (TimesLogged("Player hidden! Moving to far point: ("), Damage, music.IsPlaying));
    }

    [Theory]
    [InlineData(-18, 0, 3, 5)]
    [InlineData(-50, 0, 3, 2.5f)]
    [InlineData(-18, 60, 1, 2.6f)]
    public void It_gives_up_after_five_seconds_or_sooner_from_afar_or_after_a_search(float z, float speed, float search, float seconds)
    {
        (hunter.chaseSpeed, hunter.searchDuration, hunter.longDistanceThreshold) = (speed, search, 30);
        Enter(scene => Monster(scene, hunter, 0, 6)).Frames();
        MovePlayer(0, z);
        Assert.Equal(seconds, SecondsUntil(() => !hunter.IsChasing), tolerance: speed > 0 ? 0.4f : 0.05f);
    }

    [Fact]
    public void It_stops_at_a_patrol_point_for_half_of_the_wait_time()
    {
        (hunter.detectionRange, hunter.walkSoundDetectionRange) = (0, 0);
        Enter(scene => Monster(scene, hunter, 30, 30, speed: 3)).Frames().Until(() => Agent.RemainingDistance <= Agent.StoppingDistance);
        var reached = Agent.Destination;
        Assert.Equal(1, SecondsUntil(() => Agent.Destination != reached), tolerance: 0.05f);
    }

    [Fact]
    public void It_strikes_once_in_the_middle_of_an_attack_then_retreats_and_comes_again()
    {
        Enter(scene => Monster(scene, hunter, 0, 8)).Until(() => hunter.Owner.Get<Puppet>()!.IsTriggered("Attack"));
        Assert.Equal(4.8f, Agent.Speed, tolerance: 0.01f);
        Assert.Equal(0.5f, SecondsUntil(() => Damage > 0), tolerance: 0.03f);
        Assert.Equal(0.5f, SecondsUntil(() => TimesLogged("Retreating to: (") == 1), tolerance: 0.03f);

        Play.For(2);
        Assert.True(Distance > 7 && hunter.IsChasing);
        Assert.Equal(15, Damage);

        Play.Until(() => Damage == 30);
    }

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

        hunter.FinishAttack();

        Assert.Equal(0.3f, SecondsUntil(() => Damage == 15), tolerance: 0.05f);
        Assert.Equal(0.2f, SecondsUntil(() => Damage == 30), tolerance: 0.05f);
    }

    [Fact]
    public void Its_animation_can_open_the_door_that_it_has_found_without_the_pause()
    {
        var door = MeetDoor();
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

        Play.Until(() => hunter.Owner.Position.Z < 28);
        Assert.Equal(1, TimesLogged("Opening door: Door"));
    }

    [Fact]
    public void It_does_not_shut_a_door_that_the_player_has_just_opened_for_it()
    {
        var door = MeetDoor();
        Play.Until(() => Agent.IsStopped);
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

    [Fact]
    public void A_trap_holds_it_through_the_end_of_an_attack_and_it_limps_until_it_has_recovered()
    {
        hunter.injuredDuration = 10;
        Enter(scene => Monster(scene, hunter, 0, 8)).Until(() => Damage > 0);
        ArmTrapUnder(hunter);
        AssertStandsFor(4.9f, hunter);

        Play.For(0.2f);
        Assert.True(Shows(hunter, "Injured"));
        Assert.Equal(1.8f, Agent.Speed, tolerance: 0.1f);

        MovePlayer(50, -50);
        Play.For(7.4f);
        Assert.Equal(0.9f + 2.1f * 0.75f, Agent.Speed, tolerance: 0.1f);

        Play.For(2.6f);
        Assert.Equal((3, 6, false), (Agent.Speed, hunter.chaseSpeed, Shows(hunter, "Injured")));
    }

    [Fact]
    public void A_scream_does_not_pull_it_out_of_a_trap()
    {
        Enter(scene => Monster(scene, hunter, 0, 40)).Frames();
        ArmTrapUnder(hunter);
        ScreamerMonsterAI.OnScreamDetected.Raise(new(20, 1, 40));
        AssertStandsFor(4.9f, hunter);
        Play.Until(() => hunter.Owner.Position.X > 3);
    }

    [Theory]
    [InlineData(39.9f, false, 1)]
    [InlineData(39.9f, true, 1)]
    [InlineData(40.1f, false, 0)]
    public void It_visits_a_scream_within_range_from_as_near_as_it_can_get_and_then_moves_on(float x, bool isWalledOff, int visits)
    {
        Enter(scene =>
        {
            Monster(scene, hunter, 0, 40);
            if (isWalledOff)
                scene.AddBlock("Wall", new(30, 1.5f, 0), new(0.2f, 3, 120));
        }).Frames();

        ScreamerMonsterAI.OnScreamDetected.Raise(new(x, 1, 40));
        Play.For(15);
        Assert.Equal((visits, 0), (TimesLogged("Monster investigating scream at: ("), TimesLogged("finished")));
        Play.For(7);
        Assert.Equal(visits, TimesLogged("Monster found nothing at scream location. Returning to patrol."));
    }

    [Fact]
    public void Finding_the_player_on_the_way_to_a_scream_starts_a_chase()
    {
        Enter(scene => Monster(scene, hunter, 0, 30)).Frames();
        ScreamerMonsterAI.OnScreamDetected.Raise(Player.Object.Position);
        Play.Until(() => hunter.IsChasing);
        Assert.Equal((1, 1), (TimesLogged("Monster spotted player during scream investigation! Starting chase."), Agent.StoppingDistance));
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(23, false)]
    public void A_repaired_generator_draws_it_once_from_half_again_its_sight(float x, bool comes)
    {
        var generator = Repair(new(x, 1, 40));
        Play.For(8);
        Assert.Equal(comes, hunter.Owner.DistanceTo(generator.Owner) < 4.5f);
        Assert.Same(generator, GeneratorController._lastFixedGenerator);

        Play.For(4);
        Assert.Equal(comes, GeneratorController._lastFixedGenerator is null);
    }

    [Fact]
    public void A_generator_that_it_cannot_reach_is_visited_from_as_near_as_it_can_get()
    {
        // Ground on which no agent stands is not baked, and a generator there would draw nobody.
        Repair(new(20, 1, 40), scene =>
        {
            scene.AddBlock("Wall", new(10, 1.5f, 0), new(0.2f, 3, 120));
            scene.AddChild("Neighbour", new(40, 0, 0)).Add(new Agent());
        });

        Play.Until(() => GeneratorController._lastFixedGenerator is null, within: 10);

        Assert.InRange(hunter.Owner.Position.X, 7, 10);
    }

    [Theory]
    [InlineData(26, false, true)]
    [InlineData(26, true, false)]
    [InlineData(24, false, false)]
    [InlineData(45, false, false)]
    public void It_sees_the_repaired_generator_within_its_range_and_cone_unless_a_wall_is_between(float z, bool walled, bool sees)
    {
        Repair(new(0, 1, z), scene => Wall(scene, z: walled ? 35 : 55)).Owner.Add(new Collider());

        Assert.Equal(sees, hunter.CanSeeGenerator());
    }

    [Fact]
    public void Meeting_the_player_ends_the_visit_to_a_generator()
    {
        Repair(new(20, 1, 40));
        Play.For(2);
        MovePlayer(14, 40);
        Play.Frames(2);
        Assert.True(hunter.IsChasing && GeneratorController._lastFixedGenerator is null);
    }

    [Theory]
    [InlineData(false, 4, 1)]
    [InlineData(true, 6, 1.2f)]
    public void Its_steps_come_faster_and_higher_in_a_chase(bool chases, int steps, float pitch)
    {
        (hunter.footstepSounds, hunter.chaseSpeed, hunter.patrolRadius) = ([Sound.Silence(10, "Step")], 2, 30);
        Enter(scene => Monster(scene, hunter, 0, chases ? 14 : 40, speed: 2)).For(2.1f);
        Assert.Equal((steps, pitch), (Play.Run.Audio.Voices.Length, hunter.Owner.Get<Speaker>()!.Pitch));
    }

    private void PinPlayerBehindWall(float z, float yaw) => Enter(scene =>
    {
        Player.Controller.runSpeed = Player.Controller.walkSpeed = 0;
        Monster(scene, hunter, 0, z, yaw: yaw);
        Wall(scene, z: 2);
    });

    private DoorScript MeetDoor()
    {
        DoorScript door = null!;
        Enter(scene => (_, door) = (Monster(scene, hunter, 0, 36, speed: 3), Door(scene, z: 30))).Frames();
        ScreamerMonsterAI.OnScreamDetected.Raise(new(0, 1, 22));
        return door;
    }

    private GeneratorController Repair(Vector3 position, Action<SceneObject>? furnish = null)
    {
        var generator = new GeneratorController { Enabled = false };
        Enter(scene =>
        {
            Monster(scene, hunter, 0, 40);
            scene.AddChild("Generator", position).Add(generator);
            furnish?.Invoke(scene);
        }).Frames();
        return GeneratorController._lastFixedGenerator = generator;
    }
}
