namespace Dimward.Content.Sounds.Synthesis;

/// <summary>The three lowest resonances of a grown man's mouth, in hertz.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(290, 2250, 3000);
    public static readonly Vowel Oh = new(520, 840, 2410);
    public static readonly Vowel Oo = new(310, 800, 2240);
    public static readonly Vowel Uh = new(620, 1190, 2390);
}
