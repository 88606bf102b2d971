namespace Dimward.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-2, -1)]
    public void A_point_is_seen_right_and_up_of_the_middle_by_its_offset_over_its_distance(float right, float up)
    {
        // Screen points count from the bottom left. Three metres off at 60 degrees, the screen's half-height spans 3 tan 30 m.
        var camera = new Camera();
        var eye = new Vector3(3, 1.6f, 2);
        using var play = Play.In(scene => scene.AddChild("Eye", eye).With(camera).LocalEuler = new(0, 90, 0));
        var pixelsPerMetre = 360 / (3 * MathF.Tan(MathF.PI / 6));

        var seen = camera.ToScreen(eye + new Vector3(3, up, -right));

        Assert.Equal(640 + right * pixelsPerMetre, seen.X, 0.01f);
        Assert.Equal(360 + up * pixelsPerMetre, seen.Y, 0.01f);
        Assert.Equal(3, seen.Z, 0.001f);
    }
}
