/*
 * Slows the player inside a trigger volume and gives him his pace back when he leaves. The zones
 * he is in share one list, ordered by entry, and each remembers the speeds it found, which an
 * earlier zone may already have lowered. Leaving therefore unwinds the later zones first and
 * applies them again afterwards. Walking out, disabling and destroying a zone all lead to the same
 * exit.
 */
namespace Dimward.Game.Player;

/// <summary>A trigger volume in which the player is slowed and gets his breath back more slowly. Overlapping zones multiply.</summary>
public sealed class DarkAreaEffect : Behaviour
{
    private const float StaminaRegenFactor = 0.3f;
    private const float SoundRange = 10;

    /// <summary>The zones around the player, in the order in which he entered them.</summary>
    private static readonly ClassWide<List<DarkAreaEffect>> Entered = new(() => []);

    public float slowDownFactor = 0.5f;
    public bool affectRunning = true;
    public bool affectWalking = true;
    public bool affectStamina = true;
    public Emitter? darkParticles;
    public Sound? enterDarkSound;
    public Sound? exitDarkSound;

    private Speaker? audioSource;
    private float originalWalkSpeed;
    private float originalRunSpeed;
    private float originalStaminaRegen;

    public bool IsPlayerInDarkArea() => Entered.Value.Contains(this);

    /// <summary>Gives the player back what this zone took, if he is in it.</summary>
    public void ForceExitDarkArea(PlayerController player)
    {
        var zones = Entered.Value;
        var place = zones.IndexOf(this);
        // A zone that is not in the list has nothing to give back, so a second exit, such as
        // OnDestroy after OnDisable, changes nothing.
        if (place < 0)
            return;

        // Zones entered later remember speeds that this one had lowered, so they are undone first and then applied afresh.
        for (var i = zones.Count - 1; i >= place; i--)
            zones[i].Restore(player);

        // Take a walk speed of 4 and two zones that halve it: the first remembers 4 and sets 2,
        // the second remembers 2 and sets 1. When the first is left, the loop above brings back 2
        // and then 4, and the loop below lets the second remember 4 and set 2.
        zones.RemoveAt(place);
        for (var i = place; i < zones.Count; i++)
            zones[i].SlowDown(player);

        audioSource?.PlayOnce(exitDarkSound);
        Log.Info("Игрок вышел из темной зоны. Скорость восстановлена.");
    }

    protected override void OnStart()
    {
        if (enterDarkSound is not null || exitDarkSound is not null)
            audioSource = Owner.Add(new Speaker { SpatialBlend = 1, Falloff = Falloff.Linear, MaxDistance = SoundRange });
        if (darkParticles is { IsPlaying: false })
            darkParticles.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A zone must not be entered twice, or it would remember its own lowered speeds as the
        // original ones.
        if (PlayerOn(other) is not { } player || IsPlayerInDarkArea())
            return;

        Entered.Value.Add(this);
        SlowDown(player);
        audioSource?.PlayOnce(enterDarkSound);
        Log.Info("Игрок вошел в темную зону. Скорость уменьшена.");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PlayerOn(other) is { } player)
            ForceExitDarkArea(player);
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    private static PlayerController? PlayerOn(Collider collider) =>
        collider.Owner.Tag == Tags.Player ? collider.Owner.Get<PlayerController>() : null;

    private void LetGo()
    {
        // With no player left there are no speeds to restore, but the zone must still leave the
        // shared list, which would otherwise go on holding it.
        if (PlayerController.Instance is { } player)
            ForceExitDarkArea(player);
        else
            Entered.Value.Remove(this);
    }

    private void SlowDown(PlayerController player)
    {
        (originalWalkSpeed, originalRunSpeed, originalStaminaRegen) = (player.walkSpeed, player.runSpeed, player.staminaRegenRate);
        SetPace(player, slowDownFactor, StaminaRegenFactor);
    }

    /// <summary>
    /// Writes the remembered values back instead of dividing by the factor, so even a factor of 0
    /// can be undone.
    /// </summary>
    private void Restore(PlayerController player) => SetPace(player, speedFactor: 1, regenFactor: 1);

    private void SetPace(PlayerController player, float speedFactor, float regenFactor)
    {
        if (affectWalking)
            player.walkSpeed = originalWalkSpeed * speedFactor;
        if (affectRunning)
            player.runSpeed = originalRunSpeed * speedFactor;
        if (affectStamina)
            player.staminaRegenRate = originalStaminaRegen * regenFactor;
    }
}
