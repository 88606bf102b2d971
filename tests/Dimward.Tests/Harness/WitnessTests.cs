/*
 * Checks how a Witness judges whether the player had fair warning of a monster, by the blows it
 * records and by what it says he hears and sees. Each theory names its scenes in an enum,
 * furnishes one in the callback given to Enter, builds a Witness on the running Play, lets time
 * pass and compares the verdict with the expected one. Objects needed later, such as the monster
 * or the door, are assigned inside that callback, so they must not be read before Enter has run
 * it. The sounds are synthesised, so the cases can be weighed by exact levels and pitches.
 */
using Dimward.Game.Interaction;
using Dimward.Game.Monsters;
using Dimward.Tests.Game.Monsters;

namespace Dimward.Tests.Harness;

public sealed class WitnessTests : Arena
{
    /// <summary>
    /// Hum and Step are both 220 Hz tones, so they compete in the same octave and only loudness can
    /// set them apart.
    /// </summary>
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

    /// <summary>
    /// A lamp helps only when the monster is ahead, since one behind him lights a body he is not
    /// facing. Sound warns from behind as well, but only if it rises over Hum.
    /// </summary>
    [Theory]
    [InlineData(Approach.FromBehindInTheDarkSilent, false)]
    [InlineData(Approach.FromAheadInTheDarkSilent, false)]
    [InlineData(Approach.FromAheadUnderALamp, true)]
    [InlineData(Approach.FromBehindUnderALamp, false)]
    [InlineData(Approach.FromBehindInTheDarkOnLoudFeet, true)]
    [InlineData(Approach.FromBehindInTheDarkOnFeetTooSoftForTheHum, false)]
    public void A_blow_is_fair_only_if_its_monster_was_seen_lit_or_heard_over_the_ambience(Approach approach, bool isWarned)
    {
        // The detection range of 20 covers the 12 at which the hunter starts, so it can come for
        // the player by itself.
        var hunter = new EnemyAI { detectionMask = SolidAndPlayer, attackLayerMask = SolidAndPlayer, detectionRange = 20 };
        var ahead = approach is Approach.FromAheadInTheDarkSilent or Approach.FromAheadUnderALamp;
        Enter(scene =>
        {
            scene.AddChild("Air").With(new Gloom(), new Speaker { Sound = Hum, Loops = true, PlaysOnEnable = true });
            // Either way the monster faces the origin: 180 turns it back from z = 12, and 0 points
            // it forward from z = -12.
            var monster = Monster(scene, hunter, 0, ahead ? 12 : -12, yaw: ahead ? 180 : 0);
            // The lamp hangs halfway along the approach, about 6.6 from the monster's start and so
            // within its Range of 10.
            if (approach is Approach.FromAheadUnderALamp or Approach.FromBehindUnderALamp)
                scene.AddChild("Lamp", new(0, 2.8f, ahead ? 6 : -6)).Add(new Lamp { Range = 10 });
            if (approach is Approach.FromBehindInTheDarkOnLoudFeet or Approach.FromBehindInTheDarkOnFeetTooSoftForTheHum)
            {
                // Only these two cases get footstep sounds; the others stay silent. Before
                // distance counts, the steps reach 0.9 × 1 = 0.9 or 0.9 × 0.1 = 0.09, against 0.2
                // for Hum.
                hunter.footstepSounds = [Step];
                hunter.stepVolume = approach == Approach.FromBehindInTheDarkOnLoudFeet ? 1 : 0.1f;
                monster.Add(new Speaker { SpatialBlend = 1, MinDistance = 3, MaxDistance = 25 });
            }
        });

        // The witness has to be there before time moves on, so that it follows the whole approach
        // and not just the blow.
        var witness = new Witness(Play);
        Play.Until(() => witness.Blows.Count > 0);
        var blow = witness.Blows[0];
        Assert.Equal(hunter.Owner, blow.Monster);
        Assert.Equal(isWarned, blow.IsWarned);
        // Play stops at the first blow, so Unwarned can only be 0 or 1 here.
        Assert.Equal(isWarned ? 0 : 1, witness.Unwarned);
    }

