namespace Dimward.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly Task<List<SceneObject>> building;

    internal SceneLoad(Scene scene, bool onAnotherThread)
    {
        Scene = scene;
        building = new Task<List<SceneObject>>(scene.BuildObjects);
        if (onAnotherThread)
            building.Start();
    }

    /// <summary>While set, the scene waits in the wings once it is built.</summary>
    public bool IsHeldBack { get; set; }

    /// <summary>Whether the load is over: the scene has come in, could not be built, or was overtaken by another.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0 while the scene is being built, 0.9 when it is ready to come in, 1 when the load is over.</summary>
    public float Progress => IsDone ? 1 : building.IsCompleted ? BuiltProgress : 0;

    internal Scene Scene { get; }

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
