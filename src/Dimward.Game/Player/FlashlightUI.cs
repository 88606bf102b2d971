using Dimward.Game.Items;

namespace Dimward.Game.Player;

/// <summary>Shows the flashlight's button and its row of batteries while the flashlight is the item in the hand.</summary>
public sealed class FlashlightUI : Behaviour
{
    public FlashlightController? flashlightController;
    public List<Picture> batteryIcons = [];
    public SceneObject? flashlightButton;
    public SceneObject? batteryPanel;

    private PlayerController? playerController;
    private ItemPickup? flashlightItem;

    protected override void OnStart()
    {
        playerController = PlayerController.Instance;
        flashlightController ??= Stage.First<FlashlightController>();
        flashlightItem = flashlightController?.Owner.Get<ItemPickup>();
        Show(false);
    }

    protected override void OnFrame()
    {
        // Carried in another slot, or put away while hiding, the flashlight's object is inactive.
        var isInHand = playerController.IfAlive() is { isFlashlightInArm: true } && flashlightItem.IfAlive() is { Owner.IsActive: true };
        Show(isInHand);
        if (!isInHand || flashlightController.IfAlive() is not { } flashlight)
            return;

        for (var i = 0; i < batteryIcons.Count; i++)
            batteryIcons[i].Enabled = i < flashlight.currentBatteries;
    }

    private void Show(bool isShown)
    {
        flashlightButton.IfAlive()?.SetActive(isShown);
        batteryPanel.IfAlive()?.SetActive(isShown);
    }
}
