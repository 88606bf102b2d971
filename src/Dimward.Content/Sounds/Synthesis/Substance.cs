namespace Dimward.Content.Sounds.Synthesis;

/// <summary>How a body rings.</summary>
/// <param name="Ring">The seconds in which its lowest mode falls to about a third; higher ones die sooner.</param>
/// <param name="Brightness">The strength of each mode against the one below.</param>
/// <param name="Modes">Its frequencies, as multiples of the lowest.</param>
public sealed record Substance(float Ring, float Brightness, IReadOnlyList<float> Modes)
{
    public static readonly Substance Wood = new(0.035f, 0.85f, [1, 1.58f, 2.31f, 3.4f, 4.7f, 6.6f, 9.1f]);
    public static readonly Substance Ceramic = new(0.012f, 0.9f, [1, 1.71f, 2.63f, 3.87f, 5.2f]);
    public static readonly Substance Latch = new(0.02f, 0.9f, [1, 1.47f, 2.09f, 2.92f, 4.13f]);
    public static readonly Substance SheetIron = new(0.2f, 0.93f, [1, 1.34f, 1.93f, 2.41f, 3.17f, 4.03f, 5.29f, 6.71f, 8.9f, 11.3f, 14.8f]);
    public static readonly Substance Pipe = new(0.5f, 0.85f, [1, 1.012f, 2.76f, 2.79f, 5.4f, 8.93f, 13.34f]);
    public static readonly Substance Glass = new(0.09f, 0.7f, [1, 2.32f, 4.25f]);
    public static readonly Substance Bell = new(1.6f, 0.8f, [1, 2, 2.38f, 3.01f, 4.02f, 5.43f, 6.8f]);
    public static readonly Substance Tine = new(0.9f, 0.35f, [1, 2.003f, 6.27f]);
    public static readonly Substance Wire = new(1.8f, 0.8f, [1, 2.002f, 3.007f, 4.016f, 5.03f, 6.05f, 7.08f, 8.12f, 9.17f]);
}
