using Dimward.Content.Glue.Creatures;
using Dimward.Content.Models.Creatures;
using Dimward.Content.Sounds;
using Dimward.Game;
using Dimward.Game.Monsters;

namespace Dimward.Content.Templates;

/// <summary>
/// The three monsters, each ready to stand on the floor at a point. All run a little faster than the player walks and much
/// slower than he runs, and it takes three blows to kill him.
/// </summary>
public static class Bestiary
{
    private const float Blow = 1;

    // Distances and angles are measured to the player's centre, 1 m up or 0.5 m crouched, so the origins stand about as high.
    private const float HunterOrigin = 1;
    private const float LowOrigin = 0.75f;

    /// <summary>How far the crawler's breathing carries: across a room, not through the building.</summary>
    private const float BreathRange = 10;

    private static readonly Layers Cover = Layer.Default | GameLayers.Interactable;
    private static readonly Layers CoverAndPlayer = Cover | GameLayers.Player;

    /// <summary>A puddle of the crawler's trail, narrow enough to edge past in a corridor.</summary>
    public static Template Spot { get; } = new(() =>
    {
        var spot = Crawler.Puddle.ShowOn(new SceneObject("Spot") { LocalScale = new(0.3f, 1, 0.3f) });
        var squelch = Mix.Placed(range: 10);
        (squelch.Sound, squelch.PlaysOnEnable) = (SkarvelSounds.Slime, true);
        return spot.With(squelch, new GrowingSpot
        {
            targetScale = new(2, 1, 2),
            lifeTime = 50,
            detectionRadius = 0.5f,
            playerLayerMask = GameLayers.Player,
            startColor = Colour.Hex(0x9A1810),
            endColor = Colour.Hex(0x342220),
        });
    });

    /// <summary>
    /// The orderly. He hears running from far off, opens doors and comes to screams; hiding or 5 s unnoticed shakes him off.
    /// </summary>
    public static SceneObject Hunter(Vector3 feet, float yaw = 0)
    {
        var agent = new Agent { Speed = Orderly.WalkSpeed, Acceleration = 7, AngularSpeed = 260, StoppingDistance = 1.35f };
        var hunter = Stand("Hunter", Orderly.Build(), Orderly.Chart, agent, feet, yaw, HunterOrigin).With(Mix.Placed(range: 24));
        return Flesh(hunter, HunterOrigin).With(
            new EnemyAI
            {
                eyes = hunter.AddChild("Eyes", Vector3.Up * 0.7f),
                detectionMask = CoverAndPlayer,
                detectionRange = 12,
                fieldOfView = 100,
                heightTolerance = 2.2f,
                runSoundDetectionRange = 9,
                walkSoundDetectionRange = 2.5f,
                normalSpeed = Orderly.WalkSpeed,
                chaseSpeed = Orderly.RunSpeed,
                longDistanceThreshold = 14,
                patrolRadius = 16,
                patrolPointWaitTime = 5,
                maxIdleTime = 5,
                screamInvestigationRange = 30,
                screamInvestigationDuration = 6,
                attackRange = 1.7f,
                attackDuration = Orderly.BlowSeconds,
                attackDamage = Blow,
                attackLayerMask = CoverAndPlayer,
                retreatDistance = 12,
                doorLayerMask = GameLayers.Interactable,
                doorDetectionRange = 2,
                doorCheckInterval = 0.2f,
                doorOpeningDelay = 0.8f,
                trapStunDuration = Orderly.StunSeconds,
                injuredDuration = 45,
                trapHitSound = HunterSounds.Pain,
                trapHitSoundVolume = 1,
                footstepSounds = [.. HunterSounds.Steps],
                walkStepInterval = Orderly.WalkStepSeconds,
                runStepInterval = Orderly.RunStepSeconds,
                stepVolume = 1,
                periodicSound = HunterSounds.Call,
                periodicSoundInterval = 5,
                periodicSoundVolume = 1,
                chaseMusic = Score.ChaseLoop,
                chaseMusicVolume = 0.8f,
            },
            new HunterVoice());
    }

