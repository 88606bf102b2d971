using Dimward.Game.Monsters;
using Dimward.Tests.Game.Monsters;

namespace Dimward.Tests.Harness;

public sealed class WitnessTests : Arena
{
    private static readonly Sound Hum = Tone("Hum", level: 0.2f, seconds: 4);
    private static readonly Sound Step = Tone("Step", level: 0.9f, seconds: 0.3f);

    public enum Approach
    {
        FromBehindInTheDarkSilent,
        FromAheadInTheDarkSilent,
        FromAheadUnderALamp,
        FromBehindUnderALamp,
        FromBehindInTheDarkOnLoudFeet,
        FromBehindInTheDarkOnFeetTooSoftForTheHum,
    }

    [Theory]
    [InlineData(Approach.FromBehindInTheDarkSilent, false)]
    [InlineData(Approach.FromAheadInTheDarkSilent, false)]
    [InlineData(Approach.FromAheadUnderALamp, true)]
    [InlineData(Approach.FromBehindUnderALamp, false)]
    [InlineData(Approach.FromBehindInTheDarkOnLoudFeet, true)]
    [InlineData(Approach.FromBehindInTheDarkOnFeetTooSoftForTheHum, false)]
    public void A_blow_is_fair_only_if_its_monster_was_seen_lit_or_heard_over_the_ambience(Approach approach, bool isWarned)
    {
        var hunter = new EnemyAI { detectionMask = SolidAndPlayer, attackLayerMask = SolidAndPlayer, detectionRange = 20 };
        var ahead = approach is Approach.FromAheadInTheDarkSilent or Approach.FromAheadUnderALamp;
        Enter(scene =>
        {
            scene.AddChild("Air").With(new Gloom(), new Speaker { Sound = Hum, Loops = true, PlaysOnEnable = true });
            var monster = Monster(scene, hunter, 0, ahead ? 12 : -12, yaw: ahead ? 180 : 0);
            if (approach is Approach.FromAheadUnderALamp or Approach.FromBehindUnderALamp)
                scene.AddChild("Lamp", new(0, 2.8f, ahead ? 6 : -6)).Add(new Lamp { Range = 10 });
            if (approach is Approach.FromBehindInTheDarkOnLoudFeet or Approach.FromBehindInTheDarkOnFeetTooSoftForTheHum)
            {
                hunter.footstepSounds = [Step];
                hunter.stepVolume = approach == Approach.FromBehindInTheDarkOnLoudFeet ? 1 : 0.1f;
                monster.Add(new Speaker { SpatialBlend = 1, MinDistance = 3, MaxDistance = 25 });
            }
        });

        var witness = new Witness(Play);
        Play.Until(() => witness.Blows.Count > 0);
        var blow = witness.Blows[0];
        Assert.Equal(hunter.Owner, blow.Monster);
        Assert.Equal(isWarned, blow.IsWarned);
        Assert.Equal(isWarned ? 0 : 1, witness.Unwarned);
    }

    [Fact]
    public void A_blow_that_no_monster_dealt_is_not_held_against_them()
    {
        Enter(scene => Monster(scene, new EnemyAI { detectionMask = SolidAndPlayer }, 0, -2.5f, yaw: 180));
        var witness = new Witness(Play);
        witness.Excuse();
        Player.Health.TakeDamage(1);
        Play.Frames();
        Assert.Equal([null], witness.Blows.Select(blow => blow.Monster));
        Assert.Equal(0, witness.Unwarned);
    }

    private static Sound Tone(string name, float level, float seconds)
    {
        const int rate = 8000;
        var samples = new float[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = level * MathF.Sin(i * 2 * MathF.PI * 220 / rate);

        return new Sound(name, rate, samples);
    }
}
