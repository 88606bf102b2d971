namespace Dimward.TestRooms.Rooms;

/// <summary>
/// The floor of a dark room seen from above, with north up. A lamp burns behind its north wall, in line with the doorway;
/// another burns in the cellar. The floor is one box that runs through both rooms.
/// </summary>
public sealed class LampRooms : TestRoom
{
    public override IEnumerable<Scene> Scenes => [new("DoorOpen", Build), new("DoorShut", root => Build(root, () => true))];

    public override void Build(SceneObject root) => Build(root, isShut: null);

    private static void Build(SceneObject root, Func<bool>? isShut)
    {
        root.Add(new Gloom { Ambient = Colour.Black, Fog = Colour.Black });
        root.Block(new(-4, -0.2f, -3), new(4, 0, 8));
        root.Bulb(new(0, 2, 4)).Intensity = 3;
        root.Bulb(new(0, -1, 0)).Intensity = 3;
        root.AddChild("Eye", new(0, 3, 0)).With(new Camera()).LocalEuler = new Vector3(90, 0, 0);

        var map = root.Add(new CellMap());
        map.AddCell(new Extent(new(-4, -3, -3), new(4, -0.1f, 2)));
        map.AddOpening(
            map.AddCell(new Extent(new(-4, -0.1f, -3), new(4, 3.2f, 2))),
            map.AddCell(new Extent(new(-4, -0.1f, 2), new(4, 3.2f, 8))),
            new Extent(new(-0.5f, 0, 1.9f), new(0.5f, 2.1f, 2.1f)),
            isShut);
    }
}
