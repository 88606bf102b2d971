namespace Dimward.Tests.Engine.Navigation;

/// <summary>Small places to walk in: a floor of 20 by 20 m round the origin, and what a test puts on it.</summary>
internal static class Yard
{
    public const float Doorway = 1.3f;

    extension(SceneObject root)
    {
        public SceneObject Solid(Vector3 centre, Shape shape, Vector3 euler = default)
        {
            var solid = root.AddChild("Solid", centre).With(new Collider { Shape = shape });
            solid.LocalEuler = euler;
            return solid;
        }

        public SceneObject Block(Vector3 centre, Vector3 size, Vector3 euler = default) => root.Solid(centre, Shape.Box(size), euler);

        public SceneObject Floor() => root.Block(new(0, -0.1f, 0), new(20, 0.2f, 20)).With(new NavigationFloor());

        /// <summary>The floor, cut in two at Z = 0 by a wall with a doorway at each of some X, given in rising order.</summary>
        public void TwoRooms(params float[] doorways)
        {
            root.Floor();
            float[] ends = [-10, .. doorways.SelectMany(x => new[] { x - Doorway / 2, x + Doorway / 2 }), 10];
            foreach (var wall in ends.Chunk(2))
                root.Block(new(wall.Average(), 1.5f, 0), new(wall[1] - wall[0], 3, 0.2f));
        }

        /// <summary>A closed leaf in the doorway at X = 0, hinged on the left; a positive yaw swings it towards lower Z.</summary>
        public SceneObject Door() =>
            root.Solid(new(-Doorway / 2, 0, 0), Shape.Box(new(Doorway, 2.2f, 0.06f), new(Doorway / 2, 1.1f, 0))).With(new Barrier());

        public Agent Walker(float x, float z) => root.AddChild("Walker", new(x, 0, z)).Add(new Agent());
    }

    extension(Play play)
    {
        public Play Arrives(Agent agent, Vector3 place, float within = 15) =>
            play.Until(() => agent.Owner.Position.DistanceTo(place) < 0.02f, within);

        /// <summary>The points of the way between two others, from the start.</summary>
        public List<Vector3> Way(Vector3 from, Vector3 to)
        {
            var corners = new List<Vector3>();
            play.Run.Navigation.FindPath(from, to, corners);
            return [from, .. corners];
        }
    }

    public static float Length(this List<Vector3> way) => way.Zip(way.Skip(1), Vector3.Distance).Sum();
}
