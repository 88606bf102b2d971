namespace Dimward.Content.Screens;

/// <summary>How the game is played, in words.</summary>
public static class Instructions
{
    public static readonly Words Keys = new(
        "WASD walk · Shift run · C crouch · Space jump · E use\nF flashlight · 1–5 take out, then throw · Esc pause",
        "WASD идти · Shift бег · C присесть · Пробел прыжок · E действие\nF фонарик · 1–5 достать, затем бросить · Esc пауза");

    public static readonly Words Touch = new(
        "The stick walks, a drag looks round, the hand uses things.\nHold the run button to run, or tap it before you set off.",
        "Джойстик — идти, экран — осмотреться, ладонь — действие.\nЧтобы бежать, держите кнопку бега или нажмите её заранее.");

    public static readonly Words PressToEmerge = new("Press E to come out", "Нажмите E, чтобы выйти");

    public static readonly Words TapToEmerge = new("Tap the hand to come out", "Нажмите на ладонь, чтобы выйти");
}
