/*
 * Runs MultipleImagesRandomMover in a simulated scene and checks where its pictures come to rest.
 * PlayWith builds the scene, play.For moves time on, and PointOf turns a picture's screen position
 * back into the point it stands on. PointOf fails for a picture that is between points, so a test
 * must wait out a move (the 1.1 or 2.1 seconds) before calling it.
 */
using Dimward.Game;
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class MovingImageTests
{
    /// <summary>
    /// The expected count is the smaller of pictures and points: 3 pictures on 5 points take 3,
    /// while 3 pictures on 2 points must share and take 2.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4)]
    [InlineData(3, 5, 3)]
    [InlineData(3, 2, 2)]
    public void Pictures_share_a_point_only_when_none_is_free_however_often_they_move(int images, int points, int taken)
    {
        using var play = PlayWith(images, points, listsImages: true);
        var mover = play.The<MultipleImagesRandomMover>();

        // The mover picks points at random, so one good round could be luck; twenty make a wrong
        // pick very likely to show.
        for (var round = 0; round < 20; round++)
        {
            play.For(1.1f);
            Assert.Equal(taken, play.Stage.All<Picture>().Select(image => PointOf(mover, image)).Distinct().Count());
            mover.ResetMoveState();
        }
    }

    [Fact]
    public void Left_to_itself_it_shows_one_picture_at_a_time()
    {
        using var play = PlayWith(images: 2, points: 4, listsImages: false);
        var mover = play.The<MultipleImagesRandomMover>();
        play.For(2.1f);
        var first = Assert.Single(play.Stage.All<Picture>());
        var rest = PointOf(mover, first);

        // Neither call may move the picture. The first is silent, and index 2 is just past the end
        // of two pictures, so it accounts for the one logged line.
        mover.MoveAllVisibleImages();
        mover.ChangeImageAndMove(2);
        play.For(2.1f);
        Assert.Same(rest, PointOf(mover, first));
        Assert.Equal(["Invalid image index!"], play.Logged);

        mover.ChangeImageRandomAndMove();
        play.For(2.1f);
        Assert.Equal(1, mover.GetCurrentImageIndex());
        Assert.Same(mover.GetCurrentImage(), Assert.Single(play.Stage.All<Picture>()));
        // The returned point is not needed: the call itself asserts that the new picture rests on
        // a point.
        PointOf(mover, mover.GetCurrentImage()!);
    }

    [Fact]
    public void A_picture_glides_to_its_next_point_over_its_move_time()
    {
        using var play = PlayWith(images: 1, points: 2, listsImages: true);
        var mover = play.The<MultipleImagesRandomMover>();
        var image = play.For(1.1f).Stage.All<Picture>().Single();
        // With two points the random target is certain: it can only be the one the picture is not
        // on.
        var (from, to) = (PointOf(mover, image), mover.positionPoints.Single(point => point != PointOf(mover, image))!);

        mover.MoveCurrentImageToRandomPosition();
        play.For(0.5f);
        var halfway = Vector2.Lerp(from.ScreenPosition, to.ScreenPosition, 0.5f);
        Assert.True(Vector2.Distance(halfway, image.Area.ScreenPosition) < 5);

        play.For(0.6f);
        Assert.Same(to, PointOf(mover, image));
    }

    [Fact]
    public void After_a_point_is_removed_a_picture_still_knows_which_are_free()
    {
        using var play = PlayWith(images: 2, points: 4, listsImages: true);
        var mover = play.The<MultipleImagesRandomMover>();
        var images = play.For(1.1f).Stage.All<Picture>();

        // Removes a point no picture stands on. That leaves three points for two pictures, so one
        // is free and the next move has a single legal target.
        mover.RemovePositionPoint(mover.positionPoints.FindIndex(point => images.TrueForAll(image => PointOf(mover, image) != point)));
        for (var round = 0; round < 10; round++)
        {
            var before = images.ConvertAll(image => PointOf(mover, image));
            mover.MoveCurrentImageToRandomPosition();
            play.For(1.1f);
            Assert.DoesNotContain(PointOf(mover, images[0]), before);
        }
    }

    [Fact]
    public void Points_are_tagged_objects_or_else_named_children_or_else_new_corners()
    {
        // The tagged object wins over the two "Point" children. It has no Area, so the list holds
        // one null entry.
        using (var play = PlayWith(images: 1, points: 2, listsImages: true, also: root => root.AddChild("Crate").Tag = Tags.SpawnPoint))
            Assert.Equal([null], play.Frames(2).The<MultipleImagesRandomMover>().positionPoints);

        using (var play = PlayWith(images: 1, points: 0, listsImages: true))
        {
            var corners = play.The<MultipleImagesRandomMover>().positionPoints.Select(point => point!.ScreenPosition);
            Assert.Equal([new(0, 720), new(1280, 720), new(0, 0), new(1280, 0)], corners);
        }

        using (var play = Play.In(root => root.AddChild("Mover").With(new MultipleImagesRandomMover())))
            Assert.StartsWith("No position points found!", Assert.Single(play.Frames(2).Logged));
    }

    /// <summary>
    /// Exactly one point must lie within 0.01 of the picture. The list must hold no null entry when
    /// this is called.
    /// </summary>
    private static Area PointOf(MultipleImagesRandomMover mover, Picture image) =>
        Assert.Single(mover.positionPoints, point => Vector2.Distance(point!.ScreenPosition, image.Area.ScreenPosition) < 0.01f)!;

    /// <summary>
    /// Points lie 100 apart, so no two coincide. With listsImages false, imagesSettings stays empty
    /// and the mover has to find its child pictures itself.
    /// </summary>
    private static Play PlayWith(int images, int points, bool listsImages, Action<SceneObject>? also = null) => Play.In(root =>
    {
        var mover = root.AddChild("Sheet").With(new Sheet()).AddChild("Mover").Add(new MultipleImagesRandomMover());
        for (var i = 0; i < images; i++)
        {
            var image = mover.Owner.AddChild("Moth").Add(new Picture());
            if (listsImages)
                mover.imagesSettings.Add(new() { image = image });
        }

        for (var i = 0; i < points; i++)
            mover.Owner.AddChild($"Point {i}").With(new Area { Offset = new(100 * i, 200) });

        also?.Invoke(root);
    });
}
