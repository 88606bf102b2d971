using Dimward.Content.Scenes;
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
        var left = new List<WeakReference>();
        Round(scenes.Count);
        TakeStock("before");
        Round(loads);
        TakeStock("after");
        Report("survivors", left.Count(thing => thing.IsAlive));

        void Round(int count)
        {
            for (var load = 0; load < count; load++)
            {
                Load(scenes[load % scenes.Count]);
                Until(CloseAnyAdvert);
                NoteLevel(left);
            }
        }
    }

    private void NoteLevel(List<WeakReference> left) => left.AddRange(Run.Stage.All<NavigationFloor>().Select(floor => new WeakReference(floor)));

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
        Report(
            $"listeners-{when}",
            Run.Scenes.Loaded.Count() + LocalizationManager.Instance!.OnLanguageChanged.Count() + ScreamerMonsterAI.OnScreamDetected.Count());
        Report($"components-{when}", Run.Stage.All<Component>(includeInactive: true).Count);
    }
}
