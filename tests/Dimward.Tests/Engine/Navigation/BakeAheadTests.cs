namespace Dimward.Tests.Engine.Navigation;

public sealed class BakeAheadTests
{
    private static readonly Vector3 South = new(-5, 0, -3);
    private static readonly Vector3 North = new(-5, 0, 3);

    // A wall across the yard that leaves a gap at its east end; moved 3 m east, it leaves one at its west end instead.
    private static readonly Scene[] Scenes =
    [
        new("Gate", _ => { }),
        new("Yard", root =>
        {
            root.Floor();
            root.Block(new(-2, 1.5f, 0), new(16, 3, 0.2f)).Name = "Wall";
        }),
    ];

    [Theory]
    [InlineData(false, 24.2f)]
    [InlineData(true, 7.7f)]
    public void A_loaded_floor_is_baked_while_its_scene_is_built_unless_the_scene_changed_after(bool isWallMoved, float way)
    {
        using var play = Play.Through(Scenes);
        var load = play.Run.Scenes.LoadInBackground("Yard")!;
        load.IsHeldBack = true;
        play.Frames();
        if (isWallMoved)
            load.Built!.Single(top => top.Name == "Wall").Position += Vector3.UnitX * 3;

        load.IsHeldBack = false;
        play.Frames();

        Assert.Equal(!isWallMoved, play.The<NavigationFloor>().WasBakedAhead);
        Assert.Equal(way, play.Way(South, North).Length(), 0.5f);
    }
}
