/*
 * Holds the values by which the crawler is tuned; the logic that reads them is in the other parts
 * of the class. StartChasing, StartSearching and ReturnToPatrol copy speeds and stopping distances
 * into the agent, so these take hold on a change of mode. Several values depend on each other, as
 * noted below.
 */
namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    // Movement
    public float patrolSpeed = 2;
    public float chaseSpeed = 6;
    /// <summary>
    /// Multiplied by the frame time to give a share of the turn, not degrees: 2 * 0.02 = 0.04 in a
    /// frame of 0.02 seconds.
    /// </summary>
    public float rotationSpeed = 2;

    // Detection
    public float detectionRadius = 10;
    public float detectionAngle = 90;
    public float detectionHeightOffset = 1;
    public Layers detectionLayerMask; // No effect.
    /// <summary>
    /// Only these layers block sight; it sees through walls on a layer left out.
    /// </summary>
    public Layers obstacleLayerMask;

    // Patrol
    public float patrolRadius = 15;
    public float minPatrolWaitTime = 2;
    public float maxPatrolWaitTime = 5;
    /// <summary>
    /// Also the agent's stopping distance on patrol and in a search; a chase takes its own from
    /// attackRange.
    /// </summary>
    public float pointReachedDistance = 1;

    // Pursuit
    public float memoryDuration = 6;
    public float predictivePursuitFactor = 0.7f;
    public float minChaseUpdateInterval = 0.05f;

    // Search
    public float searchRadius = 20;
    public float searchDuration = 15;
    /// <summary>
    /// Replaces searchDuration for as long as the player is hiding.
    /// </summary>
    public float hideSearchDuration = 6;

    // Head
    public SceneObject? headBone;
    public float maxHeadRotationAngle = 60; // No effect.
    public float headRotationSpeed = 3;
    public float bodyRotationSpeed = 1.5f;

    // Trail
    public SceneObject? spawnPoint;
    public Template? prefabToSpawn;
    public float spawnIntervalmin = 3;
    public float spawnIntervalmax = 15;
    public bool enableSpawning = true;

    // Sounds
    public Sound? walkSound;
    public Sound? runSound;
    public Sound? detectionSound;
    public Sound? chaseSound;
    public Sound? attackSound;
    public float walkSoundInterval = 0.5f;
    public float runSoundInterval = 0.3f;
    public float soundVolume = 0.7f;

    // Doors
    public float doorDetectionRange = 3;
    public Layers doorLayerMask;
    public float doorCheckInterval = 0.5f;
    public float doorOpeningDelay = 0.5f;
    /// <summary>
    /// Follows doorOpeningDelay, so with the defaults a door holds it for 1.5 seconds.
    /// </summary>
    public float doorWaitAfterOpening = 1;

    // Spots
    public float spotDetectionDuration = 5;

    // Tracking
    public float chaseAwareRadius = 8; // No effect.

    // Attack
    public float attackRange = 2;
    /// <summary>
    /// Decides whether a blow may start; what the blow then hits depends on range, width and
    /// layers.
    /// </summary>
    public float attackAngle = 30;
    public float attackDamage = 10;
    public float attackCooldown = 2;
    public float attackDetectionHeight = 1; // No effect.
    public float attackPreparationTime = 0.3f;
    /// <summary>
    /// Includes the preparation, so keep it at least as long as attackPreparationTime.
    /// </summary>
    public float attackDuration = 1;
    public float attackWidth = 0.5f;
    public Layers attackLayerMask;

    // After an attack
    public float retreatDistance = 15;
    /// <summary>
    /// An upper limit, as arrival ends the retreat sooner: at chase speed 6, a distance of 15 takes
    /// about 2.5 seconds.
    /// </summary>
    public float retreatDuration = 3;
    public float postAttackCooldown = 2;

    // References. Left out, the puppet and the eyes are those of its own object, and it makes itself a speaker.
    public Puppet? animator;
    public Speaker? audioSource;
    public Speaker? chaseMusicSource;
    public SceneObject? eyes;

    // Chase music
    public float chaseMusicFadeOutTime = 2; // No effect.
}
