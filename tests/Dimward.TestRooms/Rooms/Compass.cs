namespace Dimward.TestRooms.Rooms;

/// <summary>
/// Glowing marks before an eye that looks east: red to its right, green above, and a blue one, held in the hand, that lies
/// to the left and behind a wall. WideCompass sees them through a wider field of view.
/// </summary>
public sealed class Compass : TestRoom
{
    public override IEnumerable<Scene> Scenes => [new("Compass", Build), new("WideCompass", root => Lay(root).FieldOfView = 90)];

    public override void Build(SceneObject root) => Lay(root);

    private static Camera Lay(SceneObject root)
    {
        var hand = new Layer(2);
        var eye = root.Eye(Vector3.Zero, Vector3.Right);
        eye.HeldLayers = hand;
        root.Block(new(3, -9, -9), new(3.2f, 9, 9));
        Mark(new(2, 0, -1), Colour.Red);
        Mark(new(2, 0.6f, 0), Colour.Green);

        var held = Mark(new(4, 0, 2), Colour.Blue);
        (held.IsStatic, held.Owner.Layer) = (false, hand);
        return eye;

        Visual Mark(Vector3 centre, Colour glow) =>
            root.Block(centre - new Vector3(0.2f), centre + new Vector3(0.2f), new Material { Colour = Colour.Black, Glow = glow });
    }
}
