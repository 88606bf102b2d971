namespace Dimward.TestRooms.Rooms;

/// <summary>
/// A hall that loads a yard in the background and holds it back until the host has made ready for it; the yard's finished
/// texture must by then be on the GPU, which has taken its pixels.
/// </summary>
public sealed class Waiting : TestRoom
{
    private const int Patience = 200;

    private static readonly Texture Gravel = Painted();

    public override IEnumerable<Scene> Scenes =>
    [
        new("WaitingHall", root =>
        {
            root.Eye(Vector3.Zero, Vector3.Forward);
            root.Add(new Loader());
        }),
        new("WaitingYard", Build),
    ];

    public override void Build(SceneObject root)
    {
        root.Block(new(-3, -2, 3), new(3, 2, 3.2f), new Material { Texture = Gravel, Glow = Colour.White });
        root.Eye(Vector3.Zero, Vector3.Forward);
        root.Add(new Arrival());
    }

    private static Texture Painted()
    {
        var gravel = new Texture(32, 32) { Repeats = true };
        Array.Fill(gravel.Pixels, (byte)150);
        gravel.Finish();
        return gravel;
    }

    private sealed class Loader : Behaviour
    {
        private SceneLoad? load;
        private int frames;

        protected override void OnStart()
        {
            load = Run.Scenes.LoadInBackground("WaitingYard")!;
            load.IsHeldBack = true;
        }

        protected override void OnFrame()
        {
            if (load is not { IsHeldBack: true })
                return;

            if (load.Progress >= 0.9f)
            {
                if (Gravel.IsAway)
                    Log.Info("Uploaded ahead");
                else
                    Log.Error("The yard is ready, but its texture was not uploaded ahead.");

                load.IsHeldBack = false;
            }
            else if (++frames > Patience)
            {
                Log.Error($"The host has made ready for no more than {load.Preparation:P0} of the yard.");
                load.IsHeldBack = false;
            }
        }
    }

    private sealed class Arrival : Behaviour
    {
        protected override void OnStart() => Log.Info("Came in");
    }
}
