/*
 * Plays footsteps and the periodic sound through audioSource, and the chase music through a
 * speaker of its own. Chase and lure code only set targetMusicVolume. UpdateChaseMusic moves the
 * real volume towards it, and StopMusicAfterFade, started by StopChase, waits for that fade before
 * it stops the music.
 */
namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float ChasePitch = 1.2f;
    private const float InaudibleVolume = 0.01f;

    private Speaker musicAudioSource = null!;
    private Tally stepTimer;
    private float periodicSoundTimer;
    private float targetMusicVolume;
    private float currentMusicVolume;

    private void HandleFootsteps()
    {
        if (!agent.IsMoving)
            stepTimer.Reset();
        else if (stepTimer.Reaches(IsChasing ? runStepInterval : walkStepInterval, Clock.FrameTime))
            PlayFootstepSound();
    }

    private void PlayFootstepSound()
    {
        if (footstepSounds.Count == 0)
            return;

        audioSource.Pitch = IsChasing ? ChasePitch : 1;
        audioSource.PlayOnce(Dice.Pick(footstepSounds), stepVolume);
    }

    private void HandlePeriodicSound()
    {
        if (periodicSound is null)
            return;

        periodicSoundTimer -= Clock.FrameTime;
        if (periodicSoundTimer > 0)
            return;

        PlayPeriodicSound();
        periodicSoundTimer = periodicSoundInterval;
    }

    private void PlayPeriodicSound() => audioSource.PlayOnce(periodicSound, periodicSoundVolume);

    private void SwellMusic()
    {
        targetMusicVolume = chaseMusicVolume;
        if (!musicAudioSource.IsPlaying)
            musicAudioSource.Play();
    }

    private void UpdateChaseMusic()
    {
        // Blending stops within 0.01 of the target, so a target of 0.5 settles at about 0.49.
        if (MathF.Abs(currentMusicVolume - targetMusicVolume) > InaudibleVolume)
            SetMusicVolume(float.Blend(currentMusicVolume, targetMusicVolume, musicFadeSpeed * Clock.FrameTime));
        else if (currentMusicVolume == 0 && targetMusicVolume == 0)
            musicAudioSource.Stop();
    }

    private IEnumerable<Wait> StopMusicAfterFade()
    {
        // Uses the same threshold as UpdateChaseMusic, whose blending ends just where this wait
        // does.
        while (currentMusicVolume > InaudibleVolume)
            yield return Wait.Frame;

        musicAudioSource.Stop();
        // The fade leaves a small remainder, which this clears so that the next chase swells from
        // exactly zero.
        SetMusicVolume(0);
    }

    private void SetMusicVolume(float volume) => musicAudioSource.Volume = currentMusicVolume = volume;
}
