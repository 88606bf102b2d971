/*
 * Moves the capsule twice a frame, Walk along the ground and then RiseOrFall up or down, before
 * Crouch eases the height and camera and SoundFootsteps reads the ground contact that results.
 * Jump and crouch flags come from the input handlers, which first ask IsGrounded and CanStandUp.
 */
namespace Dimward.Game.Player;

public sealed partial class PlayerController
{
    /// <summary>
    /// Replaces the gathered fall speed while he stands, so stepping off a ledge starts a fall from
    /// nearly nothing.
    /// </summary>
    private const float GroundedVelocity = -0.1f;
    private const float GroundRayLift = 0.1f;
    private const float GroundRayLength = 2;
    private const float SmallestHeightShift = 0.01f;
    private const float WallClearance = 0.03f;
    private const float JumpTicksPerSecond = 60;

    private float verticalVelocity;
    private bool isJumping;
    private float jumpProgress;
    private bool isCrouching;
    private float currentHeight;
    private Vector3 originalCameraPosition;
    private float stepTimer;

    /// <summary>Whether he wants to crouch; the capsule follows smoothly.</summary>
    public bool IsCrouching => isCrouching;

    private void Walk()
    {
        var moveDirection = Owner.Rotation.Turn(new Vector3(moveInput.X, 0, moveInput.Y));
        Capsule.Move(moveDirection * (isRunning ? runSpeed : walkSpeed) * Clock.FrameTime);
    }

    private void RiseOrFall()
    {
        if (isJumping)
        {
            // Moving by the difference between two totals makes the steps add up to the whole
            // rise, however long the frames are. Progress stops at 1, so a long last frame cannot
            // overshoot, and the zeroed velocity lets the fall begin from rest.
            var risen = RiseUpTo(jumpProgress);
            jumpProgress = MathF.Min(jumpProgress + Clock.FrameTime / jumpApexTime, 1);
            isJumping = jumpProgress < 1;
            verticalVelocity = 0;
            Capsule.Move(Vector3.Up * (RiseUpTo(jumpProgress) - risen));
            return;
        }

        verticalVelocity = Capsule.IsGrounded ? GroundedVelocity : verticalVelocity + gravity * Clock.FrameTime;
        Capsule.Move(Vector3.Up * verticalVelocity * Clock.FrameTime);
    }

    /// <summary>The curve gives the lift of each fixed tick, not of each frame, so a jump is as high at every frame rate.</summary>
    private float RiseUpTo(float progress)
    {
        var ticks = jumpApexTime * JumpTicksPerSecond;
        var rise = 0f;
        // At the default 0.4 seconds there are 24 ticks. At progress 0.5625, which is 13.5 ticks,
        // the first 13 count in full, the 14th by half and later ones not at all.
        for (var tick = 1; tick < ticks; tick++)
            rise += jumpCurve.At(tick / ticks) * float.Saturate(progress * ticks - (tick - 1));

        return rise * jumpHeight;
    }

    private void Crouch()
    {
        var blend = crouchSpeed * Clock.FrameTime;
        currentHeight = float.Blend(currentHeight, isCrouching ? crouchHeight : standHeight, blend);

        // The capsule grows about its centre, so the centre moves to keep the feet on the floor.
        var growth = currentHeight - Capsule.Height;
        Capsule.Height = currentHeight;
        // Half the growth is enough: a capsule 0.1 taller reaches 0.05 further down, so its centre
        // rises by 0.05.
        if (MathF.Abs(growth) > SmallestHeightShift)
            Owner.Position += Vector3.Up * growth / 2;

        if (playerCamera.IfAlive()?.Owner is { } eye)
        {
            var rest = originalCameraPosition + Vector3.Up * (isCrouching ? cameraCrouchYOffset : 0);
            eye.LocalPosition = Vector3.Blend(eye.LocalPosition, rest, blend);
        }
    }

    private void SoundFootsteps()
    {
        if (!Capsule.IsGrounded || !IsMoving || isJumping)
            return;

        // Standing still or leaving the ground pauses this countdown without resetting it.
        stepTimer -= Clock.FrameTime;
        if (stepTimer > 0)
            return;

        if (footstepSounds.Count > 0)
            footstepAudioSource.IfAlive()?.PlayOnce(Dice.Pick(footstepSounds), isRunning ? runSoundVolume : walkSoundVolume);

        stepTimer = isRunning ? runStepInterval : walkStepInterval;
    }

    /// <summary>
    /// The ray ends 1.9 below his position, so this can hold when the capsule itself reports no
    /// contact.
    /// </summary>
    private bool IsGrounded() =>
        Physics.Ray(Owner.Position + Vector3.Up * GroundRayLift, Vector3.Down, GroundRayLength, obstacleMask) is not null
        || Capsule.IsGrounded;

    private bool CanStandUp() =>
        Physics.Ray(Owner.Position + Vector3.Up * crouchHeight, Vector3.Up, standHeight - crouchHeight, obstacleMask) is null
        && HasRoomForHead();

    // The ray misses a lintel so low that it starts inside it, and one whose edge is only over his shoulder.
    private bool HasRoomForHead()
    {
        // Measured from the centre to where the upper cap's centre will be once he stands. With
        // height 1 and radius 0.3 that is 2 - 0.5 - 0.3 = 1.2. The slightly thinner sphere keeps a
        // wall he leans on from counting as a ceiling.
        var rise = standHeight - Capsule.Height / 2 - Capsule.Radius;
        return Physics.SweepSphere(Owner.Position, Capsule.Radius - WallClearance, Vector3.Up, rise, obstacleMask) is null;
    }
}
