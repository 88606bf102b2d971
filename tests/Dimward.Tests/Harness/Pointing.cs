namespace Dimward.Tests.Harness;

/// <summary>The mouse and fingers on the interface. All of it goes through snapshots and hit testing, as a player's would.</summary>
public static class Pointing
{
    /// <summary>The middle of an object's area, in screen pixels.</summary>
    public static Vector2 ScreenCentre(this SceneObject target) =>
        Assert.IsType<Area>(target.Get<Area>()).Frame.OnScreen(Alignment.Centre.Fraction);

    /// <summary>One frame with the mouse at a point.</summary>
    public static Play PointAt(this Play play, Vector2 point)
    {
        play.Input = play.Input with { MousePosition = point };
        return play.Frames();
    }

    public static Play ClickAt(this Play play, Vector2 point) => play.PointAt(point).Press(Key.MouseLeft);

    /// <summary>Clicks an object, and fails if a player could not: it is hidden or covered, or the cursor is captured.</summary>
    public static Play Click(this Play play, SceneObject target)
    {
        Assert.False(play.Run.Input.Cursor.IsCaptured, $"The cursor is captured, so {target} cannot be clicked");
        return play.ClickAt(play.Reach(target));
    }

    public static Play Click(this Play play, Component target) => play.Click(target.Owner);

    /// <summary>Clicks the active object with a name.</summary>
    public static Play Click(this Play play, string name) =>
        play.Click(play.Stage.Named(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is showing"));

    /// <summary>Presses the mouse at one point, moves it to another over some frames and lets go.</summary>
    public static Play Drag(this Play play, Vector2 from, Vector2 to, int frames = 5)
    {
        play.PointAt(from).Hold(Key.MouseLeft).Frames();
        for (var frame = 1f; frame <= frames; frame++)
            play.PointAt(Vector2.Lerp(from, to, frame / frames));

        return play.Release(Key.MouseLeft).Frames();
    }

    public static Play Drag(this Play play, SceneObject from, SceneObject to) => play.Drag(play.Reach(from), to.ScreenCentre());

    /// <summary>Drags a slider from its middle to a fraction of its length.</summary>
    public static Play Slide(this Play play, SliderBar slider, float fraction) =>
        play.Drag(play.Reach(slider.Owner), slider.Area.Frame.OnScreen(new Vector2(fraction, 0.5f)));

    /// <summary>Unfolds a list and clicks one of its options.</summary>
    public static Play Choose(this Play play, DropList list, int index) => play.Click(list).Click(list.UnfoldedRows[index]);

    /// <summary>Puts a finger down, or moves it, from the next frame on.</summary>
    public static Play Touch(this Play play, int finger, Vector2 point)
    {
        play.Lift(finger);
        play.Input = play.Input with { Fingers = (Finger[])[.. play.Input.Fingers.Span, new Finger(finger, point)] };
        return play;
    }

    public static Play Touch(this Play play, int finger, SceneObject target) => play.Touch(finger, play.Reach(target));

    /// <summary>Lifts a finger from the next frame on.</summary>
    public static Play Lift(this Play play, int finger)
    {
        play.Input = play.Input with { Fingers = Array.FindAll(play.Input.Fingers.ToArray(), other => other.Id != finger) };
        return play;
    }

    /// <summary>One frame with a finger on an object and one with it lifted.</summary>
    public static Play Tap(this Play play, SceneObject target, int finger = 9) => play.Touch(finger, target).Frames().Lift(finger).Frames();

    public static Play Tap(this Play play, Component target, int finger = 9) => play.Tap(target.Owner, finger);

    /// <summary>The texts that can be read on the screen now, overlay labels included.</summary>
    public static List<string> ScreenTexts(this Play play) =>
    [
        .. play.Run.Interface.LayOut().ToArray().Where(placed => placed.Colour.A > 0)
            .Select(placed => placed.Drawable).OfType<Label>().Select(label => label.VisibleText),
        .. play.Run.Interface.Overlay.Labels.Select(label => label.Text),
    ];

    private static Vector2 Reach(this Play play, SceneObject target)
    {
        var point = target.ScreenCentre();
        var hit = play.Run.Interface.ObjectAt(point);
        Assert.True(hit?.IsWithin(target), $"A pointer on {target} hits {hit?.Path ?? "nothing"}");
        return point;
    }
}
