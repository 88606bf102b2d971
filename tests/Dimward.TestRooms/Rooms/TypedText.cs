namespace Dimward.TestRooms.Rooms;

/// <summary>
/// The same words twice, centred in either half of a black sheet: on the left a text of the first few words alone, on the right
/// the whole text with only as many of its letters shown. They end halfway along the second of the whole text's three lines.
/// </summary>
public sealed class TypedText : TestRoom
{
    private const string Words = "The generators are silent and the doors have locked behind me, so the only way out is the way down.";

    public override void Build(SceneObject root)
    {
        var sheet = root.AddChild("Sheet").With(new Sheet(), new Picture { Colour = Colour.Black });
        var half = new Vector2(640, 720);
        var whole = new Label { Text = Words, Size = 44, Colour = Colour.White };
        var lines = whole.LayOut(half).Lines;
        var secondLine = Words.IndexOf(lines[1], StringComparison.Ordinal);
        whole.VisibleLetters = secondLine + lines[1].LastIndexOf(' ');

        sheet.AddChild("Typed").With(Area.Pinned(Alignment.Right, half), whole);
        sheet.AddChild("Short").With(Area.Pinned(Alignment.Left, half), new Label { Text = Words[..whole.VisibleLetters], Size = 44, Colour = Colour.White });
    }
}
