using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

/// <summary>Tests that begin with a player standing at the origin of an open floor.</summary>
public abstract class PlayerRoom : IDisposable
{
    private Play? play;
    private TestPlayer? player;

    protected Play Play => play ?? throw new InvalidOperationException("Enter the room first.");

    protected TestPlayer Player => player ?? throw new InvalidOperationException("Enter the room first.");

    protected PlayerController Controller => Player.Controller;

    protected Vector3 Position => Player.Object.Position;

    public void Dispose()
    {
        play?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Builds the room with whatever the test adds, and lets the player find his feet.</summary>
    protected Play Enter(Action<SceneObject>? furnish = null)
    {
        play = Play.In(scene =>
        {
            scene.AddFloor();
            player = new TestPlayer(scene);
            furnish?.Invoke(scene);
        });
        return play.Frames(6);
    }

    /// <summary>How fast he moves over the next half second.</summary>
    protected float MeasureSpeed()
    {
        var start = Position;
        Play.For(seconds: 0.5f);
        return (Position - start).Flat.Length() * 2;
    }

    protected int TimesLogged(string text) => Play.Logged.Count(line => line == text);

    protected bool IsHeard(Sound sound) => Play.Run.Audio.Voices.ToArray().Any(voice => voice.Sound == sound);
}
