using Dimward.Game.Interaction;
using Dimward.Game.Player;
using Dimward.Tests.Content.Templates;
using Xunit.Sdk;

namespace Dimward.Tests.Playthroughs;

/// <summary>
/// A player who knows the level by heart but is no braver or quicker than any other. It reads the world to choose its moves,
/// and changes it only through its hands.
/// </summary>
internal sealed partial class Autopilot
{
    private const int Lives = 4;
    private const int MostTries = 6;
    private const float GlanceSeconds = 0.5f;

    private readonly Play play;
    private readonly IHands hands;
    private readonly Diary diary;
    private readonly Legs legs;

    private Autopilot(Play play)
    {
        this.play = play;
        hands = play.Player.useMobileControls ? new OnePointer(play) : new KeysAndMouse(play);
        diary = new Diary(play);
        legs = new Legs(play, hands, diary);
    }

    /// <summary>Plays the level that is running until its ending is on the screen, starting again after a death.</summary>
    public static Diary Finish(Play play)
    {
        var (pilot, level) = (new Autopilot(play), play.Run.Scenes.Current!.Name);
        try
        {
            while (!pilot.Survives(Solutions.For(level)))
                pilot.TryAgain();
        }
        catch (Exception failure)
        {
            var game = $"{level}, seed {play.Run.Options.Seed}, {1 / play.FrameTime:F0} frames a second";
            throw new XunitException($"{game}: {failure.Message}\n{pilot.diary.Story}", failure);
        }

        return pilot.diary;
    }

    private bool Survives(Action<Autopilot> solution)
    {
        diary.BeginLife();
        try
        {
            solution(this);
            return true;
        }
        catch (XunitException) when (HealthSystem.Instance!.isDead)
        {
            // Whatever he was in the middle of has failed for a good reason.
            return false;
        }
    }

    private void TryAgain()
    {
        Assert.True(diary.Deaths < Lives, $"He has died {Lives} times");
        hands.Halt();
        play.Until(() => play.Shows("Game over")).For(2).Click("Try again");
        play.Until(() => HealthSystem.Instance is { isDead: false }).For(GlanceSeconds);
    }

    /// <summary>Goes to a thing and does something there until it has had its effect, seeing to his own safety on the way.</summary>
    private void Work(SceneObject thing, Func<bool> isDone, Action act)
    {
        for (var tries = 0; !isDone();)
        {
            LookAfterHimself();
            var places = play.PlacesToUse(thing);
            Assert.True(places.Count > 0, $"He cannot get at {thing} from {play.Feet:F1}");
            if (!legs.Travel(places[tries % places.Count], running: false, breakOff: () => MustFlee))
                continue;

            Assert.True(++tries <= MostTries, $"Nothing comes of using {thing} from {play.Feet:F1}");
            if (Aims(thing))
                act();
            else
                diary.Note($"missed {thing} from {play.Feet:F1}");

            play.For(GlanceSeconds);
        }

        diary.Note(thing.Name);
    }

    private bool Aims(SceneObject thing)
    {
        diary.AssertHeCanGoOn();
        hands.Face(thing.Middle);
        return InteractableSystem.Instance!.AimedAt?.Owner == thing;
    }
}
