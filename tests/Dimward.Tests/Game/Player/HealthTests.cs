/*
 * Checks what damage does to the player: the text and pulsing overlay at low health, the fixed
 * sequence after death, and a restart. EnterWithDisplay connects the health system to its display
 * and lowers full health to 3, so that the thresholds are a point or two away.
 */
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class HealthTests : PlayerRoom
{
    private readonly Label text = new();
    private readonly Picture overlay = new();
    private readonly PanelGroup hud = new();
    private readonly PanelGroup gameOver = new();

    private HealthSystem Health => Player.Health;

    /// <summary>
    /// What counts is the health that is left: 2 and 1 pulse, while 2.5 and 0.5 do not. Negative
    /// damage can't lift it above the full 3.
    /// </summary>
    [Theory]
    [InlineData(-5, "3/3", 0, 0, 0)]
    [InlineData(0.5f, "2.5/3", 0, 0, 0)]
    [InlineData(1, "2/3", 0.2f, 0.4f, 1)]
    [InlineData(2, "1/3", 0.5f, 0.8f, 2)]
    [InlineData(2.5f, "0.5/3", 0, 0, 0)]
    public void The_overlay_pulses_at_exactly_one_and_two(float damage, string shown, float faintest, float strongest, float pace)
    {
        EnterWithDisplay();
        Assert.False(overlay.IsLive);

        Health.TakeDamage(damage);
        // Each element advances the game by a frame and then reads the overlay. ToList runs this
        // once; without it, Min, Max and Zip would each play further frames and see different
        // values.
        var opacities = Enumerable.Range(0, 120).Select(_ => Play.Frames()).Select(_ => overlay.IsLive ? overlay.Colour.A : 0).ToList();

        Assert.Equal((shown, false), (text.Text, Health.isDead));
        Assert.Equal(faintest, opacities.Min(), 0.02f);
        Assert.Equal(strongest, opacities.Max(), 0.02f);

        // Opacity per second, each way: the steepest step between two frames.
        var steepest = opacities.Zip(opacities.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        Assert.Equal(pace, steepest / Play.FrameTime, 0.05f);
    }

    [Fact]
    public void Death_is_final_and_ends_on_the_game_over_panel()
    {
        EnterWithDisplay();
        Health.TakeDamage(7);
        // Neither healing nor more damage may count after death, so the text stays at zero and the
        // message is logged once.
        Health.Heal(1);
        Health.TakeDamage(1);
        Assert.Equal(("0/3", true, false), (text.Text, Controller.isControllUnenabled, hud.IsLive));
        Assert.Equal(1, TimesLogged("Player has died!"));

        Play.For(seconds: 2);
        Near.Equal(Vector3.Down, Player.Camera.Owner.LocalPosition);
        Near.Equal(Quaternion.FromEuler(90, 0, 0), Player.Camera.Owner.LocalRotation);

        // At 4.45 seconds the screen is fully covered and the panel still hidden; by 5.65 it has
        // appeared in full.
        Play.For(seconds: 2.45f);
        Assert.Equal((1f, true, false), (overlay.Colour.A, overlay.IsLive, gameOver.IsLive));

        Play.For(seconds: 1.2f);
        Assert.Equal((1f, true), (gameOver.Opacity, gameOver.IsLive));
    }

    [Fact]
    public void A_restart_brings_a_new_player_at_full_health()
    {
        // Entered without the display, he has 100 health, so this kills him.
        Enter().The<HealthSystem>().TakeDamage(100);

        Health.RestartGame();
        Play.Frames(2);

        // Read through Instance because the restart puts a new health system in place of the one
        // that died.
        Assert.Equal((100f, false), (HealthSystem.Instance!.currentHealth, Play.Player.isControllUnenabled));
    }

    private void EnterWithDisplay() => Enter(scene =>
    {
        foreach (var part in (Component[])[text, overlay, hud, gameOver])
            scene.AddChild(part.GetType().Name).Add(part);

        (Health.maxHealth, Health.healthText, Health.lowHealthPanel) = (3, text, overlay);
        (Health.mainUICanvasGroup, Health.gameOverCanvasGroup) = (hud, gameOver);
    });
}
