namespace Dimward.Engine.Interface;

/// <summary>A choice of one among some texts. A click unfolds them in front of everything, and the next click folds them away.</summary>
public sealed class DropList : Control
{
    private readonly List<string> options = [];
    private SceneObject? unfolded;
    private int index;

    /// <summary>The label that shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The look of one unfolded option: an object with a button, and a label on or below it.</summary>
    public Template Row { get; set; } = new(() =>
        new SceneObject("Option").With(new Picture(), new Label { Colour = Colour.Black }, new PushButton()));

    /// <summary>The texts to choose from.</summary>
    public IReadOnlyList<string> Options => options;

    /// <summary>Raised whenever the index changes, also when code sets it.</summary>
    public SceneEvent<int> Changed { get; } = new();

    /// <summary>The place of the chosen option, kept within the list.</summary>
    public int Index
    {
        get => index;
        set
        {
            var before = index;
            index = Math.Clamp(value, 0, Math.Max(options.Count - 1, 0));
            Show();
            if (index != before)
                Changed.Raise(index);
        }
    }

    /// <summary>The buttons of the options while they are unfolded; otherwise none.</summary>
    public List<PushButton> UnfoldedRows => unfolded?.Children[0].Children.Select(row => row.Get<PushButton>()!).ToList() ?? [];

    /// <summary>Removes every option and goes back to the first place, without an event.</summary>
    public void ClearOptions()
    {
        options.Clear();
        index = 0;
        Fold();
        Show();
    }

    /// <summary>Appends options.</summary>
    public void AddOptions(params IEnumerable<string> texts)
    {
        options.AddRange(texts);
        Show();
    }

    internal override void Receive(PointerPhase phase, PointerEvent pointer)
    {
        base.Receive(phase, pointer);
        if (phase == PointerPhase.Click && Answers && unfolded is null)
            Unfold();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Show();

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void Show() => Caption?.Text = index < options.Count ? options[index] : "";

    private void Unfold()
    {
        var (frame, scale) = (Area.Frame, Sheet.ScaleOn(Run.ScreenSize));
        var corner = frame.OnScreen(Vector2.Zero) / scale;
        var rowSize = frame.OnScreen(Vector2.One) / scale - corner;
        var listHeight = rowSize.Y * options.Count;
        corner.Y += corner.Y >= listHeight ? -listHeight : rowSize.Y;

        var backdrop = new PushButton { Clicked = { Fold } };
        unfolded = new SceneObject("Options")
            .With(new Sheet { Order = (Owner.GetAbove<Sheet>()?.Order ?? 0) + 1 }, new Picture { Colour = Colour.Clear }, backdrop);
        var list = unfolded.AddChild("List").With(Area.Pinned(Alignment.BottomLeft, rowSize with { Y = listHeight }, corner));
        list.Add(new Picture { Colour = Colour.Black });
        for (var place = 0; place < options.Count; place++)
            list.AddChild(BuildRow(place, rowSize));

        Owner.AddChild(unfolded);
    }

    private SceneObject BuildRow(int place, Vector2 size)
    {
        var row = Row.Build();
        var area = row.GetOrAdd<Area>();
        area.AnchorMin = area.AnchorMax = area.Pivot = Alignment.Top.Fraction;
        (area.Size, area.Offset) = (size, new Vector2(0, -size.Y * place));
        row.GetBelow<Label>()?.Text = options[place];
        row.GetOrAdd<PushButton>().Clicked.Add(() =>
        {
            Fold();
            Index = place;
        });
        return row;
    }

    private void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }
}
