using System.Collections.Concurrent;
using System.Reflection;
using Dimward.Content.Models;

namespace Dimward.Content;

/// <summary>All the shared art of the game: every static property that gives a texture, a material or a model.</summary>
public static class ArtLibrary
{
    private const BindingFlags Shared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // In the order in which a scene asks for them: first its screens, then its walls, then what stands between those.
    private static readonly Type[] Kinds = [typeof(Texture), typeof(Material), typeof(Model), typeof(LampModel)];

    private static readonly Lazy<Task> Making = new(() => Task.Run(MakeAll));

    /// <summary>Makes it in the background, once, so that scenes find it ready. What a scene needs sooner, it makes itself.</summary>
    public static Task WarmUp() => Making.Value;

    private static void MakeAll()
    {
        var pieces = typeof(ArtLibrary).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(Shared))
            .Where(piece => Kinds.Contains(piece.PropertyType))
            .OrderBy(piece => Array.IndexOf(Kinds, piece.PropertyType));

        // The rest of the processors are for the frame loop, the scene that is being built, and the compiler.
        var spareProcessors = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount - 2, 1) };
        var oneByOne = Partitioner.Create(pieces, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, spareProcessors, piece => piece.GetValue(null));
    }
}
