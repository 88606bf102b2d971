using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    /// <summary>A player who does not run goes unheard from this many degrees off its facing.</summary>
    private const float DeafAngle = 120;

    private Vector3 lastHeardSoundPosition;
    private bool hasHeardSound;
    private Tally soundDetectionTimer;

    private Sight Sight => new(eyes ?? Owner, detectionRange, fieldOfView, detectionMask);

    /// <summary>Whether the generator that was repaired last is in plain view.</summary>
    public bool CanSeeGenerator() =>
        GeneratorController._lastFixedGenerator.IfAlive() is { } generator
        && Sight.FirstHitTowards(generator.Owner.Position, Physics)?.Object == generator.Owner;

    // Not ||: it notes where it heard him even while it sees him.
    private bool PerceivesPlayer(SceneObject prey) => CanSeePlayer(prey) | CanHearPlayer(prey);

    private bool CanSeePlayer(SceneObject prey) =>
        !PlayerController.IsHidden
        && MathF.Abs(Sight.Eyes.Position.Y - prey.Position.Y) <= heightTolerance
        && Sight.Finds(prey, Physics);

    private bool CanHearPlayer(SceneObject prey)
    {
        if (PlayerController.Instance is not { Hide: false } controller)
            return false;

        var distance = Owner.DistanceTo(prey);
        var isHeard = controller.isRunning
            ? distance <= runSoundDetectionRange
            : distance <= walkSoundDetectionRange && Owner.Forward.AngleTo(Position.DirectionTo(prey.Position)) < DeafAngle;
        if (!isHeard)
            return false;

        (lastHeardSoundPosition, hasHeardSound) = (prey.Position, true);
        soundDetectionTimer.Reset();
        return true;
    }
}