    [Fact]
    public void A_blow_that_no_monster_dealt_is_not_held_against_them()
    {
        // The monster stands behind the player with its back to him, and the damage below is dealt
        // directly, so the recorded blow has no monster to name.
        Enter(scene => Monster(scene, new EnemyAI { detectionMask = SolidAndPlayer }, 0, -2.5f, yaw: 180));
        var witness = new Witness(Play);
        witness.Excuse();
        Player.Health.TakeDamage(1);
        Play.Frames();
        Assert.Equal([null], witness.Blows.Select(blow => blow.Monster));
        Assert.Equal(0, witness.Unwarned);
    }

    public enum Hearing
    {
        SoftStepsAMetreOffUnderALoudDrone,
        TheSameStepsWithTheDroneStill,
        StepsThreeDecibelsOverADroneBeyondThem,
        StepsNineDecibelsOverADroneBeyondThem,
        ABreathInAQuietRoom,
        AHighRattleOverALouderLowHum,
        ABreathUnderHisOwnPanting,
        ChaseMusicUnderALouderMachine,
        ChaseMusicInAQuietRoom,
    }

    /// <summary>
    /// The verdict depends on the margin in a single octave and not on overall loudness, so most
    /// cases come in pairs that change only the competing sound or the margin.
    /// </summary>
    [Theory]
    [InlineData(Hearing.SoftStepsAMetreOffUnderALoudDrone, false)]
    [InlineData(Hearing.TheSameStepsWithTheDroneStill, true)]
    [InlineData(Hearing.StepsThreeDecibelsOverADroneBeyondThem, false)]
    [InlineData(Hearing.StepsNineDecibelsOverADroneBeyondThem, true)]
    [InlineData(Hearing.ABreathInAQuietRoom, true)]
    [InlineData(Hearing.AHighRattleOverALouderLowHum, true)]
    [InlineData(Hearing.ABreathUnderHisOwnPanting, false)]
    [InlineData(Hearing.ChaseMusicUnderALouderMachine, false)]
    [InlineData(Hearing.ChaseMusicInAQuietRoom, true)]
    public void A_monster_is_heard_only_where_its_sound_stands_clear_of_all_the_rest_in_some_octave(Hearing scene, bool isHeard)
    {
        var monster = default(SceneObject)!;
        Enter(room =>
        {
            monster = Monster(room, Standing(), 0, scene == Hearing.ABreathInAQuietRoom ? 2 : 1);
            // The ranges matter as much as the levels: Hum ends at 250 Hz, far below the rattle's
            // 2000 Hz, so the rattle stands clear although it has 0.05 against 0.3.
            var (quiet, low, broad) = (Chord("Air", 0.005f, 100, 6000), Chord("Hum", 0.3f, 60, 250), Chord("Drone", 0.5f, 100, 4000));
            Sound? air = scene switch
            {
                Hearing.ABreathInAQuietRoom or Hearing.ChaseMusicInAQuietRoom => quiet,
                Hearing.AHighRattleOverALouderLowHum => low,
                _ => null,
            };
            if (air is not null)
                room.AddChild("Air").With(new Gloom(), Looping(new Speaker(), air));
            // The machine's 0.5 is ten times the steps' 0.05, or 20 dB more, and five times the
            // music's 0.1, or 14 dB more.
            if (scene is Hearing.SoftStepsAMetreOffUnderALoudDrone or Hearing.ChaseMusicUnderALouderMachine)
                room.AddChild("Machine", new(1.5f, 1, 0)).Add(Looping(Placed(), broad));
            // Monster and machine both stand nearer than the MinDistance of 3, so the levels
            // decide: 0.141 / 0.1 is 3 dB and 0.282 / 0.1 is 9 dB.
            if (scene is Hearing.StepsThreeDecibelsOverADroneBeyondThem or Hearing.StepsNineDecibelsOverADroneBeyondThem)
                room.AddChild("Machine", new(0, 1, 2)).Add(Looping(Placed(), Chord("Drone", 0.1f, 100, 4000)));
            // The panting covers the same 300 to 1000 Hz as the breath at six times its level, so
            // it leaves no octave free.
            if (scene == Hearing.ABreathUnderHisOwnPanting)
                Player.Object.AddChild("Lungs").Add(Looping(new Speaker(), Chord("Panting", 0.3f, 300, 1000)));

            // The chase music has a plain Speaker instead of a placed one, but it still hangs on
            // the monster and has to count as its sound. The last arm serves both breath cases.
            var (sound, speaker) = scene switch
            {
                Hearing.SoftStepsAMetreOffUnderALoudDrone or Hearing.TheSameStepsWithTheDroneStill => (Chord("Steps", 0.05f, 100, 4000), Placed()),
                Hearing.StepsThreeDecibelsOverADroneBeyondThem => (Chord("Steps", 0.141f, 100, 4000), Placed()),
                Hearing.StepsNineDecibelsOverADroneBeyondThem => (Chord("Steps", 0.282f, 100, 4000), Placed()),
                Hearing.AHighRattleOverALouderLowHum => (Chord("Rattle", 0.05f, 2000, 6000), Placed()),
                Hearing.ChaseMusicUnderALouderMachine or Hearing.ChaseMusicInAQuietRoom => (Chord("Chase", 0.1f, 100, 4000), new Speaker()),
                _ => (Chord("Breath", 0.05f, 300, 1000), Placed()),
            };
            monster.AddChild("Throat").Add(Looping(speaker, sound));
        });

        var witness = new Witness(Play);
        Play.For(1);
        Assert.Equal(isHeard, witness.Hears(monster));
    }

