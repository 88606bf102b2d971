/*
 * Checks how objects in a hierarchy derive their place, turn, size and activity from their
 * parents, and how they are searched for. Objects built directly are enough for the geometry and
 * the searches. Only the test of switching needs a running Play, since a probe has to note its
 * steps there.
 */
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

        // The spoke's offset of 1 forward is doubled by the scale, turned to the right by the yaw
        // of 90 and then raised by the parent's move: (2, 0, 0) + (0, 1, 0).
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.Parent!.Scale);
    }

    [Fact]
    public void Facing_a_point_turns_from_where_the_object_stands()
    {
        var lamp = new SceneObject("Lamp") { Position = new(4, 0, 4) };

        // From (4, 0, 4) the point lies in direction (0, 0, -4). Taken as a direction from the
        // origin it would turn the lamp to the right instead.
        lamp.Face(new Vector3(4, 0, 0));
        Near.Equal(-Vector3.Forward, lamp.Forward);

        // Its own position gives no direction, so the lamp keeps the way it faced.
        lamp.Face(lamp.Position);
        Near.Equal(-Vector3.Forward, lamp.Forward);
    }

    [Fact]
    public void Reparenting_keeps_place_and_size_in_the_world()
    {
        var marker = new SceneObject("Marker") { Position = new(1, 2, 3), LocalEuler = new(10, 70, 20), LocalScale = new(2) };
        var hook = new SceneObject("Hook");
        var key = hook.AddChild(new SceneObject("Key") { Position = new(4, 0, 0), LocalEuler = new(0, 30, 0) });

        key.Reparent(marker);
        Assert.Empty(hook.Children);
        Assert.Equal([key], marker.Children);

        Near.Equal(new Vector3(4, 0, 0), key.Position);
        Near.Equal(Quaternion.FromYaw(30), key.Rotation);
        // World size 1 below a marker of scale 2 leaves a local scale of 1 / 2.
        Near.Equal(new Vector3(0.5f), key.LocalScale);
        // The key now hangs below the marker, so this move would close the hierarchy into a ring.
        Assert.Throws<InvalidOperationException>(() => marker.Reparent(key));
    }

    [Fact]
    public void Moving_an_object_below_a_switched_off_one_switches_it_off_and_back()
    {
        var diary = new List<string>();
        using var play = Play.In(scene =>
        {
            scene.AddChild("Cupboard").SetActive(false);
            scene.AddChild("Shelf");
            scene.AddChild("Tin").Add(new Probe(diary));
        });
        // Roots keeps the order in which the recipe added the objects, so the first is the
        // cupboard.
        var (tin, cupboard, shelf) = (play.Stage.Named("Tin")!, play.Stage.Roots[0], play.Stage.Named("Shelf")!);
        diary.Clear();

        tin.Reparent(cupboard);
        Assert.False(tin.IsActive);
        tin.Reparent(shelf);
        Assert.True(tin.IsActive);
        // The probe is not created a second time: moving only disables and enables it.
        Assert.Equal(["Tin disable", "Tin enable"], diary);
    }

    [Fact]
    public void Searches_through_the_hierarchy_find_the_nearest_match()
    {
        var ward = new SceneObject("Ward").With(new Probe());
        var bed = ward.AddChild("Bed").With(new Probe());
        var pillow = bed.AddChild("Pillow");
        // Holds the inner "Pillow", not the "Sheet", as AddChild returns the child it made; hence
        // sheet.Parent below.
        var sheet = bed.AddChild("Sheet").AddChild("Pillow");

        Assert.Same(bed.Get<Probe>(), pillow.GetAbove<Probe>());
        // The search begins at the object itself, before its parents.
        Assert.Same(ward.Get<Probe>(), ward.GetAbove<Probe>());
        Assert.Same(pillow, ward.Descendant("Pillow"));
        Assert.Same(sheet.Parent, ward.Descendant("Sheet"));
        Assert.Null(ward.Descendant("Blanket"));
    }
}
