using Dimward.Game.Player;

namespace Dimward.Content.Glue.Player;

/// <summary>Gives the player the footsteps of the ground that he stands on.</summary>
public sealed class GroundSteps(PlayerController player, IReadOnlyList<Sound> elsewhere) : Behaviour
{
    // A floor is the very bottom of its room's box, so the test is made a little above the soles.
    private const float Ankle = 0.05f;

    private readonly List<(Extent Place, List<Sound> Steps)> grounds = [];
    private readonly List<Sound> usual = [.. elsewhere];

    public void Lay(Extent place, IReadOnlyList<Sound> steps) => grounds.Add((place, [.. steps]));

    protected override void OnFrame()
    {
        var ankle = player.Owner.Position + Vector3.Down * (Required(player.characterController).Height / 2 - Ankle);
        player.footstepSounds = usual;
        foreach (var (place, steps) in grounds)
        {
            if (place.Contains(ankle))
                player.footstepSounds = steps;
        }
    }
}
