namespace Dimward.Tests.Engine.Scenes;

public sealed class PlacementTests
{
    [Fact]
    public void A_child_follows_its_parents_move_turn_and_scale()
    {
        var parent = new SceneObject("Cart");
        var child = parent.AddChild("Wheel").AddChild("Spoke", Vector3.Forward);
        Near.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (Vector3.Up, Quaternion.FromYaw(90), new Vector3(2));

        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
    }

    [Fact]
    public void Reparenting_keeps_place_and_size_in_the_world()
    {
        var marker = new SceneObject("Marker") { Position = new(1, 2, 3), LocalEuler = new(10, 70, 20), LocalScale = new(2) };
        var key = new SceneObject("Key") { Position = new(4, 0, 0), LocalEuler = new(0, 30, 0) };

        key.Reparent(marker);

        Near.Equal(new Vector3(4, 0, 0), key.Position);
        Near.Equal(Quaternion.FromYaw(30), key.Rotation);
        Near.Equal(new Vector3(0.5f), key.LocalScale);
        Assert.Throws<InvalidOperationException>(() => marker.Reparent(key));
    }
}
