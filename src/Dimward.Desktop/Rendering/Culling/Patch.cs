namespace Dimward.Desktop.Rendering.Culling;

/// <summary>A rectangle of a view, whose whole runs from −1 to 1 both ways.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public static Patch Whole => new(-Vector2.One, Vector2.One);

    public static Patch None => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    public Patch Including(Patch other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Patch Within(Patch other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
