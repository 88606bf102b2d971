namespace Dimward.TestRooms.Rooms;

/// <summary>
/// A dark floor seen from 8 m above, with east to the right, under one bulb of 4 m range that hangs 1 m over its middle. In
/// Unlit there is no bulb, and only a grey ambient light.
/// </summary>
public sealed class LampReach : TestRoom
{
    public override IEnumerable<Scene> Scenes => [new("LampReach", Build), new("Unlit", root => Lay(root, Colour.Hex(0x808080)))];

    public override void Build(SceneObject root)
    {
        Lay(root, Colour.Black);
        var bulb = root.Bulb(new(0, 1, 0));
        (bulb.Range, bulb.Intensity) = (4, 3);
    }

    private static void Lay(SceneObject root, Colour ambient)
    {
        root.Add(new Gloom { Ambient = ambient, Fog = Colour.Black });
        root.Block(new(-8, -0.2f, -5), new(8, 0, 5));
        root.AddChild("Eye", new(0, 8, 0)).With(new Camera()).LocalEuler = new Vector3(90, 0, 0);
    }
}
