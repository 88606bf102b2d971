namespace Dimward.TestRooms;

/// <summary>
/// A scene for tests and for looking at things, which the game does not ship. Every subclass is found by itself, and opens by
/// its name: <c>dotnet run --project tests/Dimward.TestRooms -- --scene NAME</c>.
/// </summary>
public abstract class TestRoom
{
    /// <summary>Whether the room is wanted with on-screen controls.</summary>
    public bool Touch { get; private set; }

    /// <summary>One scene named after the class, unless a room offers several.</summary>
    public virtual IEnumerable<Scene> Scenes => [new Scene(GetType().Name, Build)];

    public static IReadOnlyList<Scene> All(bool touch) =>
    [
        .. typeof(TestRoom).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TestRoom)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .SelectMany(type => Create(type, touch).Scenes),
    ];

    public abstract void Build(SceneObject root);

    private static TestRoom Create(Type type, bool touch)
    {
        var room = (TestRoom)Activator.CreateInstance(type)!;
        room.Touch = touch;
        return room;
    }
}
