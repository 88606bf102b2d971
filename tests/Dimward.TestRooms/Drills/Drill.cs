using Dimward.Content.Scenes;
using Dimward.Desktop.Hosting;
using Dimward.Game.Player;

namespace Dimward.TestRooms.Drills;

/// <summary>
/// The shipped game in its real window, worked by a script on a manual clock. A drill prints what it finds as lines of a name
/// and a value, and leaves the judging to the test that started it.
/// </summary>
internal sealed partial class Drill(GameHost host)
{
    private const float FrameTime = 0.1f;

    private Run Run => host.Run;

    public static int Perform(string[] drill, string dataFolder)
    {
        using var host = new GameHost(GameScenes.All(touch: false), new LaunchOptions { DataFolder = dataFolder, Size = (320, 180) });
        Action script = drill switch
        {
            ["visit"] => new Drill(host).Visit,
            ["resize"] => new Drill(host).Resize,
            ["plan"] => new Drill(host).Plan,
            ["quality"] => new Drill(host).Quality,
            ["reload", var loads] => () => new Drill(host).Reload(int.Parse(loads)),
            _ => throw new ArgumentException($"There is no drill '{string.Join(' ', drill)}'."),
        };
        script();
        return 0;
    }

    private static void Report(string name, object value) => Console.WriteLine($"{name} {value}");

    private void Frames(int count, InputSnapshot input = default)
    {
        for (var frame = 0; frame < count; frame++)
        {
            host.Step(FrameTime, input);
            host.Draw();
            host.Present();
        }
    }

    /// <summary>Draws only now and then, since what is waited for may be another thread that needs the processor.</summary>
    private void Until(Func<bool> condition)
    {
        while (!condition())
        {
            Frames(1);
            for (var frame = 0; frame < 4 && !condition(); frame++)
                host.Step(FrameTime);
        }
    }

    private void Press(string button)
    {
        Until(() => Run.Stage.Named(button)?.Get<PushButton>() is { Answers: true });
        Run.Stage.Named(button)!.Get<PushButton>()!.Press();
    }

    private void Load(string scene)
    {
        Run.Scenes.Load(scene);
        Frames(3);
    }

    /// <summary>Tells whether he gets anywhere on foot, and whether there is anything to see.</summary>
    private void ReportPlay()
    {
        var player = PlayerController.Instance!.Owner;
        var start = player.Position;
        Frames(5, new InputSnapshot { Held = Key.W });
        Report("walks", player.Position.DistanceTo(start) > 1);
        Report("sees", host.Photograph().Pixels.Distinct().Count() > 50);
    }
}
