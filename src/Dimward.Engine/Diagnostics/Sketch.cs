namespace Dimward.Engine.Diagnostics;

/// <summary>A line of the developer's sketch, shown until a moment of game time.</summary>
public readonly record struct SketchLine(Vector3 From, Vector3 To, Colour Colour, double Until);

/// <summary>Lines and shapes drawn over the world for the developer. While it is off, drawing costs nothing.</summary>
public sealed class Sketch(Clock clock, bool isOn)
{
    private const int CircleSegments = 24;

    private readonly List<SketchLine> lines = [];

    /// <summary>Whether anything is drawn.</summary>
    public bool IsOn => isOn;

    /// <summary>What there is to draw in this frame.</summary>
    public IReadOnlyList<SketchLine> Lines => lines;

    /// <summary>Draws a line for this frame, or for some seconds.</summary>
    public void Line(Vector3 from, Vector3 to, Colour colour, float seconds = 0)
    {
        if (isOn)
            lines.Add(new SketchLine(from, to, colour, clock.Now + seconds));
    }

    /// <summary>Draws a line from a point along a vector.</summary>
    public void Ray(Vector3 from, Vector3 along, Colour colour, float seconds = 0) => Line(from, from + along, colour, seconds);

    /// <summary>Draws a sphere as three circles.</summary>
    public void Sphere(Vector3 centre, float radius, Colour colour)
    {
        Circle(centre, Vector3.Right * radius, Vector3.Up * radius, colour);
        Circle(centre, Vector3.Right * radius, Vector3.Forward * radius, colour);
        Circle(centre, Vector3.Forward * radius, Vector3.Up * radius, colour);
    }

    /// <summary>Draws the edges of a box.</summary>
    public void Box(Extent box, Colour colour)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), colour);
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    internal void DropExpired()
    {
        if (isOn)
            lines.RemoveAll(line => line.Until <= clock.Now);
    }

    private void Circle(Vector3 centre, Vector3 across, Vector3 along, Colour colour)
    {
        for (var i = 0; isOn && i < CircleSegments; i++)
            Line(Point(i), Point(i + 1), colour);

        Vector3 Point(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / CircleSegments);
            return centre + across * cos + along * sin;
        }
    }
}
