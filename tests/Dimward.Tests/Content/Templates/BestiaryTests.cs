/*
 * Puts the monsters in front of a player and checks how they notice, chase, strike, lose him and
 * make themselves heard. Most tests build a room through Enter, inherited from Arena, and keep the
 * monster they made in a shared field, which IsAfterHim reads. They then steer by turning the
 * monster or the player and let Play run until something happens. Where hearing matters, a Witness
 * is made before the wait and asked afterwards what the player saw and noticed.
 */
using Dimward.Content.Glue.Creatures;
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Sounds;
using Dimward.Content.Templates;
using Dimward.Game.FrontEnd;
using Dimward.Game.Monsters;
using Dimward.TestRooms.Rooms;
using Dimward.Tests.Game.Monsters;

namespace Dimward.Tests.Content.Templates;

public sealed class BestiaryTests : Arena
{
    /// <summary>
    /// The scene builder has to fill this before IsAfterHim is read.
    /// </summary>
    private SceneObject monster = null!;

    /// <summary>
    /// A false from the hunter or the screamer ends the search; just a missing component, which
    /// gives null, passes on to the next kind. For the crawler any state but patrolling counts, not
    /// the chase alone.
    /// </summary>
    private bool IsAfterHim =>
        monster.Get<EnemyAI>()?.IsChasing ?? monster.Get<ScreamerMonsterAI>()?.IsChasing
        ?? monster.Get<Skarvel>()!.State != Skarvel.EnemyState.Patrolling;

    [Theory]
    [InlineData("Hunter", "Trudge", "Charge")]
    [InlineData("Screamer", "Shuffle", "Rush")]
    [InlineData("Skarvel", "Creep", "Skitter")]
    public void A_monster_patrols_gives_chase_up_a_staircase_and_loses_its_prey(string name, string walk, string run)
    {
        using var play = Play.Through([.. new Prowl().Scenes], from: $"{name}Prowl");
        monster = play.Stage.Named(name)!;
        var puppet = monster.Get<Puppet>()!;

        // The clip that the puppet plays tells walking from running. The last wait ends when the
        // monster is upstairs, more than half a unit above the storey height and beyond z = -8.
        play.Until(() => puppet.Playing!.Name == walk)
            .Until(() => puppet.Playing!.Name == run, within: 120)
            .Until(() => monster.Position is { Y: > Building.StoreyHeight + 0.5f, Z: < -8 }, within: 40);
        Assert.True(IsAfterHim);
        play.Until(() => !IsAfterHim && puppet.Playing!.Name == walk);
    }

    [Theory]
    [InlineData("Hunter", false)]
    [InlineData("Hunter", true)]
    [InlineData("Skarvel", false)]
    [InlineData("Skarvel", true)]
    public void A_player_who_stays_put_loses_one_health_a_blow_with_time_to_run_between(string name, bool crouches)
    {
        Meet(name, z: 6);
        if (crouches)
            Play.Hold(Key.C);

        Play.Until(() => Damage > 0);
        Assert.Equal(crouches, Player.Controller.IsCrouching);
        // This also proves that the first blow took one health: had it taken two, the wait would
        // end at once with 0 seconds.
        Assert.True(SecondsUntil(() => Damage > 1, within: 60) > 4.5f);
        Assert.Equal(2, Damage);
    }