    /// <summary>
    /// The patient. A closed door stops her. She has no collider, since she does no harm and must never wall the player in.
    /// </summary>
    public static SceneObject Screamer(Vector3 feet, float yaw = 0)
    {
        var agent = new Agent { Acceleration = 9, StoppingDistance = 1.8f, Radius = 0.3f };
        var screamer = Stand("Screamer", Patient.Build(), Patient.Chart, agent, feet, yaw, LowOrigin).With(Mix.Placed(range: 30));
        return screamer.With(
            new ScreamerMonsterAI
            {
                eyes = screamer.AddChild("Eyes", Vector3.Up * 0.75f),
                detectionMask = CoverAndPlayer,
                detectionRange = 9,
                fieldOfView = 110,
                normalSpeed = Patient.WalkSpeed,
                chaseSpeed = Patient.RunSpeed,
                screamSound = ScreamerSounds.Scream,
                screamCooldown = 9,
                screamDetectionRange = 20,
                coordinationRange = 15,
                idleSounds = [.. ScreamerSounds.Idle],
                idleSoundInterval = 8,
                idleSoundVolume = 0.6f,
            },
            new Footfalls { sounds = ScreamerSounds.Steps },
            new Impatience());
    }

    /// <summary>
    /// The crawler. It is deaf and short-sighted, but stepping in its trail calls it from 16 m. Its breathing is heard a few
    /// metres off, also where it stands still.
    /// </summary>
    public static SceneObject Skarvel(Vector3 feet, float yaw = 0)
    {
        // Painted now, as the first spot would otherwise cost a frame.
        _ = Crawler.Puddle;

        var skarvel = Stand("Skarvel", Crawler.Build().With(new SlopeHugger()), Crawler.Chart, new Agent(), feet, yaw, LowOrigin);
        skarvel.AddChild("Throat").Add(Mix.Droning(SkarvelSounds.BreathLoop, range: BreathRange));
        return Flesh(skarvel, LowOrigin).With(new Skarvel
        {
            patrolSpeed = Crawler.WalkSpeed,
            chaseSpeed = Crawler.RunSpeed,
            rotationSpeed = 14,
            detectionRadius = 8,
            detectionAngle = 110,
            detectionHeightOffset = 0.1f,
            obstacleLayerMask = Cover,
            memoryDuration = 4,
            searchRadius = 9,
            searchDuration = 10,
            hideSearchDuration = 5,
            headBone = skarvel.Descendant(Joints.Head),
            headRotationSpeed = 6,
            spawnPoint = skarvel.AddChild("Trail", Vector3.Down * (LowOrigin - 0.015f)),
            prefabToSpawn = Spot,
            spawnIntervalmin = 6,
            spawnIntervalmax = 11,
            spotDetectionDuration = 3,
            doorLayerMask = GameLayers.Interactable,
            doorDetectionRange = 1.2f,
            doorCheckInterval = 0.25f,
            attackAngle = 70,
            attackDamage = Blow,
            attackPreparationTime = Crawler.WindUpSeconds,
            attackDuration = Crawler.BlowSeconds,
            attackLayerMask = CoverAndPlayer,
            retreatDistance = 12,
            audioSource = skarvel.Add(Mix.Placed(range: 45)),
            chaseMusicSource = skarvel.Add(new Speaker { Sound = Score.ChaseLoop, Loops = true, Volume = 0.8f, Group = Mix.Music }),
            walkSound = SkarvelSounds.Walk,
            runSound = SkarvelSounds.Run,
            detectionSound = SkarvelSounds.Detection,
            chaseSound = SkarvelSounds.Chase,
            attackSound = SkarvelSounds.Attack,
        });
    }

    private static SceneObject Stand(string name, SceneObject figure, StateChart chart, Agent agent, Vector3 feet, float yaw, float origin)
    {
        var monster =
            new SceneObject(name) { Layer = GameLayers.Monster, Position = feet + Vector3.Up * origin, LocalEuler = new(0, yaw, 0) };
        monster.AddChild(figure).LocalPosition = Vector3.Down * origin;
        agent.BaseOffset = origin;
        return monster.With(agent, new Puppet { Chart = chart });
    }

    /// <summary>What the player bumps into, and what sets off traps.</summary>
    private static SceneObject Flesh(SceneObject monster, float origin) =>
        monster.With(new Body { IsKinematic = true }, new Collider { Shape = Shape.Capsule(0.38f, 2 * origin, default) });
}
