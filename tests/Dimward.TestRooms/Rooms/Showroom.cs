/*
 * Build lays the scene down in one pass: BuildShell sets up floor, ceiling, walls and the map of
 * cells, then come lamps, props, emitters and the debug sketch, and last the camera with its torch
 * and held block. Here x runs across the corridor, z along it and y up, with the floor's top at 0
 * and the ceiling at 3.2. Walls, cells and openings are separate literals that have to agree, so
 * moving a wall means moving its cell and opening too.
 */
namespace Dimward.TestRooms.Rooms;

/// <summary>A corridor of two pieces and a lit side room, with one of everything that the renderer can draw.</summary>
public sealed class Showroom : TestRoom
{
    public override void Build(SceneObject root)
    {
        BuildShell(root);
        root.Bulb(new(4, 2.8f, 5)).Colour = Colour.Hex(0xFFD9A0);
        root.Bulb(new(0, 2.8f, 13)).Colour = Colour.Hex(0xB0D8FF);
        root.Block(new(-0.2f, 3.1f, 12.8f), new(0.2f, 3.2f, 13.2f), new Material { Glow = Colour.Hex(0xB0D8FF) * 2 });
        root.Block(new(-1.3f, 0, 3), new(-0.6f, 0.9f, 3.7f), new Material { Colour = Colour.Hex(0x80583A), Gloss = 0.3f });
        root.Block(new(-0.5f, 0, 5), new(-0.42f, 3.2f, 5.08f));

        // The alpha of 0.7 goes together with IsTransparent. The slab's underside lies at 0.001,
        // just above the floor's top at 0, so that the two surfaces never share a plane.
        var stain = new Material { Colour = Colour.Hex(0x600808, 0.7f), IsTransparent = true, Gloss = 1 };
        root.Block(new(0, 0.001f, 2.5f), new(0.9f, 0.003f, 3.3f), stain);

        // It rests on the brown block, whose top is at 0.9 and which spans x from -1.3 to -0.6.
        var key = root.Block(new(-0.95f, 0.9f, 3.1f), new(-0.7f, 1, 3.3f), new Material { Colour = Colour.Hex(0xB09030), Gloss = 0.8f });
        key.IsStatic = false;
        key.Owner.Add(new Highlight());

        Emit(root, new(-1.3f, 1.8f, 7), Vector3.Right, ParticleStyle.Steam);
        Emit(root, new(1.3f, 2.2f, 3.5f), -Vector3.Right, ParticleStyle.Sparks with { Rate = 40 });
        Emit(root, new(0, 1.5f, 3), Vector3.Forward, ParticleStyle.Dust);

        root.Add(new Sketcher());

        var camera = root.Eye(new(0.2f, 1.6f, 0.5f), new(-0.3f, 1, 5));
        // The same layer number is given to the held block below; change one and the other must
        // follow.
        camera.HeldLayers = new Layer(2);
        camera.Owner.Torch(new(0.2f, -0.2f, 0));
        var held = camera.Owner.Block(new(0.25f, -0.25f, 0.3f), new(0.31f, -0.19f, 0.7f), new Material { Colour = Colour.Hex(0x905040) });
        (held.IsStatic, held.Owner.Layer) = (false, new Layer(2));
    }

    private static void BuildShell(SceneObject root)
    {
        var tiles = Blocks.Tiles();
        var wall = new Material { Texture = tiles, Colour = Colour.Hex(0xA8C0B0), Gloss = 0.5f };
        root.Block(new(-1.6f, -0.2f, -0.1f), new(7, 0, 16), new Material { Texture = tiles, Colour = Colour.Hex(0xA09888), Gloss = 0.8f });
        root.Block(new(-1.6f, 3.2f, -0.1f), new(7, 3.4f, 16));
        root.Block(new(-1.6f, 0, 0), new(-1.4f, 3.2f, 16), wall);
        // This wall comes in three pieces that leave a doorway 1.2 wide (z 5.4 to 6.6) and 2.2
        // high, with the middle piece as its lintel.
        root.Block(new(1.4f, 0, 0), new(1.6f, 3.2f, 5.4f), wall);
        root.Block(new(1.4f, 2.2f, 5.4f), new(1.6f, 3.2f, 6.6f), wall);
        root.Block(new(1.4f, 0, 6.6f), new(1.6f, 3.2f, 16), wall);
        root.Block(new(-1.6f, 0, 15.9f), new(1.6f, 3.2f, 16.1f), wall);
        root.Block(new(1.6f, 0, 7.4f), new(7, 3.2f, 7.6f), wall);

        var map = root.Add(new CellMap());
        // The corridor is cut in two at z 7.5, and the side room begins at x 1.5, halfway through
        // the wall.
        var near = map.AddCell(new Extent(new(-1.5f, 0, 0), new(1.5f, 3.2f, 7.5f)));
        var far = map.AddCell(new Extent(new(-1.5f, 0, 7.5f), new(1.5f, 3.2f, 16)));
        var side = map.AddCell(new Extent(new(1.5f, 0, 0), new(7, 3.2f, 7.5f)));
        // No wall stands between the corridor's halves, so this opening is flat; the next is as
        // deep as the doorway's wall.
        map.AddOpening(near, far, new Extent(new(-1.4f, 0, 7.5f), new(1.4f, 3.2f, 7.5f)));
        map.AddOpening(near, side, new Extent(new(1.4f, 0, 5.4f), new(1.6f, 2.2f, 6.6f)));
    }

    /// <summary>
    /// Face is given a point and not a direction, hence the sum.
    /// </summary>
    private static void Emit(SceneObject root, Vector3 position, Vector3 direction, ParticleStyle style) =>
        root.AddChild("Emitter", position).With(new Emitter { Style = style, PlaysOnEnable = true }).Face(position + direction);

    /// <summary>Something to see under --debug-draw.</summary>
    private sealed class Sketcher : Behaviour
    {
        protected override void OnSketch(Sketch sketch) => sketch.Sphere(new(0.5f, 1, 4), radius: 0.4f, Colour.Green);
    }
}
