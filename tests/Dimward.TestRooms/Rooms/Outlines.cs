namespace Dimward.TestRooms.Rooms;

/// <summary>
/// Outlined boxes on a black floor, seen from straight above, with east to the right. West of the middle a desk top 0.04 m
/// thick covers most of a tray, whose east end shows; a key lies on the desk top, and another on the floor to the east. In the
/// north-east corner a box lies under a thick block.
/// </summary>
public sealed class Outlines : TestRoom
{
    public override void Build(SceneObject root)
    {
        var black = new Material { Colour = Colour.Black };
        var dim = new Material { Colour = Colour.Black, Glow = Colour.Hex(0x202040) };
        root.AddChild("Eye", new(0, 2, 0)).With(new Camera()).LocalEuler = new Vector3(90, 0, 0);
        root.Block(new(-3, -0.2f, -3), new(3, 0, 3), black);
        root.Block(new(-1.4f, 0.76f, -0.5f), new(0, 0.8f, 0.5f), black);
        root.Block(new(0.5f, 0.3f, 0.2f), new(1.3f, 0.8f, 0.8f), black);

        Outlined(new(-0.9f, 0.58f, -0.3f), new(0.25f, 0.7f, 0.3f));
        Outlined(new(-0.9f, 0.8f, 0.2f), new(-0.7f, 0.82f, 0.35f));
        Outlined(new(0.5f, 0, -0.4f), new(0.7f, 0.02f, -0.25f));
        Outlined(new(0.7f, 0, 0.4f), new(1.1f, 0.1f, 0.6f));

        void Outlined(Vector3 min, Vector3 max)
        {
            var box = root.Block(min, max, dim);
            box.IsStatic = false;
            box.Owner.Add(new Highlight());
        }
    }
}
