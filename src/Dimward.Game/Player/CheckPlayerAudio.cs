/*
 * Watches the distance to one monster and the player's hiding, and starts or stops a sound when
 * the two together begin or cease to mean danger. OnCreate adds the speaker, and OnFrame does
 * nothing until monster, player and clip are all there. The flag isSoundPlaying means that a sound
 * was started and not stopped from here, which is not the same as the speaker still being heard.
 */
namespace Dimward.Game.Player;

/// <summary>Plays the sound of holding one's breath while the player hides with one particular monster near.</summary>
public sealed class CheckPlayerAudio : Behaviour
{
    public Sound? hidingSound;
    public float minSoundDuration = 5;
    public float maxSoundDuration = 8;
    public float monsterDetectionDistance = 5;
    public float soundVolume = 1;
    public SceneObject? monsterTransform;
    public PlayerController? playerController;

    private Speaker? audioSource;
    private bool isSoundPlaying;
    private float currentSoundDuration;

    public void SetMonsterTransform(SceneObject? monster) => monsterTransform = monster;

    public void SetPlayerController(PlayerController? controller) => playerController = controller;

    protected override void OnCreate()
    {
        audioSource = Owner.Add(new Speaker { Volume = soundVolume });
        playerController ??= Stage.First<PlayerController>();
    }

    protected override void OnFrame()
    {
        if (monsterTransform.IfAlive() is not { } monster || playerController.IfAlive() is not { } player || hidingSound is null)
            return;

        var speaker = Required(audioSource);
        var isInDanger = player.Hide && Owner.DistanceTo(monster) <= monsterDetectionDistance;
        if (isInDanger && !isSoundPlaying)
            StartSound(speaker);
        else if (!isInDanger && isSoundPlaying)
            StopSound(speaker);

        // A clip that ends by itself halts the countdown, so it is heard once for each close call.
        if (!isSoundPlaying || !speaker.IsPlaying)
            return;

        currentSoundDuration -= Clock.FrameTime;
        // Stopping clears the flag, so if the danger lasts, the next frame starts the sound again
        // with a new random length. A clip that ended by itself leaves the flag set, which holds
        // off a restart until the danger has passed.
        if (currentSoundDuration <= 0)
            StopSound(speaker);
    }

    private void StartSound(Speaker speaker)
    {
        speaker.Sound = hidingSound;
        speaker.Play();
        isSoundPlaying = true;
        currentSoundDuration = Dice.Between(minSoundDuration, maxSoundDuration);
    }

    private void StopSound(Speaker speaker)
    {
        speaker.Stop();
        isSoundPlaying = false;
    }
}
