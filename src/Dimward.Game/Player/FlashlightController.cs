/*
 * Runs the flashlight on a store of batteries. The button switches the lamp, and OnFrame drains
 * the battery in use while it is lit, moving on to the next or going dark after the last.
 * AddBattery can lift the empty state, which otherwise blocks the button. Lamp and flag are both
 * set in Switch.
 */
namespace Dimward.Game.Player;

/// <summary>The flashlight's light, button and batteries. It sits on the item, so it drains only while that is active.</summary>
public sealed class FlashlightController : Behaviour
{
    public Lamp? flashlight;
    public PushButton? toggleButton;
    public Sound? toggleSound;
    public Speaker? audioSource;
    public int maxBatteries = 3;
    public float batteryLifeTime = 120;

    /// <summary>Batteries left, counting the one in use.</summary>
    public int currentBatteries;

    private bool isFlashlightOn;
    private float currentBatteryTime;
    private bool isBatteryEmpty;

    public static FlashlightController? Instance => Sole<FlashlightController>.Instance;

    /// <summary>Adds batteries up to the capacity. An empty flashlight stays off until its button is pressed again.</summary>
    public void AddBattery(int amount)
    {
        currentBatteries = Math.Clamp(currentBatteries + amount, 0, maxBatteries);
        // Unless the flashlight was empty, the battery in use keeps its remaining time and only
        // the count grows.
        if (currentBatteries < 1 || !isBatteryEmpty)
            return;

        isBatteryEmpty = false;
        currentBatteryTime = batteryLifeTime;
    }

    public int GetCurrentBatteries() => currentBatteries;

    public float GetBatteryLifeTime() => batteryLifeTime;

    public float GetCurrentBatteryTime() => currentBatteryTime;

    public bool IsFlashlightOn() => isFlashlightOn;

    public bool IsBatteryEmpty() => isBatteryEmpty;

    protected override void OnStart()
    {
        // An instance that fails to claim the place gets no batteries and does not listen to the
        // button.
        if (!Sole<FlashlightController>.Claim(this))
            return;

        currentBatteries = maxBatteries;
        currentBatteryTime = batteryLifeTime;
        Switch(on: false);
        Required(toggleButton).Clicked.Listen(ToggleFlashlight);
    }

    protected override void OnFrame()
    {
        if (!isFlashlightOn || isBatteryEmpty)
            return;

        currentBatteryTime -= Clock.FrameTime;
        if (currentBatteryTime > 0)
            return;

        currentBatteries--;
        isBatteryEmpty = currentBatteries <= 0;
        // With the defaults, three batteries of 120 seconds give 360 seconds of light. The lamp
        // stays on through the first two changes and goes out at the third.
        currentBatteryTime = isBatteryEmpty ? 0 : batteryLifeTime;
        Switch(on: !isBatteryEmpty);
    }

    private void ToggleFlashlight()
    {
        if (isBatteryEmpty)
            return;

        Required(audioSource).PlayOnce(toggleSound);
        Switch(on: !isFlashlightOn);
    }

    private void Switch(bool on) => Required(flashlight).Enabled = isFlashlightOn = on;
}
