/*
 * Sends the player into a wardrobe and out again from several standing places, and checks in each
 * frame that the door leaf keeps clear of his eye. Coming out must also return the eye to where it
 * was. Faults from all the places are gathered and asserted together.
 */
using Dimward.Game.Player;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class WardrobeTests
{
    // Nothing nearer the eye than this is drawn: a leaf any nearer shows its inside.
    private const float NearestDrawn = 0.05f;

    // Where he stands to use it, across and out from the wardrobe's middle; the leaf hangs on the left, seen from in front.
    private static readonly (float Across, float Out)[] Stands =
        [(0, 0.85f), (-0.4f, 0.85f), (0.4f, 0.85f), (0, 1.5f), (-0.9f, 0.9f), (-1, 1.3f), (0.9f, 0.9f)];

    [Fact]
    public void The_leaf_never_passes_through_his_eye_as_he_hides_in_a_wardrobe_or_comes_out()
    {
        using var play = Ordeal.Begin("Wards").WithoutMonsters();
        var wardrobe = play.Stage.All<WardrobeInteraction>().MinBy(found => found.Owner.Position.DistanceTo(new(21.93f, 0, 16.3f)))!;
        var (door, eye) = (wardrobe.wardrobeDoor!, play.Player.playerCamera!.Owner);
        // Mesh extents are in the door's own frame, so this box stays valid while the door swings;
        // Watch brings the eye into that frame instead.
        var leaf = door.Components.OfType<Visual>().Aggregate(Extent.Empty, (drawn, visual) => drawn.Including(visual.Mesh!.Extent));

        var faults = new List<string>();
        foreach (var (across, outwards) in Stands)
        {
            play.StandOn(wardrobe.Owner.Position + wardrobe.Owner.Rotation.Turn(new Vector3(across, 0, outwards))).Frames(3);
            // Taken after he has settled and before the key is pressed, to compare with the eye's
            // place once he is out, to within 0.01 m.
            var stood = eye.Position;
            play.LookAt(wardrobe.Owner.Position + Vector3.Up * 1.2f).Press(Key.E);
            Watch("going in", () => !wardrobe.IsAnimating);
            // If the key press started nothing, Watch would return at once without a fault, and
            // this is what fails.
            Assert.True(wardrobe.IsHiding, $"Standing at ({across}, {outwards}) he did not hide");
            wardrobe.ToggleHide();
            Watch("coming out", () => !wardrobe.IsAnimating);
            if (eye.Position.DistanceTo(stood) > 0.01f)
                faults.Add($"Standing at ({across}, {outwards}) his eye came out at {Ordeal.Where(eye.Position)}, not {Ordeal.Where(stood)}");

            void Watch(string passage, Func<bool> done)
            {
                for (var frame = 0; !done(); frame++)
                {
                    // Undoing the door's position and rotation gives the eye as the leaf sees it,
                    // so the distance to an unturned box is enough.
                    var seen = door.Rotation.Reversed.Turn(eye.Position - door.Position);
                    if (leaf.Nearest(seen).DistanceTo(seen) < NearestDrawn)
                        faults.Add($"Standing at ({across}, {outwards}) the leaf is at his eye in frame {frame} of {passage}");

                    play.Frames();
                }
            }
        }

        Ordeal.AssertNone(faults);
    }
}
