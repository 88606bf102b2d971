namespace Dimward.Content.Levels.Architecture;

/// <summary>A way from one room into another.</summary>
/// <param name="From">The room from which the player first comes to it.</param>
/// <param name="Into">The room behind it, into which a door opens.</param>
/// <param name="Threshold">The middle of its floor, facing into the room behind.</param>
public sealed record Doorway(Room From, Room Into, Spot Threshold)
{
    /// <summary>Tells the renderer when nothing can be seen through it; whoever hangs a door here sets it.</summary>
    public Func<bool> IsShut { get; set; } = () => false;

    /// <summary>The spot on the wall's surface, below the middle of the way, on the side from which the player comes.</summary>
    public Spot Outside => Threshold.Turned(180).Ahead(Building.WallThickness / 2);
}
