namespace Dimward.TestRooms.Rooms;

/// <summary>A white sheet with a large red Cyrillic letter, over a blue bar that is a quarter full.</summary>
public sealed class Signboard : TestRoom
{
    public override void Build(SceneObject root)
    {
        var sheet = root.AddChild("Sheet").With(new Sheet(), new Picture());
        sheet.AddChild("Letter").With(new Label { Text = "Г", Size = 400, Colour = Colour.Red });
        sheet.AddChild("Bar").With(Area.Pinned(Alignment.Bottom, new(1280, 80)), new Picture { Colour = Colour.Blue, Fill = 0.25f });
    }
}
