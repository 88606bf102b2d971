namespace Dimward.Engine.Scenes;

/// <summary>Knows the game's scenes and swaps one for another at the end of a frame. The latest request wins.</summary>
public sealed class SceneLoader
{
    private readonly Run run;
    private readonly List<Scene> scenes;
    private SceneLoad? pending;

    internal SceneLoader(Run run, IEnumerable<Scene> scenes) => (this.run, this.scenes) = (run, [.. scenes]);

    /// <summary>Raised when a scene has been created, before it starts.</summary>
    public SceneEvent<Scene> Loaded { get; } = new();

    /// <summary>The scene on the stage; null before the first.</summary>
    public Scene? Current { get; private set; }

    /// <summary>The load that is under way, if any.</summary>
    public SceneLoad? Pending => pending;

    /// <summary>The place of the current scene in the game's list; -1 before the first.</summary>
    public int CurrentIndex => Current is null ? -1 : scenes.IndexOf(Current);

    /// <summary>Replaces the scene at the end of this frame. An unknown name logs an error and changes nothing.</summary>
    public void Load(string name) => Request(Find(name), onAnotherThread: false);

    /// <summary>Replaces the scene with the one at a place in the game's list. A place outside it logs an error and changes nothing.</summary>
    public void Load(int index) => Request(Find(index), onAnotherThread: false);

    /// <summary>Builds a scene while the present one plays on. An unknown name logs an error and gives null.</summary>
    public SceneLoad? LoadInBackground(string name) =>
        Request(Find(name), run.Options.BuildsScenesOnAnotherThread, awaitsHost: run.Options.PreparesScenes);

    internal void ChangeIfReady()
    {
        if (pending is not { } load)
            return;

        var objects = load.TakeIfReady();
        if (load.IsDone)
            pending = null;
        if (objects is null)
            return;

        run.Stage.Clear(keepLasting: true);
        Current = load.Scene;
        run.Stage.Admit(objects);
        Guard.Call(Current.Name, () => Loaded.Raise(Current));

        // Started here rather than in the next frame, or the first picture would show panels that start steps hide.
        run.Stage.Behaviours.StartPending();
        run.Stage.FinishDestruction();
    }

    private Scene? Find(string name)
    {
        var scene = scenes.Find(candidate => candidate.Name == name);
        if (scene is null)
            Log.Error($"There is no scene named '{name}'.");

        return scene;
    }

    private Scene? Find(int index)
    {
        if (index >= 0 && index < scenes.Count)
            return scenes[index];

        Log.Error($"There is no scene at place {index}: the places go from 0 to {scenes.Count - 1}.");
        return null;
    }

    private SceneLoad? Request(Scene? scene, bool onAnotherThread, bool awaitsHost = false)
    {
        if (scene is null)
            return null;

        pending?.IsDone = true;
        return pending = new SceneLoad(scene, onAnotherThread, awaitsHost);
    }
}
