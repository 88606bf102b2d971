/*
 * Checks that a consumable destroys itself only when using it had an effect. The mechanism goes
 * into the Workshop before Open starts the play, and a press of E then uses it. The player's
 * health or the flashlight's battery count is compared with whether the object is gone.
 */
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Items;

public sealed class ConsumableTests
{
    private readonly Workshop shop = new();

    [Theory]
    [InlineData(0, 100, "Health is already full!")]
    [InlineData(99.5f, 100, "Health restored to full!")]
    [InlineData(100, 0, null)]
    public void A_restorer_is_used_up_only_when_it_heals(float damage, float healthAfter, string? report)
    {
        var restorer = shop.AddMechanism(new HealthRestorer(), it => it.RestoreHealthAndDestroy);
        using var play = shop.Open();
        Near.Equal(Workshop.Ahead + Vector3.Up * 0.1f, restorer.Owner.Position);

        shop.Player.Health.TakeDamage(damage);
        play.Press(Key.E);
        Assert.Contains("Using item: HealthRestorer", play.Logged);
        Assert.Equal(healthAfter, shop.Player.Health.currentHealth);
        // SingleOrDefault yields null when no line starts with "Health", as expected after 100
        // damage, when health stays at 0 and the restorer survives.
        Assert.Equal(report, play.Logged.SingleOrDefault(line => line.StartsWith("Health")));
        Assert.Equal(report == "Health restored to full!", restorer.IsDestroyed);
    }

    [Fact]
    public void A_battery_stays_until_the_flashlight_has_room_for_it()
    {
        var battery = shop.AddMechanism(new BatteryReset(), it => it.PickupBattery);
        var light = shop.Room.Add(new FlashlightController { flashlight = shop.Room.Add(new Lamp()), toggleButton = new PushButton() });
        using var play = shop.Open().Press(Key.E);
        Assert.False(battery.IsDestroyed);

        // Lowering the count by two makes room, so the second press consumes the pickup.
        light.AddBattery(-2);
        play.Press(Key.E);
        Assert.Equal((true, 2), (battery.IsDestroyed, light.currentBatteries));
    }
}
