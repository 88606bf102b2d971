/*
 * Builds a stairwell with a hall on each of two storeys from the level's own Building and
 * Staircase, then sends an agent up and down it. It is done once along each horizontal axis, with
 * ranges and placing swapped to match, and the agent's height is watched on the way.
 */
using Dimward.Content.Levels.Architecture;
using Dimward.Content.Textures;

namespace Dimward.Tests.Engine.Navigation;

public sealed class StaircaseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_runs_up_and_down_the_sanatoriums_staircase_without_a_jolt(bool runsEast)
    {
        using var play = Play.In(root =>
        {
            var (building, finish) = (new Building(root), new Finish(Materials.Concrete, Materials.Concrete));
            var (across, along) = ((0f, Staircase.Width), (0f, Staircase.Length));
            var well = building.Room("Stairs", finish, runsEast ? along : across, runsEast ? across : along, height: Staircase.Height);
            var (hallX, hallZ) = runsEast ? ((-6f, 0f), across) : (across, (-6f, 0f));
            for (var storey = 0; storey < 2; storey++)
                building.Doorway(building.Room("Hall", finish, hallX, hallZ, storey), well, at: 2);

            Staircase.Fill(well, runsEast ? well.At(0, 2, yaw: 90) : well.At(2, 0), Materials.Concrete);
            building.Raise();
            root.AddChild("Navigation").Add(new NavigationFloor());
            root.Walker(runsEast ? -3 : 1, runsEast ? 1 : -3).Speed = 6;
        });
        var agent = play.The<Agent>();
        var below = agent.Owner.Position;

        foreach (var goal in new[] { below + Vector3.Up * Building.StoreyHeight, below })
        {
            // Its body rises or sinks steadily, never bobbing back over the edge of a tread.
            var (rising, height) = (MathF.Sign(goal.Y - agent.Owner.Position.Y), agent.Owner.Position.Y);
            agent.Destination = goal;
            play.Until(() =>
            {
                // Multiplying by the sign of the climb makes progress positive both ways, so
                // slipping back by more than a millimetre fails, as does a jump above 0.2 m.
                Assert.InRange(rising * (agent.Owner.Position.Y - height), -0.001f, 0.2f);
                height = agent.Owner.Position.Y;
                // A vertical speed above 5 ends the wait early, and an agent still short of its
                // goal then fails the position check.
                return MathF.Abs(agent.Velocity.Y) > 5 || !agent.HasPath;
            }, within: 8);
            Near.Equal(goal, agent.Owner.Position, 0.02f);
        }
    }
}