    public enum Sight
    {
        ALitBodyNearInFog,
        TheSameBodyUnderADeepRedLamp,
        TheSameBodyWhereTheFogLeavesItAnEighthOfItsContrast,
        ALitBodyTooFarOffToNotice,
        ABodyBeforeAShutDoorWithALampBeyondIt,
        TheSameBodyWithTheDoorOpen,
    }

    /// <summary>
    /// Each false case spoils one condition: the lamp's colour, the fog, the size at a distance, or
    /// the way for the light.
    /// </summary>
    [Theory]
    [InlineData(Sight.ALitBodyNearInFog, true)]
    [InlineData(Sight.TheSameBodyUnderADeepRedLamp, false)]
    [InlineData(Sight.TheSameBodyWhereTheFogLeavesItAnEighthOfItsContrast, false)]
    [InlineData(Sight.ALitBodyTooFarOffToNotice, false)]
    [InlineData(Sight.ABodyBeforeAShutDoorWithALampBeyondIt, false)]
    [InlineData(Sight.TheSameBodyWithTheDoorOpen, true)]
    public void A_monster_is_seen_only_where_the_picture_shows_it_lit_and_large_enough_to_notice(Sight scene, bool isSeen)
    {
        var monster = default(SceneObject)!;
        var door = default(DoorScript)!;
        Enter(room =>
        {
            // Fog that leaves half a body's contrast at 5 m, and 8 % at 17 m.
            var distance = scene switch
            {
                Sight.ALitBodyNearInFog or Sight.TheSameBodyUnderADeepRedLamp => 5,
                Sight.TheSameBodyWhereTheFogLeavesItAnEighthOfItsContrast => 17,
                Sight.ALitBodyTooFarOffToNotice => 50,
                _ => 4,
            };
            // At 50 m the fog is turned off, so that only the body's small size can keep it from
            // being noticed.
            room.Add(new Gloom { FogDensity = scene == Sight.ALitBodyTooFarOffToNotice ? 0 : 0.2f });
            monster = Monster(room, Standing(), 0, distance);
            if (scene is Sight.ABodyBeforeAShutDoorWithALampBeyondIt or Sight.TheSameBodyWithTheDoorOpen)
            {
                // The body stands at 4, before the door at 5, and the lamp hangs at 6. Its Range
                // of 10 would reach the body, so only the shut door keeps the light off.
                door = Door(room, z: 5);
                var plan = new CellMap();
                var (near, far) = (plan.AddCell(new(new(-60, 0, -60), new(60, 3, 5))), plan.AddCell(new(new(-60, 0, 5), new(60, 3, 60))));
                // The two cells meet at z = 5 and join only through this opening. The condition
                // reads the door whenever it is called, so opening the door later also opens the
                // way for light.
                plan.AddOpening(near, far, new(new(-0.7f, 0, 4.9f), new(0.7f, 2.2f, 5.1f)), () => !door.isOpen);
                room.AddChild("Plan").Add(plan);
                room.AddChild("Lamp", new(0, 2, 6)).Add(new Lamp { Range = 10 });
            }
            else
            {
                // Nothing but the colour differs from the first case, so a failure here points to
                // how red light is weighed.
                var colour = scene == Sight.TheSameBodyUnderADeepRedLamp ? Colour.Red : Colour.White;
                room.AddChild("Lamp", new(0, 3, distance)).Add(new Lamp { Range = 10, Colour = colour });
            }
        });

        var witness = new Witness(Play);
        // The door is assigned in the callback above, so it can be opened only after Enter. The
        // second of play that follows gives the change time to show.
        if (scene == Sight.TheSameBodyWithTheDoorOpen)
            door.SetDoorState(true);

        Play.For(1);
        var o = Play.Run.Graphics.CellMap?.Cells[0].Openings.ToArray().FirstOrDefault();
        Assert.Equal(isSeen, witness.Sees(monster));
    }

