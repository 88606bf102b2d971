using System.Collections.Concurrent;

namespace Dimward.Tests.Soak;

/// <summary>What the monkeys got to see and do, so that a run in which they did nothing cannot pass for a clean one.</summary>
internal sealed class Coverage
{
    private readonly ConcurrentDictionary<string, int> events = [];
    private readonly ConcurrentDictionary<(string Kind, string Name), bool> things = [];

    public void Count(string what) => events.AddOrUpdate(what, 1, (_, count) => count + 1);

    public void Note(string kind, string name, bool isMet) => things.AddOrUpdate((kind, name), isMet, (_, wasMet) => wasMet || isMet);

    public float Share(string kind) => things.Where(thing => thing.Key.Kind == kind).Average(thing => thing.Value ? 1f : 0);

    public override string ToString() => string.Join(", ",
    [
        .. things.GroupBy(thing => thing.Key.Kind).Select(kind => $"{kind.Key} {kind.Count(thing => thing.Value)}/{kind.Count()}"),
        .. events.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"),
    ]);
}
