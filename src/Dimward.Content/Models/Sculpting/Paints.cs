namespace Dimward.Content.Models.Sculpting;

/// <summary>The few colours that the sanatorium's things were painted in, as tints for the pale materials.</summary>
internal static class Paints
{
    public const int White = 0xFFFFFF;
    public const int Cream = 0xF0E4C4;
    public const int Mint = 0xA4C4AC;
    public const int Green = 0x748E7A;
    public const int Blue = 0x8098A8;
    public const int Grey = 0x969C98;
    public const int Red = 0xB44438;
    public const int Yellow = 0xD8B050;
    public const int Black = 0x464644;

    /// <summary>The inside of a hole.</summary>
    public const int Hollow = 0x141210;
}