    /// <summary>An orderly who neither moves nor notices anything, so that only the player's senses are in question.</summary>
    private static EnemyAI Standing() => new() { detectionMask = Solid, detectionRange = 0.1f, normalSpeed = 0, chaseSpeed = 0 };

    private static Speaker Placed() => new() { SpatialBlend = 1, MinDistance = 3, MaxDistance = 25 };

    /// <summary>
    /// Changes the speaker it is given and returns the same one, so that it can be set up inside an
    /// Add call. PlaysOnEnable needs the sound in place before the speaker joins the scene.
    /// </summary>
    private static Speaker Looping(Speaker speaker, Sound sound)
    {
        (speaker.Sound, speaker.Loops, speaker.PlaysOnEnable) = (sound, true, true);
        return speaker;
    }

    /// <summary>Steady tones a sixth of an octave apart across a range, in no fixed phase: a noise with none of a noise's chance.</summary>
    private static Sound Chord(string name, float level, float lowest, float highest)
    {
        const int rate = 32000;
        // From 100 to 4000 Hz this gives 32 partials, the last near 3592 Hz, as the next would be
        // 4032. At a level of 0.5 each has an amplitude of 0.5 × √(2 / 32) = 0.125. The uneven
        // phases keep the crests from lining up at the start.
        var partials = new List<(float Hertz, float Phase)>();
        for (var (hertz, phase) = (lowest, 0f); hertz <= highest; hertz *= MathF.Pow(2, 1 / 6f), phase += 2.4f)
            partials.Add((hertz, phase));

        // Each partial has a share of the level, so that all of them together have its root mean square.
        var amplitude = level * MathF.Sqrt(2f / partials.Count);
        var samples = new float[rate * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            foreach (var (hertz, phase) in partials)
                samples[i] += amplitude * MathF.Sin(i * 2 * MathF.PI * hertz / rate + phase);
        }

        return new Sound(name, rate, samples);
    }

    /// <summary>
    /// A sine whose level is its peak, unlike Chord, where the level is a root mean square. At 8000
    /// samples a second, 4 seconds hold 880 whole cycles, so Hum loops without a jump.
    /// </summary>
    private static Sound Tone(string name, float level, float seconds)
    {
        const int rate = 8000;
        var samples = new float[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = level * MathF.Sin(i * 2 * MathF.PI * 220 / rate);

        return new Sound(name, rate, samples);
    }
}
