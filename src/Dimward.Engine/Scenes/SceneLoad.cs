using Dimward.Engine.Navigation;

namespace Dimward.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly Task<List<SceneObject>> building;
    private readonly bool awaitsHost;

    internal SceneLoad(Scene scene, bool onAnotherThread, bool awaitsHost = false)
    {
        (Scene, this.awaitsHost) = (scene, awaitsHost);
        building = new Task<List<SceneObject>>(() => Prepare(scene.BuildObjects(), onAnotherThread));
        if (onAnotherThread)
            building.Start();
    }

    /// <summary>While set, the scene waits in the wings once it is built.</summary>
    public bool IsHeldBack { get; set; }

    /// <summary>Whether the load is over: the scene has come in, could not be built, or was overtaken by another.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>
    /// 0 while the scene is being built, 0.9 when it is ready to come in, 1 when the load is over. Where the host makes ready
    /// for it, it goes from 0 to 0.9 as the host does.
    /// </summary>
    public float Progress => IsDone ? 1
        : building.IsCompletedSuccessfully && awaitsHost ? BuiltProgress * Preparation
        : building.IsCompleted ? BuiltProgress : 0;

    /// <summary>How far the host has made ready for the built scene, from 0 to 1. A scene that is let in comes in all the same.</summary>
    public float Preparation { get; set => field = float.Saturate(value); }

    /// <summary>The scene that is on its way.</summary>
    public Scene Scene { get; }

    /// <summary>The scene's top-level objects once they are built, until they come in; null before and after. They are only to be read.</summary>
    public IReadOnlyList<SceneObject>? Built => !IsDone && building.IsCompletedSuccessfully ? building.Result : null;

    /// <summary>
    /// The components of a type in a built scene that go live as it comes in, in the order in which they do; unless its creation
    /// and enable steps change them.
    /// </summary>
    public static IEnumerable<T> GoingLive<T>(IReadOnlyList<SceneObject> scene) where T : Component => scene
        .Where(top => top.IsSwitchedOn)
        .SelectMany(top => top.Family())
        .SelectMany(member => member.Components)
        .OfType<T>()
        .Where(component => component.Enabled);

    /// <summary>What can be worked out from the built scene alone is done here, off the frame in which it comes in.</summary>
    private static List<SceneObject> Prepare(List<SceneObject> objects, bool isInBackground)
    {
        // Compiling takes longer than what it saves, unless it is done while another scene plays on.
        if (isInBackground)
            CodeWarmer.Warm(objects);

        NavigationFloor.BakeAhead(objects);
        return objects;
    }

    /// <summary>The scene's objects, once they are built and may come in. A recipe that fails ends the load.</summary>
    internal List<SceneObject>? TakeIfReady()
    {
        if (building.Status == TaskStatus.Created)
            building.RunSynchronously();
        if (IsHeldBack || !building.IsCompleted)
            return null;

        IsDone = true;
        if (building.Exception is not { } failure)
            return building.Result;

        Log.Fault($"Scene '{Scene.Name}'", failure.GetBaseException());
        return null;
    }
}
