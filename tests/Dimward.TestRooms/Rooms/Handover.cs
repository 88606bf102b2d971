namespace Dimward.TestRooms.Rooms;

/// <summary>
/// A wall with a finished texture, whose pixels the renderer takes over once it has uploaded them. In the second frame it is
/// sampled in another way, and the room may be loaded again, which lets the renderer's copy go: the third frame is then drawn
/// from the pixels that it gave back.
/// </summary>
public sealed class Handover : TestRoom
{
    private static readonly Texture Stripes = Painted();

    public override IEnumerable<Scene> Scenes => [Room("HandoverStill", reloads: false), Room("HandoverAgain", reloads: true)];

    public override void Build(SceneObject root)
    {
        root.Block(new(-3, -2, 3), new(3, 2, 3.2f), new Material { Texture = Stripes, Glow = Colour.White });
        root.Eye(Vector3.Zero, Vector3.Forward);
    }

    private static Texture Painted()
    {
        const int Side = 64;
        var stripes = new Texture(Side, Side) { Repeats = true };
        for (var i = 0; i < Side * Side; i++)
            new byte[] { (byte)(i % Side * 4), (byte)(i / Side * 4), 200, byte.MaxValue }.CopyTo(stripes.Pixels, i * 4);

        stripes.Finish();
        return stripes;
    }

    private Scene Room(string name, bool reloads) => new(name, root =>
    {
        Build(root);
        root.Add(new Checker { reloads = reloads });
    });

    private sealed class Checker : Behaviour
    {
        public bool reloads;

        private int frame;

        protected override void OnFrame()
        {
            // The first frame is drawn after its steps.
            if (++frame != 2)
                return;
            if (!Stripes.IsAway)
                Log.Error("The renderer kept no copy of its own.");

            Run.Graphics.Quality.MipmapLimit = 1;
            if (reloads && Run.Scenes.Current!.Name == "HandoverAgain" && Run.Clock.Frame < 3)
                Run.Scenes.Load("HandoverAgain");
        }
    }
}
