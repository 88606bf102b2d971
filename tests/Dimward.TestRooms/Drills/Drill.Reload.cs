using Dimward.Content.Scenes;
using Dimward.Content.Screens.Adverts;
using Dimward.Game.FrontEnd;
using Dimward.Game.Monsters;

namespace Dimward.TestRooms.Drills;

internal sealed partial class Drill
{
    // More than the renderer keeps a texture that is not used.
    private const int FramesToSettle = 130;

    /// <summary>Takes stock after one round of all the scenes, which fills the caches, and again after so many more loads.</summary>
    private void Reload(int loads)
    {
        var scenes = GameScenes.All(touch: false).Select(scene => scene.Name).ToList();

        // Posters are painted when they are first shown, and kept.
        _ = Product.All.Select(product => (product.Picture, product.Badge)).ToList();
        var firstRound = scenes.SelectMany(CallAt).ToList();
        TakeStock("before");

        for (var load = 0; load < loads; load++)
            CallAt(scenes[load % scenes.Count]);
        TakeStock("after");
        Report("survivors", firstRound.Count(root => root.Target is SceneObject { IsDestroyed: true }));
    }

    /// <summary>Loads a scene, and gives its top-level objects without keeping them alive.</summary>
    private List<WeakReference> CallAt(string scene)
    {
        Load(scene);
        Until(CloseAnyAdvert);
        return [.. Run.Stage.Roots.Select(root => new WeakReference(root))];
    }

    private void TakeStock(string when)
    {
        Load("Menu");
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            CloseAnyAdvert();
            Frames(1);
        }

        Report($"bytes-{when}", GC.GetTotalMemory(forceFullCollection: true));
        Report($"gpu-{when}", host.GpuObjects);
        IEnumerable<Delegate>[] events =
            [Run.Scenes.Loaded, LocalizationManager.Instance!.OnLanguageChanged, ScreamerMonsterAI.OnScreamDetected];
        Report($"listeners-{when}", events.Sum(listeners => listeners.Count()));
        Report($"components-{when}", Run.Stage.All<Component>(includeInactive: true).Count);
    }
}