    [Theory]
    [InlineData("Hunter")]
    [InlineData("Screamer")]
    [InlineData("Skarvel")]
    public void A_player_who_runs_gets_away_unhurt(string name)
    {
        // At z = -5 the monster starts behind the origin, facing it. The player gives it half a
        // second of chase before he runs, so the escape is tested from a chase already under way.
        Meet(name, z: -5).Until(() => IsAfterHim).For(0.5f);
        Play.Hold(Key.W, Key.LeftShift).For(9).Release(Key.W, Key.LeftShift).Until(() => !IsAfterHim, within: 12);
        Assert.Equal(0, Damage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hunter_sees_him_across_a_room_standing_or_crouching(bool crouches)
    {
        // Turned away, and with nowhere to patrol to, he stands until he is turned round.
        Enter(scene => monster = scene.AddChild(Bestiary.Hunter(new(0, 0, 9), yaw: 0)));
        monster.Get<EnemyAI>()!.patrolRadius = 0;
        // He takes up his stance while the hunter looks away, so the sighting below is of a
        // settled pose and not of the movement into it.
        TakeUp(crouches);
        Assert.False(IsAfterHim);

        monster.Rotation = Quaternion.FromYaw(180);
        Play.Frames();
        Assert.True(IsAfterHim);

        // He roars as the chase begins, and not again while it lasts.
        Play.Frames(10);
        Assert.Equal(1, Play.Run.Audio.Voices.ToArray().Count(voice => voice.Sound == HunterSounds.Roar));
    }

    /// <summary>Moments at which the hunter turns round, after his first call and spread over two more.</summary>
    public static TheoryData<float> Lurks => [.. Enumerable.Range(0, 13).Select(step => 7 + step * 0.5f)];

    /// <summary>
    /// The turn comes at 7 s, 7.5 s and so on up to 7 + 12 * 0.5 = 13 s, so it falls both soon and
    /// long after a call.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lurks))]
    public void A_hunter_who_stands_unseen_in_the_dark_is_heard_over_the_wards_air_before_he_strikes(float lurks)
    {
        // Waiting by a generator, or where he lost the player, he takes no step; his call alone gives him away.
        Enter(scene =>
        {
            scene.AddChild("Atmosphere").With(new Gloom(), Mix.Background(Ambience.WardsLoop));
            monster = scene.AddChild(Bestiary.Hunter(new(0, 0, 4), yaw: 0));
            monster.Get<EnemyAI>()!.patrolRadius = 0;
        });
        var witness = new Witness(Play);
        Play.For(lurks);
        // Were he seen or already chasing by now, the warning checked below would not rest on his
        // call.
        Assert.False(IsAfterHim || witness.Sees(monster));

        monster.Rotation = Quaternion.FromYaw(180);
        Play.Until(() => witness.Blows.Count > 0, within: 5);
        Assert.True(witness.Blows[0] is { IsWarned: true }, $"noticed for {witness.Blows[0].NoticedSeconds:0.0} s");
    }

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    public void A_hunter_who_stands_calling_is_heard_over_the_wards_air_from_across_a_ward(float distance)
    {
        // On a landing of the stairs, or at the end of a ward, he is out of sight; only his call tells that he is there.
        Enter(scene =>
        {
            scene.AddChild("Atmosphere").With(new Gloom(), Mix.Background(Ambience.WardsLoop));
            monster = scene.AddChild(Bestiary.Hunter(new(0, 0, distance), yaw: 0));
            monster.Get<EnemyAI>()!.patrolRadius = 0;
        });
        var witness = new Witness(Play);

        // Each pass plays a second before it checks, so index 7 is judged after 8 s, when the
        // first call has been made, and the last pass after 15 s.
        for (var second = 0; second < 15; second++)
        {
            Play.For(1);
            Assert.False(IsAfterHim || witness.Sees(monster));

            // He first calls 5 s after he comes to stand, and then every 5 s.
            if (second >= 7)
                Assert.InRange(witness.NoticedFor(monster), Witness.NoticeSeconds, Witness.WindowSeconds);
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(10)]
    [InlineData(13)]
    public void A_crawler_that_runs_past_steam_is_heard_all_along_its_run(float distance)
    {
        // Its footfalls come as often as in a chase, with the chase music playing and a leak of steam hissing beside him.
        Enter(scene =>
        {
            scene.AddChild("Atmosphere").With(new Gloom(), Mix.Background(Ambience.BoilerHouseLoop));
            scene.AddChild("Steam", new(1.5f, 1, 0)).Add(Mix.Droning(MachineSounds.SteamLoop, range: 12));
            scene.AddChild("Music").Add(new Speaker { Sound = Score.ChaseLoop, Loops = true, Volume = 0.8f, Group = Mix.Music, PlaysOnEnable = true });
            monster = scene.AddChild(Bestiary.Skarvel(new(distance, 0, 0), yaw: 0));
        });
        var crawler = monster.Get<Skarvel>()!;
        // Switched off, it neither moves nor strikes. The loop below plays its run sound at its
        // own interval instead, so the distance stays as given for the whole run.
        crawler.Enabled = false;
        var witness = new Witness(Play);

        for (var step = 1; step <= 30; step++)
        {
            crawler.audioSource!.PlayOnce(SkarvelSounds.Run);
            Play.For(crawler.runSoundInterval);
        }

        // He must have noticed it for at least 3 s; the upper bound is the length of the witness's
        // window.
        Assert.InRange(witness.NoticedFor(monster), 3, Witness.WindowSeconds);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(30)]
    public void A_crawler_that_stands_beside_him_with_its_back_turned_is_heard_with_the_music_off_before_it_strikes(float lurks)
    {
        // On his heels but facing away, it sees him no more and takes no step; with the music off its cry and its steps are
        // all that is left of the chase, and both have died away when it turns round.
        Enter(scene =>
        {
            scene.AddChild("Atmosphere").With(new Gloom(), Mix.Background(Ambience.BoilerHouseLoop));
            monster = scene.AddChild(Bestiary.Skarvel(new(0, 0, 1.2f), yaw: 0));
        });
        var crawler = monster.Get<Skarvel>()!;
        crawler.enableSpawning = false;
        // Sets the music group to what a volume of 0 becomes in decibels, so the chase music
        // cannot be what warns him.
        Play.Run.Audio.SetDecibels(Mix.Mixer, Mix.Music.Parameter, SettingsManager.Decibels(0));
        var witness = new Witness(Play);

        // The event starts the chase although the crawler has its back to him, which sight could
        // not do.
        GrowingSpot.OnPlayerSteppedOnSpot.Raise(Player.Object.Position);
        Play.Until(() => crawler.State == Skarvel.EnemyState.Chasing, within: 2).For(lurks);
        // After the lurk it must still be chasing, 1.2 units away and unseen, without having
        // struck; otherwise the turn below would test another situation.
        Assert.True(crawler.State == Skarvel.EnemyState.Chasing && !witness.Sees(monster) && Damage == 0);

        monster.Rotation = Quaternion.FromYaw(180);
        Play.Until(() => witness.Blows.Count > 0, within: 3);
        Assert.True(witness.Blows[0] is { IsWarned: true }, $"noticed for {witness.Blows[0].NoticedSeconds:0.0} s");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_screamer_gives_up_where_she_last_saw_him_standing_or_crouching(bool crouches)
    {
        Enter(scene => monster = scene.AddChild(Bestiary.Screamer(new(0, 0, 8), yaw: 0)));
        // With her legs stopped and her impatience off she stays where she is while he takes up
        // his stance, so the chase starts from a known place.
        var legs = monster.Get<Agent>()!;
        (legs.IsStopped, monster.Get<Impatience>()!.Enabled) = (true, false);
        TakeUp(crouches);
        monster.Rotation = Quaternion.FromYaw(180);
        Play.Frames();
        Assert.True(IsAfterHim);

        // He is moved far off in the same step that frees her legs, so what she walks to is the
        // place she remembers and not where he is now.
        var lastSeen = Player.Object.Position;
        (Player.Object.Position, legs.IsStopped) = (lastSeen with { X = 40, Z = 40 }, false);
        Play.Until(() => !IsAfterHim, within: 6);
        Assert.InRange(monster.Position.DistanceTo(lastSeen), 0, legs.StoppingDistance);
    }

    [Fact]
    public void Hiding_in_a_wardrobe_shakes_off_the_hunter_and_the_screamer_in_the_same_frame()
    {
        var (wardrobe, screamer) = (default(SceneObject)!, default(ScreamerMonsterAI)!);
        // The hunter stands ahead at z = 10 and the screamer behind at z = -8, both turned towards
        // him, so that both chase before he hides.
        Enter(scene => (monster, screamer, wardrobe) =
            (scene.AddChild(Make("Hunter", z: 10)), scene.AddChild(Make("Screamer", z: -8)).Get<ScreamerMonsterAI>()!, Wardrobe(scene).Owner));
        var hunter = monster.Get<EnemyAI>()!;
        Play.Until(() => hunter.IsChasing && screamer.IsChasing, within: 1).LookAt(wardrobe).Hold(Key.E).Frames().Release(Key.E);
        Assert.True(Player.Controller.Hide);

        // The frame is played after the check, so the first pass looks at the very frame in which
        // he hid.
        for (var frame = 0; frame < 360; frame++, Play.Frames())
            Assert.False(hunter.IsChasing || screamer.IsChasing);

        Assert.True(Player.Controller.Hide && AgentOf(hunter).Destination.DistanceTo(Player.Object.Position) > 15);
        // One log line in all that time shows that the hunter picks his far point once and not
        // anew in each frame.
        Assert.Equal((1, 0), (TimesLogged("Player hidden! Moving to far point: ("), Damage));
    }

    /// <summary>
    /// She starts at z = 36 and is called to z = 20, with the door between at z = 30. The last case
    /// comes at a slant: the straight line from x = 0.3 to -1.5 crosses the doorway at 0.3 - 1.8 *
    /// 6 / 16 = -0.375.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 0.3f, -1.5f)]
    public void The_screamer_gives_up_before_a_door_that_she_cannot_open(bool filled, float fromX, float toX)
    {
        Enter(scene => (monster, _) = (scene.AddChild(Bestiary.Screamer(new(fromX, 0, 36))), Door(scene, z: 30, filled)));
        monster.Get<ScreamerMonsterAI>()!.ReceiveAlert(new(toX, 1, 20));
        // Giving up is not enough: she must also get more than 4 units from the door, so she may
        // not stay pressed against it.
        Play.Until(() => !IsAfterHim, within: 6).Until(() => monster.Position.DistanceTo(new(0, 1, 30)) > 4, within: 60);
    }

    [Fact]
    public void Every_voice_in_a_chase_goes_through_the_mixer()
    {
        // The name lengths spread them out: Hunter at z = 7, Skarvel at 7.5 and Screamer at 8.
        Enter(scene => Array.ForEach(["Hunter", "Screamer", "Skarvel"], name => scene.AddChild(Make(name, z: 4 + name.Length / 2f))))
            .For(12);
        // A speaker without a mixer group is accepted just on the player or something within him.
        Assert.All(Play.Stage.All<Speaker>(), speaker => Assert.True(speaker.Group is not null || speaker.Owner.IsWithin(Player.Object)));
    }

    [Fact]
    public void Monsters_going_about_their_business_allocate_nothing()
    {
        // Built without Enter, to place the player far away and keep lower log levels from adding
        // allocations of their own. The 30 s played first let one-time allocations happen before
        // the count starts.
        using var play = Play.In(
            scene =>
            {
                scene.AddFloor().Add(new NavigationFloor());
                _ = new TestPlayer(scene, new(90, 0, -90));
                Array.ForEach(["Hunter", "Screamer", "Skarvel"], name => scene.AddChild(Make(name, z: 40 + name.Length)));
            },
            Play.Defaults with { LogLevel = LogLevel.Warning }).For(30);
        play.The<Skarvel>().enableSpawning = false;

        // The counter covers this thread alone, so work done on other threads does not show in the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.For(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_cockroach_keeps_to_its_patch()
    {
        Enter(scene => monster = scene.AddChild(Haunts.Cockroach(new(5, 0, 5), range: 0.5f)));
        // Sixty checks, a second apart, the first before any time is played. The tolerance leaves
        // 0.1 beyond its range of 0.5.
        for (var second = 0; second < 60; second++, Play.For(1))
            Near.Equal(new Vector3(5, 0, 5), monster.Position, tolerance: 0.6f);
    }

    /// <summary>
    /// Turns the monster towards the origin: yaw 180 looks down the z axis and is used for a
    /// positive z, yaw 0 looks up it. Any name but the first two gives a crawler.
    /// </summary>
    private static SceneObject Make(string name, float z) => name switch
    {
        "Hunter" => Bestiary.Hunter(new(0, 0, z), z > 0 ? 180 : 0),
        "Screamer" => Bestiary.Screamer(new(0, 0, z), z > 0 ? 180 : 0),
        _ => Bestiary.Skarvel(new(0, 0, z), z > 0 ? 180 : 0),
    };

    /// <summary>Stands still, or crouches, long enough for his centre to settle.</summary>
    private void TakeUp(bool crouches)
    {
        if (crouches)
            Play.Press(Key.C);

        Play.For(0.6f);
        // His centre is at half his height, so it sinks from 1 to 0.5 when he crouches, and the
        // monsters' sight is tested against that.
        Assert.Equal(crouches ? 0.5f : 1, Player.Object.Position.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// Sets the player's speeds as well as the monster, since the escape and the time between blows
    /// depend on how fast he moves; Player must exist by the time the builder runs.
    /// </summary>
    private Play Meet(string name, float z) => Enter(scene =>
    {
        (Player.Controller.walkSpeed, Player.Controller.runSpeed) = (3.2f, 5.5f);
        monster = scene.AddChild(Make(name, z));
    });
}
