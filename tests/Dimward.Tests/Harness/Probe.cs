namespace Dimward.Tests.Harness;

/// <summary>A behaviour that writes its steps into a diary, does what a test tells it to, and opens up its timers.</summary>
public sealed class Probe(List<string>? diary = null) : Behaviour
{
    public List<string> Diary { get; } = diary ?? [];

    /// <summary>Called with the name of each step as it is taken.</summary>
    public Action<string>? Reacts { get; set; }

    public Routine Start(IEnumerable<Wait> steps) => StartRoutine(steps);

    public void After(float seconds, Action method) => CallAfter(seconds, method);

    public void Every(float interval, Action method) => CallEvery(interval, method);

    public void Cancel(Action method) => CancelCalls(method);

    public void Note(string step)
    {
        Diary.Add($"{Owner.Name} {step}");
        Reacts?.Invoke(step);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnLateFrame() => Note("late");

    protected internal override void OnBackground(bool isInBackground) => Note(isInBackground ? "away" : "back");

    protected internal override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
