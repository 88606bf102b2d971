using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;
using Dimward.Tests.Soak;

namespace Dimward.Tests.Content.Scenes;

public sealed class WarnedUseTests
{
    private static readonly float[] Bearings = [0, 10, 20, 30, 40];

    // Straight at the face, and a little way past each of its edges, where the sphere of the aim still grazes it.
    private static readonly float[] PastEdge = [0.10f, 0.11f, 0.12f];

    /// <summary>
    /// He walks back from the live interlock at each bearing, pressing E at its middle and just past its edges. Whenever a press
    /// hurts him, its outline and its label were showing in the frame before; and close in, straight on, it does hurt him.
    /// </summary>
    [Fact]
    public void The_live_interlock_never_hurts_him_before_its_outline_and_label_show()
    {
        using var play = Ordeal.Begin("Wards").WithoutMonsters();
        var box = play.Usables().Single(thing => thing.Owner.Get<ElectronicBox>() is not null);
        var (health, prompt, highlight) = (HealthSystem.Instance!, box.Owner.Get<InteractionPromptUI>()!, box.Owner.Get<Highlight>()!);
        var face = box.Owner.Components.OfType<Collider>().Aggregate(Extent.Empty, (all, collider) => all.Including(collider.Extent));
        var (front, across) = (box.Owner.Forward, box.Owner.Right);
        var middle = face.Centre + front * Vector3.Dot(face.Size / 2, Vector3.Abs(front));
        var (halfWidth, halfHeight) = (Vector3.Dot(face.Size / 2, Vector3.Abs(across)), face.Size.Y / 2);
        Vector3[] aims =
        [
            middle,
            .. PastEdge.SelectMany(past => (Vector3[])
            [
                middle + across * (halfWidth + past), middle - across * (halfWidth + past),
                middle + Vector3.Up * (halfHeight + past), middle - Vector3.Up * (halfHeight + past),
            ]),
        ];

        var eyeAbove = play.Player.playerCamera!.Owner.Position - play.Player.Owner.Position;
        var (hurts, complaints) = (new List<string>(), new List<string>());
        foreach (var bearing in Bearings)
        {
            for (var distance = 1.5f; distance <= 2.4f; distance += 0.05f)
            {
                var eye = middle + Quaternion.FromYaw(bearing).Turn(front) * distance;
                foreach (var aim in aims)
                {
                    health.Heal(health.maxHealth);
                    play.Player.Owner.Position = eye - eyeAbove;
                    play.LookAt(aim).Frames();
                    var isWarned = highlight.Enabled && prompt.IsShown;
                    var before = health.currentHealth;
                    play.Press(Key.E);
                    if (health.currentHealth >= before)
                        continue;

                    var what = $"at {distance:0.00} m and {bearing}°, aiming {aim.DistanceTo(middle):0.00} m off its middle";
                    hurts.Add(what);
                    if (!isWarned)
                        complaints.Add($"Hurt without a warning {what}");
                }
            }
        }

        Assert.Contains(hurts, what => what.StartsWith("at 1.50 m and 0°", StringComparison.Ordinal));
        Ordeal.AssertNone(complaints);
    }
}
