using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Tests.Desktop.Rendering;

public sealed class LampRouterTests
{
    private const int Pieces = 5;
    private const float PieceLength = 2;

    private readonly LampRouter router = new();
    private readonly Shine[] slots = new Shine[LampSlots.Most];

    /// <summary>A corridor of pieces end to end along Z, each open to the next, with a lamp high in the first.</summary>
    [Fact]
    public void A_lamp_lights_a_corridor_four_pieces_on()
    {
        using var play = Play.In(scene =>
        {
            scene.AddChild("Lamp", new(0, 2.5f, 1)).Add(new Lamp { Range = 20 });
            var map = scene.Add(new CellMap());
            var pieces = Enumerable.Range(0, Pieces).Select(i => map.AddCell(Piece(i))).ToList();
            for (var i = 1; i < Pieces; i++)
                map.AddOpening(pieces[i - 1], pieces[i], new Extent(new(-1, 0, i * PieceLength), new(1, 3, i * PieceLength)));
        });

        router.Route(play.Run.Graphics, flashlight: null);
        var cells = play.Run.Graphics.CellMap!.Cells;
        var lit = cells.Select(cell => router.Choose(Floor(cell.Extent.Centre), cell, slots) > 0);
        Assert.Equal(Enumerable.Repeat(true, Pieces), lit);
    }

    /// <summary>A ceiling lamp of the usual range, in one large hall: it lights the floor until it is almost out of reach.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    [InlineData(8.5f, false)]
    public void A_lamp_lights_what_it_reaches_however_faintly(float away, bool isLit)
    {
        using var play = Play.In(scene => scene.AddChild("Lamp", new(0, 2.8f, 0)).Add(new Lamp()));

        router.Route(play.Run.Graphics, flashlight: null);
        Assert.Equal(isLit, router.Choose(Floor(new Vector3(away, 0, 0)), cell: null, slots) > 0);
    }

    /// <summary>Two pieces of the corridor with a door between them: its lamp's light comes into the next as the door swings open.</summary>
    [Fact]
    public void Light_comes_in_through_a_door_over_half_a_second_as_it_opens()
    {
        var isShut = true;
        using var play = Play.In(scene =>
        {
            scene.AddChild("Lamp", new(0, 2.5f, 1)).Add(new Lamp());
            var map = scene.Add(new CellMap());
            map.AddOpening(map.AddCell(Piece(0)), map.AddCell(Piece(1)), new Extent(new(-0.5f, 0, 2), new(0.5f, 2.1f, 2)), () => isShut);
        });

        var beyond = play.Run.Graphics.CellMap!.Cells[1];
        float Arriving()
        {
            router.Route(play.Run.Graphics, flashlight: null);
            return router.Choose(Floor(new Vector3(0, 0, 3)), beyond, slots) > 0 ? slots[0].Strength : 0;
        }

        play.For(1);
        Assert.Equal(0, Arriving());

        isShut = false;
        play.For(0.25f);
        Assert.Equal(0.5f, Arriving(), tolerance: 0.05f);
        play.For(0.3f);
        Assert.Equal(1, Arriving());

        isShut = true;
        play.Frames();
        Assert.Equal(0, Arriving());
    }

    private static Extent Piece(int index) => new(new(-1, 0, index * PieceLength), new(1, 3, (index + 1) * PieceLength));

    private static Extent Floor(Vector3 at) => Extent.Around(at with { Y = 0 }, new Vector3(0.2f, 0.02f, 0.2f));
}
