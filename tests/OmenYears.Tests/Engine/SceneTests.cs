/*
 * Pins the order in which a stage wakes, resumes and ends its nodes and routines, one host frame
 * at a time. Tests set up nodes and waits, advance the host through Step, then compare the shared
 * call list, the log or a frame number with exact expectations. Probe nodes and callbacks append
 * to that list as they run, so its order is the evidence. xUnit builds a new instance for each
 * case, so frame counts start afresh.
 */
namespace OmenYears.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly MemoryLog log = new();
    private readonly List<string> calls = [];
    private readonly GameHost host;

    /// <summary>
    /// Built here and not in a field initializer, which could not refer to the instance's log.
    /// </summary>
    public SceneTests() => host = new GameHost(new HostOptions(GameDriver.Content) { Log = log });

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheOldSceneDiesBeforeTheNewOneWakesWhole()
    {
        host.Stage.DefineScene("a", () => [new Probe("old", calls), new Probe("kept", calls) { OutlivesScene = true }]);
        host.Stage.DefineScene("b", () =>
        [
            new Probe("new", calls) { OnAwake = () => calls.Add($"sees {host.Stage.Find("late")?.Name}") },
            new Node().Named("late"),
        ]);
        // The empty frame count before activation matters: scene "a" must have woken before "b"
        // waits, or there would be nothing to disable and destroy.
        host.Stage.LoadScene("a");
        Step(1);
        var load = host.Stage.LoadScene("b", allowActivation: false);
        Step(3);
        Assert.Equal("a", host.Stage.SceneName);

        calls.Clear();
        load.AllowActivation = true;
        Step(1);

        // "kept" is absent because it outlives its scene; "sees late" proves that the whole new
        // scene can be found before its first node wakes.
        Assert.Equal(["old disable", "old destroy", "new awake", "sees late", "new enable"], calls);
    }

    /// <summary>
    /// The cases fit 60 frames a second: 0.025 s is 1.5 frames and ends at frame 2, while a wait of
    /// zero still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.025f, 2)]
    [InlineData(0.3f, 18)]
    public void ATimedWaitEndsAtTheFirstFrameAtOrAfterItsTime(float seconds, int frames)
    {
        long firedAt = 0;
        host.Stage.After(seconds, () => firedAt = host.Frame);
        Step(30);
        Assert.Equal(frames, firedAt);
    }

    [Fact]
    public void RoutinesResumeInStartOrderAndDieForGoodWithAnAncestor()
    {
        var child = new Node();
        var parent = host.Stage.Add(new Node(child));
        host.Stage.After(0.1f, () => calls.Add("first"));
        child.After(0.1f, () => calls.Add("stopped"));
        host.Stage.After(0.1f, () => calls.Add("second"));
        // Deactivating the parent ends the child's wait, and reactivating it below does not revive
        // it. Ten steps go well past the six frames of 0.1 s.
        parent.Active = false;
        child.After(0.1f, () => calls.Add("never started"));
        parent.Active = true;

        Step(10);

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void AWaiterGoesOnWhenItsChildDeactivatesItselfOrNeverStarts()
    {
        var other = host.Stage.Add(new Node());
        host.Stage.StartRoutine(Waiter());
        Step(6);
        Assert.Equal(["resumed"], calls);

        IEnumerator<Wait> Waiter()
        {
            yield return other.After(0.1f, () => other.Active = false);
            // The node is inactive by now, so this wait never starts; the waiter must pass it in
            // frame 6, not nine seconds later.
            yield return other.After(9, () => { });
            calls.Add("resumed");
        }
    }

    [Fact]
    public void AWaiterOnACueGoesOnWithinTheCallThatGivesIt()
    {
        var (given, early) = (new Cue(), new Cue());
        early.Give();
        host.Stage.StartRoutine(Waiter());
        Step(5);
        Assert.Equal(["past early"], calls);

        calls.Add("giving");
        given.Give();
        calls.Add("given");
        // The routine has already finished, so a second giving must add nothing.
        given.Give();
        Step(5);

        Assert.Equal(["past early", "giving", "resumed at 5", "given"], calls);

        IEnumerator<Wait> Waiter()
        {
            yield return early;
            calls.Add("past early");
            yield return given;
            // Still frame 5, since the cue is given between steps.
            calls.Add($"resumed at {host.Frame}");
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackOrRoutine()
    {
        host.Stage.Add(new Probe("bad", calls) { OnAwake = () => throw new InvalidOperationException("awake") });
        host.Stage.After(0, () => throw new InvalidOperationException("routine"));
        host.Stage.After(0, () => calls.Add("next routine"));

        Step(1);

        Assert.Equal(["awake", "routine"], log.Errors.Select(error => error.Message));
        Assert.Equal(["bad awake", "bad enable", "next routine"], calls);
    }

    [Fact]
    public void AHoldStopsTimeOutsideItsModal()
    {
        var modal = host.Stage.Add(new Node());
        host.Stage.After(0.1f, () => calls.Add($"game at {host.Frame}"));
        modal.After(1, modal.Destroy);
        host.HoldAllBut(modal);
        Step(90);
        // The modal lasts 60 frames, and the game's 0.1 s wait then needs its 6: 66 in all.
        Assert.Equal(["game at 66"], calls);
    }

    [Fact]
    public void TraceLinesAreNotFormattedWhileTheirLevelIsOff()
    {
        var formatted = 0;
        // The increment inside the interpolation shows whether the text was built; it must not run
        // here, so the next line logs 1.
        Log.Trace($"{++formatted}");
        log.Level = LogLevel.Trace;
        Log.Trace($"{++formatted}");
        Assert.Equal(["1"], log.Lines);
    }

    private void Step(int steps)
    {
        for (var i = 0; i < steps; i++) host.Step();
    }

    private sealed class Probe(string label, List<string> calls) : Node
    {
        public Action? OnAwake { get; init; }

        protected override void Awake()
        {
            // Recorded before the callback, so a throwing OnAwake still leaves its entry.
            calls.Add(label + " awake");
            OnAwake?.Invoke();
        }

        protected override void OnEnable() => calls.Add(label + " enable");

        protected override void OnDisable() => calls.Add(label + " disable");

        protected override void OnDestroy() => calls.Add(label + " destroy");
    }
}
