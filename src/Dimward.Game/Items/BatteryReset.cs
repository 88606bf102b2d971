using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>A pickup that gives the flashlight one more battery.</summary>
public sealed class BatteryReset : Behaviour
{
    public void PickupBattery()
    {
        // A full flashlight leaves the battery lying, so it can be fetched later.
        if (FlashlightController.Instance is not { } light || light.currentBatteries >= light.maxBatteries)
            return;

        light.AddBattery(1);
        Owner.Destroy();
    }
}
