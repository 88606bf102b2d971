/*
 * Checks that a level's monsters stay inactive and unnoticed while the player dawdles, and that
 * they are all active a second after OnFixed runs on the generator nearest him.
 */
using Dimward.Game.Puzzles;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class NewcomerTests
{
    [Theory]
    [InlineData("Wards")]
    [InlineData("BoilerHouse")]
    public void The_monsters_keep_away_while_he_learns_the_place_and_wake_when_a_generator_starts(string level)
    {
        using var play = Ordeal.Begin(level);
        // Inactive agents have to be asked for, or the sleeping monsters would be missing from the
        // list that both checks go through.
        var monsters = play.Stage.All<Agent>(includeInactive: true).ConvertAll(monster => monster.Owner);
        var witness = new Witness(play);
        Assert.NotEmpty(monsters);

        // He dawdles at the start for longer than a slow reader takes over the first generator, looking all round.
        for (var glance = 0; glance < 12; glance++)
            play.MoveMouse(150, 0).For(15);

        Assert.All(monsters, monster => Assert.False(monster.IsActive || witness.FirstNoticed(monster) is not null, monster.Name));

        play.Stage.All<GeneratorController>().MinBy(generator => generator.Owner.DistanceTo(play.Player.Owner))!.OnFixed();
        play.For(1);
        Assert.All(monsters, monster => Assert.True(monster.IsActive, monster.Name));
    }
}
