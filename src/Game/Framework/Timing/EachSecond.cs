namespace Brindlewick.Game.Framework.Timing;

/// <summary>The global clock, and the host of delayed calls and routines for code that has no node.</summary>
public sealed class EachSecond : Node
{
    private static EachSecond? instance;

    private readonly SignalVoid onSecond = new();
    private readonly SignalVoid onFrame = new();
    private readonly SignalVoid onPause = new();
    private readonly SignalVoid onResume = new();
    private readonly Subject secondSubject = new();

    // Made on first use, so that it counts the seconds from then, starting at 1.
    private BehaviorSubject<int>? secondCount;
    private List<CallbackVoid> nextFrameTasks = [];
    private List<CallbackVoid> thisFrameTasks = [];
    private double nextTick;

    // Made once, since a tick must not allocate.
    private readonly CallbackVoid fireSecondSignal;

    private EachSecond()
        : base("[EachSecond]") => fireSecondSignal = onSecond.Invoke;

    public static EachSecond Instance => instance.Exists() ? instance : Stage.Root.Add(instance = new EachSecond());

    public static SignalVoid signalEachSecond => Instance.onSecond;

    public static Subject subjectEachSecond => Instance.secondSubject;

    /// <summary>Fires after the updates and the next-frame callbacks.</summary>
    public static SignalVoid signalEachFrame => Instance.onFrame;

    public static SignalVoid signalOnPause => Instance.onPause;

    public static SignalVoid signalOnResume => Instance.onResume;

    internal static BehaviorSubject<int> counter => Instance.secondCount ??= new(1);

    /// <summary>Calls back after the next update pass, which for a caller inside an update is still this frame.</summary>
    public static void onNextFrame(CallbackVoid callback) => Instance.nextFrameTasks.Add(callback);

    public static void waitSeconds(float seconds, CallbackVoid callback) =>
        waitSecondsInObject(Instance, seconds, callback);

    /// <summary>The call is dropped if <paramref name="behaviour"/> is deactivated or destroyed first.</summary>
    public static void waitSecondsInObject(Behaviour behaviour, float seconds, CallbackVoid callback) =>
        behaviour.StartRoutine(callAfter(seconds, callback));

    public static Routine startRoutine(IEnumerator routine) => Instance.StartRoutine(routine);

    /// <summary>There is no splash screen, so this calls back at once.</summary>
    public static void onSplashScreenGone(CallbackVoid callback) => callback();

    protected override void Start()
    {
        nextTick = Clock.PreciseTime + 1;
        StartRoutine(everyFrame());
        UIThread.init(this);
    }

    protected override void Update()
    {
        if (Clock.PreciseTime < nextTick)
            return;
        nextTick++;
        CallbackUtilities.callGuarded(fireSecondSignal);
        secondCount?.setValue(secondCount.value + 1);
        secondSubject.emit();
    }

    protected override void OnPause(bool paused) => (paused ? onPause : onResume).Invoke();

    private static IEnumerator callAfter(float seconds, CallbackVoid callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    private IEnumerator everyFrame()
    {
        CallbackVoid fireFrameSignal = onFrame.Invoke;
        while (true)
        {
            yield return null;
            processNextFrameTasks();
            CallbackUtilities.callGuarded(fireFrameSignal);
        }
    }

    private void processNextFrameTasks()
    {
        (thisFrameTasks, nextFrameTasks) = (nextFrameTasks, thisFrameTasks);
        thisFrameTasks.ForEach(CallbackUtilities.callGuarded);
        thisFrameTasks.Clear();
    }
}
