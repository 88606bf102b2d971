using Dimward.Content.Templates;
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Soak;

internal enum Deed { Use, Jump, Crouch, Run, Light, Pause, Drop, Slot1, Slot2, Slot3, Slot4, Slot5 }

/// <summary>Turns what a player means to do into the input of one frame, for the keys and the mouse or for fingers.</summary>
internal sealed class Hands(Play play, bool touch)
{
    private const float StickReach = 90;
    private const float LongestStroke = 150;

    private static readonly (Key Key, string Button)[] Controls =
    [
        (Key.E, "UseButton"), (Key.Space, "JumpButton"), (Key.C, "CrouchButton"), (Key.LeftShift, "RunButton"),
        (Key.F, "Flashlight button"), (Key.Escape, "Pause"), (Key.None, "DropButton"),
        (Key.Digit1, "Slot 1"), (Key.Digit2, "Slot 2"), (Key.Digit3, "Slot 3"), (Key.Digit4, "Slot 4"), (Key.Digit5, "Slot 5"),
    ];

    private readonly List<Deed> deeds = [];
    private Vector2? stroke;
    private bool runs;

    /// <summary>Right and forward, from −1 to 1.</summary>
    public Vector2 Gait { get; set; }

    /// <summary>The degrees, right and up, by which to turn in the next frame.</summary>
    public Vector2 Turn { get; set; }

    /// <summary>Where the screen is being pressed, if it is.</summary>
    public Vector2? Pressing { get; set; }

    public bool AreAway { get; set; }

    public void Do(Deed deed) => deeds.Add(deed);

    public InputSnapshot Next()
    {
        var degreesPerPixel = touch ? Survivor.TouchDegreesPerPixel : Survivor.MouseDegreesPerPixel;
        var pixels = Turn / (degreesPerPixel * (SettingsManager.Instance?.sensitivity_Set ?? 1));
        var input = touch ? Fingers(pixels) : Keys(pixels);
        deeds.Clear();
        Turn = default;
        return input with { IsInBackground = AreAway };
    }

    private InputSnapshot Keys(Vector2 pixels)
    {
        runs ^= deeds.Contains(Deed.Run);
        return new InputSnapshot
        {
            Held = Lean(Gait.X, Key.A, Key.D) + Lean(Gait.Y, Key.S, Key.W)
                + (runs ? Key.LeftShift : Key.None) + (Pressing is null ? Key.None : Key.MouseLeft),
            Struck = deeds.Aggregate(default(KeySet), (keys, deed) => keys + Controls[(int)deed].Key),
            MouseMotion = pixels,
            MousePosition = Pressing ?? play.Input.MousePosition,
        };

        static KeySet Lean(float amount, Key less, Key more) => amount < -0.38f ? less : amount > 0.38f ? more : Key.None;
    }

    private InputSnapshot Fingers(Vector2 pixels)
    {
        List<Finger> fingers = [];
        if (Gait != default && play.Player.movementJoystick is { } stick)
            fingers.Add(new(0, stick.Owner.ScreenCentre() + Gait * StickReach));

        // A stroke begins in the middle of the pad, and is lifted when it has run out of room.
        stroke = pixels == default || stroke?.Length() > LongestStroke
            ? null
            : stroke + Vector2.Clamp(pixels, new(-LongestStroke), new(LongestStroke)) ?? Vector2.Zero;
        if (stroke is { } offset)
            fingers.Add(new(1, play.Run.ScreenSize / 2 + offset));
        if (Pressing is { } point)
            fingers.Add(new(2, point));
        foreach (var deed in deeds.Distinct())
        {
            if (play.Stage.Named(Controls[(int)deed].Button) is { } button)
                fingers.Add(new(3 + (int)deed, button.ScreenCentre()));
        }

        return new InputSnapshot { Fingers = fingers.ToArray() };
    }
}
