using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Dimward.Tests.Harness;

/// <summary>
/// A headless run with a test at the keys: it hands in the same snapshots as the window does, on a manual clock.
/// An exception in any callback fails the test.
/// </summary>
public sealed class Play : IDisposable
{
    private const string SceneName = "Test";

    private readonly List<LogLine> log = [];
    private Exception? fault;

    private Play(IReadOnlyList<Scene> scenes, string first, RunOptions? options)
    {
        Run = new Run(scenes, (options ?? Defaults) with { WriteLog = Record });
        Run.Begin(first);
        ThrowFault();
    }

    /// <summary>The options of a test that names none; vary them by <c>with</c>.</summary>
    public static RunOptions Defaults => new() { Seed = 1, LogLevel = LogLevel.Info };

    public Run Run { get; }

    public Stage Stage => Run.Stage;

    public Clock Clock => Run.Clock;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>What the next frame is given. Struck keys and mouse motion last for one frame, the rest until changed.</summary>
    public InputSnapshot Input { get; set; }

    /// <summary>For the few tests that are about exceptions in callbacks.</summary>
    public bool ToleratesFaults { get; set; }

    public IReadOnlyList<LogLine> Log => log;

    /// <summary>The texts of the developer log so far.</summary>
    public IEnumerable<string> Logged => log.Select(line => line.Text);

    /// <summary>Plays one scene, which has been created and started when this returns.</summary>
    public static Play In(Action<SceneObject> build, RunOptions? options = null) => new([new Scene(SceneName, build)], SceneName, options);

    /// <summary>Plays a game of several scenes, from the first unless another is named.</summary>
    public static Play Through(IReadOnlyList<Scene> scenes, RunOptions? options = null, string? from = null) =>
        new(scenes, from ?? scenes[0].Name, options);

    /// <summary>The scene's only component of a type, active or not.</summary>
    public T The<T>() where T : class => Assert.Single(Stage.All<T>(includeInactive: true));

    public Play Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Step(FrameTime, Input);
            Input = Input with { Struck = default, MouseMotion = default };
            ThrowFault();
        }

        return this;
    }

    /// <summary>Lets real time pass.</summary>
    public Play For(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until something holds, and fails if it does not within the time.</summary>
    public Play Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > within)
                Assert.Fail($"Waited {within} s in vain for {what}");

            Frames();
        }

        return this;
    }

    /// <summary>Puts keys down from the next frame on.</summary>
    public Play Hold(params ReadOnlySpan<Key> keys)
    {
        Input = Input with { Held = Input.Held + KeySet.Of(keys) };
        return this;
    }

    /// <summary>Lets keys go from the next frame on.</summary>
    public Play Release(params ReadOnlySpan<Key> keys)
    {
        Input = Input with { Held = Input.Held - KeySet.Of(keys) };
        return this;
    }

    /// <summary>One frame with the key down and one with it up again.</summary>
    public Play Press(Key key) => Hold(key).Frames().Release(key).Frames();

    /// <summary>One frame in which the mouse moves by so many pixels, right and up.</summary>
    public Play MoveMouse(float right, float up)
    {
        Input = Input with { MouseMotion = new Vector2(right, up) };
        return Frames();
    }

    /// <summary>One frame in which the window loses or regains the focus.</summary>
    public Play Focus(bool hasFocus)
    {
        Input = Input with { IsInBackground = !hasFocus };
        return Frames();
    }

    public void Dispose()
    {
        Run.Dispose();
        ThrowFault();
    }

    private void Record(LogLine line)
    {
        log.Add(line);
        if (!ToleratesFaults && line.Fault is not null)
            fault ??= new InvalidOperationException(line.Text, line.Fault);
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref fault, null) is { } escaped)
            ExceptionDispatchInfo.Throw(escaped);
    }
}
