using Dimward.Game.Props;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    // References. Left out, the player is found by his tag and the eyes are the monster's own object.
    public SceneObject? player;
    public SceneObject? eyes;
    public Layers detectionMask;

    // Repaired generators
    public float generatorInvestigationDuration = 5;
    public float generatorStopDistance = 2;

    // Memory
    public float memoryChaseDuration = 5; // No effect.

    // Idling
    public float maxIdleTime = 10;
    public float farPatrolRadius = 25;

    // Screams
    public float screamInvestigationRange = 40;
    public float screamInvestigationDuration = 8;
    public float screamStopDistance = 3;

    // Patrol
    public float patrolRadius = 10;
    public float patrolPointWaitTime = 2;

    // Attack
    public float attackRange = 2;
    public float attackWidth = 0.5f;
    public float attackCooldown = 2; // No effect.
    public float attackDuration = 1;
    public float searchDuration = 3;
    public float attackDamage = 15;
    public Layers attackLayerMask;

    // After an attack
    public float retreatDistance = 15;
    public float retreatDuration = 3;
    public float postAttackCooldown = 2;

    // Chase music
    public Sound? chaseMusic;
    public float chaseMusicVolume = 0.5f;
    public float musicFadeSpeed = 2;

    // Periodic sound
    public Sound? periodicSound;
    public float periodicSoundInterval = 15;
    public float periodicSoundVolume = 0.7f;

    // Doors
    public float doorDetectionRange = 3;
    public Layers doorLayerMask;
    public float doorCheckInterval = 0.5f;
    public float doorOpeningDelay = 0.5f;

    // Chase
    public float chaseSpeed = 6;
    public float normalSpeed = 3;
    public float detectionRange = 15;
    public float fieldOfView = 90;
    public float heightTolerance = 1.5f;
    public float memoryDuration = 5; // No effect.

    // Hearing
    public float hearingRange = 10; // No effect.
    public float runSoundDetectionRange = 15;
    public float walkSoundDetectionRange = 5;
    public float soundMemoryDuration = 3; // No effect.
    public float soundInvestigationDuration = 5;

    // Footsteps
    public List<Sound> footstepSounds = [];
    public float walkStepInterval = 0.5f;
    public float runStepInterval = 0.3f;
    public float stepVolume = 0.5f;

    // Chasing from afar
    public float longDistanceThreshold = 20;
    public float longDistanceChaseDuration = 5; // No effect: see GiveUpSeconds.

    // Traps
    public float trapStunDuration = 5;
    public float injuredDuration = 60;
    public float injuredSpeedMultiplier = 0.5f; // No effect: see InjuredSpeedShare.
    public Sound? trapHitSound;
    public float trapHitSoundVolume = 0.7f;

    /// <summary>The trap that caught it last.</summary>
    public TrapController? trapScript;
}
