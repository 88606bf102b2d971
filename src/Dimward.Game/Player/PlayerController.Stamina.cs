/*
 * Spends or restores stamina once a frame, before Walk picks its speed, so a run that empties it
 * is already slowed in that same frame. Drain then clears canRun, and only Regenerate, on reaching
 * the maximum, sets it again.
 */
namespace Dimward.Game.Player;

public sealed partial class PlayerController
{
    private const float RestingRegenShare = 0.5f;
    private const float LowStaminaShare = 0.3f;

    private float currentStamina;

    // Once stamina has run out, running is refused until it is full again.
    private bool canRun = true;

    public float GetStaminaNormalized() => currentStamina / maxStamina;

    public float GetCurrentStamina() => currentStamina;

    private void UpdateStamina()
    {
        if (IsMoving && Capsule.IsGrounded)
        {
            if (isRunning)
                Drain(staminaDrainRate);
            else
                Regenerate(staminaRegenRate);
        }

        // Covers standing still and being in the air, even with the run button held. By default he
        // regains 2 a second walking and 1 here, so an empty bar takes 5 or 10 seconds to fill.
        if (moveInput.Length() < MoveThreshold || !Capsule.IsGrounded)
            Regenerate(staminaRegenRate * RestingRegenShare);

        ShowStamina();
    }

    private void Drain(float rate)
    {
        ChangeStamina(-rate);
        if (currentStamina <= 0)
            isRunning = canRun = false;
    }

    private void Regenerate(float rate)
    {
        ChangeStamina(rate);
        if (currentStamina >= maxStamina)
            canRun = true;
    }

    private void ChangeStamina(float rate) => currentStamina = Math.Clamp(currentStamina + rate * Clock.FrameTime, 0, maxStamina);

    private void FindStaminaBar() => staminaBar ??= Stage.Named("StaminaBar")?.Get<Picture>();

    private void ShowStamina()
    {
        if (staminaBar.IfAlive() is not { } bar)
            return;

        bar.Fill = GetStaminaNormalized();
        // With a maximum of 10, yellow covers everything above 0 up to 3.
        bar.Colour = currentStamina <= 0 ? Colour.Red : currentStamina <= LowStaminaShare * maxStamina ? Colour.Yellow : Colour.Green;
    }
}
