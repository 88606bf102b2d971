namespace Dimward.Content.Models.Creatures;

/// <summary>The names by which clips find a figure's parts.</summary>
internal static class Joints
{
    public const string Hips = "Hips";
    public const string Skirt = "Skirt";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";

    /// <summary>Left, then right: the sign of X on that side.</summary>
    public static readonly int[] Sides = [Left, Right];

    public const int Left = -1;
    public const int Right = 1;

    public static string Arm(int side) => $"{Named(side)} arm";

    public static string Forearm(int side) => $"{Named(side)} forearm";

    public static string Thigh(int side, int pair = 0) => $"{Named(side)} thigh {pair}";

    public static string Shin(int side, int pair = 0) => $"{Named(side)} shin {pair}";

    private static string Named(int side) => side == Left ? "Left" : "Right";
}
