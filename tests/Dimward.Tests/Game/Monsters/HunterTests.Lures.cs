/*
 * Covers what draws the hunter off its patrol: screams, raised through the static
 * OnScreamDetected, and a repaired generator, announced through the static _lastFixedGenerator.
 * That field returns to null when the hunter's visit ends or meeting the player cuts it short, so
 * tests wait on it or on logged lines. Repair builds the scene with the hunter at z = 40, facing
 * lower Z.
 */
using Dimward.Game.Monsters;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Monsters;

public sealed partial class HunterTests
{
    [Fact]
    public void A_scream_does_not_pull_it_out_of_a_trap()
    {
        Enter(scene => Monster(scene, hunter, 0, 40)).Frames();
        ArmTrapUnder(hunter);
        ScreamerMonsterAI.OnScreamDetected.Raise(new(20, 1, 40));
        AssertStandsFor(4.9f, hunter);
        Play.Until(() => hunter.Owner.Position.X > 3);
    }

    /// <summary>
    /// The hunter starts at x = 0 on the scream's own Z, so x is the distance: 39.9 is in range and
    /// 40.1 is not. The wall at x = 30 keeps it from the scream, yet the visit still counts and
    /// ends.
    /// </summary>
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
    public void Finding_the_player_on_the_way_to_a_scream_starts_a_chase_that_another_scream_does_not_slow()
    {
        Enter(scene => Monster(scene, hunter, 0, 30)).Frames();
        ScreamerMonsterAI.OnScreamDetected.Raise(Player.Object.Position);
        Play.Until(() => hunter.IsChasing);
        Assert.Equal((1, 1), (TimesLogged("Monster spotted player during scream investigation! Starting chase."), Agent.StoppingDistance));

        // Raised in mid-chase, this scream adds no second investigation line and leaves the agent
        // at its chase speed of 6.
        ScreamerMonsterAI.OnScreamDetected.Raise(new(20, 1, 30));
        Play.For(0.5f);
        Assert.Equal((1, 6), (TimesLogged("Monster investigating scream at: ("), Agent.Speed));
    }

    /// <summary>
    /// Sight reaches 15 metres, so the limit is 15 × 1.5 = 22.5, which 22 and 23 bracket.
    /// </summary>
    [Theory]
    [InlineData(22, true)]
    [InlineData(23, false)]
    public void A_repaired_generator_draws_it_once_from_half_again_its_sight(float x, bool comes)
    {
        var generator = Repair(new(x, 1, 40));
        Play.For(8);
        Assert.Equal(comes, hunter.Owner.DistanceTo(generator.Owner) < 4.5f);
        Assert.Same(generator, GeneratorController._lastFixedGenerator);

        // After eight seconds the field is still set. The end of the visit clears it within these
        // four, while a generator out of range keeps it set.
        Play.For(4);
        Assert.Equal(comes, GeneratorController._lastFixedGenerator is null);

        // Its visit over, it does not stay by the generator.
        if (comes)
            Play.Until(() => Shows(hunter, "Walk"), within: 2);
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

    /// <summary>
    /// From z = 40, a generator at 26 is 14 metres away and in sight, one at 24 is 16 away and too
    /// far, and one at 45 is behind the hunter. A wall at 35 blocks the view; one at 55 is behind
    /// the hunter and does not.
    /// </summary>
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
    public void A_generator_repaired_while_it_chases_draws_it_only_once_the_chase_is_over()
    {
        var generator = new GeneratorController { Enabled = false };
        // The player is about to jump some 60 metres away, and the high threshold keeps that
        // distance from cutting the chase short.
        hunter.longDistanceThreshold = 100;
        Enter(scene => (_, _) = (Monster(scene, hunter, 0, 12), scene.AddChild("Generator", new(15, 1, 12)).Add(generator))).Frames();
        Assert.True(hunter.IsChasing);

        MovePlayer(0, -50);
        GeneratorController._lastFixedGenerator = generator;
        Play.For(3);
        // It stands where it last saw the player, at the origin, and has not turned aside to the
        // generator at x = 15.
        Assert.True(hunter.IsChasing && hunter.Owner.Position.DistanceTo(Vector3.Up) < 2);

        Play.Until(() => GeneratorController._lastFixedGenerator is null, within: 20);
        Assert.False(hunter.IsChasing);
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

    private GeneratorController Repair(Vector3 position, Action<SceneObject>? furnish = null)
    {
        var generator = new GeneratorController { Enabled = false };
        Enter(scene =>
        {
            Monster(scene, hunter, 0, 40);
            scene.AddChild("Generator", position).Add(generator);
            furnish?.Invoke(scene);
        }).Frames();
        // This assignment is what announces the repair. It comes after Frames, when the hunter is
        // already running.
        return GeneratorController._lastFixedGenerator = generator;
    }
}
