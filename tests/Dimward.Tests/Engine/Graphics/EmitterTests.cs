/*
 * Checks particle emitters by running a small scene through simulated frames and counting the live
 * particles. One test fires a single burst, the other holds a steady jet that is later stopped.
 * Both take the emitter's state after a stretch of game time, so the order of playing, waiting and
 * asserting carries the meaning.
 */
namespace Dimward.Tests.Engine.Graphics;

public sealed class EmitterTests
{
    [Fact]
    public void A_burst_ends_by_itself_and_leaves_the_games_dice_alone()
    {
        var sparks = new Emitter { Style = ParticleStyle.Sparks };
        using var play = Play.In(scene => scene.AddChild("Panel").Add(sparks));

        // Late in a game, so that each spark is seen to live out its own time from its birth.
        play.For(10);
        sparks.Play();
        play.Frames();
        Assert.Equal(ParticleStyle.Sparks.Burst, sparks.Particles.Length);
        play.For(0.3f);
        Assert.Equal(ParticleStyle.Sparks.Burst, sparks.Particles.Length);

        // They fly out and fall, slowed by the air.
        var drops = sparks.Particles.ToArray().Select(spark => spark.Origin.Y - spark.PositionAt(0.5f, sparks.Style).Y);
        Assert.InRange(drops.Average(), 0.7f, 0.85f);

        play.Until(() => !sparks.IsPlaying, within: 1);
        Assert.Equal(0, sparks.Particles.Length);
        // A fresh dice of the same seed gives the same first fraction only if the burst drew
        // nothing from the run's own dice.
        Assert.Equal(new Dice(Play.Defaults.Seed).Fraction(), play.Run.Dice.Fraction());
    }

    [Fact]
    public void A_jet_flows_forward_until_it_is_stopped_and_then_thins_away()
    {
        var steam = new Emitter { Style = ParticleStyle.Steam with { Rate = 10, Lifetime = 4 }, PlaysOnEnable = true };
        using var play = Play.In(scene => scene.AddChild("Pipe").With(steam).Face(Vector3.Right));
        // At 10 puffs a second, 1.05 s gives 10; the odd 0.05 s keeps the count off the edge of a
        // birth.
        play.For(seconds: 1.05f);
        Assert.Equal(10, steam.Particles.Length);
        Assert.All(steam.Particles.ToArray(), puff => Assert.True(puff.PositionAt(1, steam.Style).X > 0.5f));

        steam.Stop();
        play.For(seconds: 0.5f);
        Assert.Equal(10, steam.Particles.Length);
        play.Until(() => steam.Particles.IsEmpty, within: 4);
    }
}
