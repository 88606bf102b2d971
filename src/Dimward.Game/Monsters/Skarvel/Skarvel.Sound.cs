/*
 * Chooses the monster's chase music and step sound from its state; on a frame that is not cut
 * short, OnFrame runs the music first, then the choice of clip, then its playing at the chosen
 * interval.
 */
namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    private Sound? currentMovementSound;
    private float currentSoundInterval;
    private Tally soundTimer;

    private void UpdateChaseMusic()
    {
        if (chaseMusicSource.IfAlive() is not { } music)
            return;

        if (!IsHunting)
            music.Stop();
        else if (!music.IsPlaying)
            music.Play();
    }

    private void UpdateMovementSounds()
    {
        // No branch covers Detecting or Attacking, so an agent that moves in those states keeps
        // its last clip.
        if (!agent.IsMoving || isOpeningDoor)
            currentMovementSound = null;
        else if (IsHunting)
            (currentMovementSound, currentSoundInterval) = (runSound, runSoundInterval);
        else if (IsProwling)
            (currentMovementSound, currentSoundInterval) = (walkSound, walkSoundInterval);
    }

    private void PlayMovementSounds()
    {
        if (currentMovementSound is not null && soundTimer.Reaches(currentSoundInterval, Clock.FrameTime))
            audioSource?.PlayOnce(currentMovementSound);
    }
}
