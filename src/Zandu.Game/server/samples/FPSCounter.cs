/*
 * Measures the frame rate and shows it in a running view or a results view, or hides both. Update
 * drives it: it handles the key, then either switches views through ShowView or counts the frame
 * with GetFPS. Setting displayType is enough to switch, because Update compares it with
 * oldDisplayType. Reset starts a new measurement; OnStart schedules one, and entering the running
 * view makes another.
 */
using System.Globalization;

namespace KorvatFW;

/// <summary>A frame-rate overlay with a view of benchmark results. It does nothing in a release build.</summary>
public sealed class FPSCounter : Component
{
    public enum DisplayType { Running, Results, Hidden }

    /// <summary>Seconds between two readings.</summary>
    public float interval = 0.25f;

    public DisplayType displayType;

    /// <summary>The rates that show as red and as green.</summary>
    public Vector2 gradientRange = new(15, 60);

    public bool showLogoOnResultsScreen = true, acceptInput = true, reset;
    public Key showHideButton = Key.Backspace;
    public float currentFPS, averageFPS, minimumFPS, maximumFPS;

    public required Node runView, resultView, logo;
    public required Text txtCurrent, txtAverage, txtMinimum, txtMaximum, txtResultAverage, txtResultMinimum, txtResultMaximum;

    private static readonly Colour[] gradient = [new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];

    /// <summary>
    /// Differs from displayType's default, Running, so that the first Update calls ShowView and
    /// sets the nodes up.
    /// </summary>
    private DisplayType oldDisplayType = DisplayType.Hidden;
    /// <summary>
    /// totalFrameCount goes with tStamp and gives the average since Reset; tempFrameCount goes with
    /// tStampTemp and gives the latest reading. Each pair must be restarted together, or the rate
    /// comes out wrong.
    /// </summary>
    private int totalFrameCount, tempFrameCount;
    private DateTimeOffset tStamp, tStampTemp;

    /// <summary>
    /// Null until a counter has been created, and again once the registered one is destroyed.
    /// </summary>
    public static FPSCounter? instance => PerRun<Live>.Value.counter;

    public void StartBenchmark()
    {
        Reset();
        displayType = DisplayType.Running;
    }

    public void StopBenchmark() => displayType = DisplayType.Results;

    /// <summary>Counts a frame against the calendar clock: by the game's own, every frame is 1/60 s.</summary>
    public void GetFPS()
    {
        totalFrameCount++;
        tempFrameCount++;
        var now = Clock.UtcNow;
        // Until more than interval seconds have passed, frames only add to the counts. This also
        // keeps the division below away from a zero time span.
        if ((now - tStampTemp).TotalSeconds <= interval)
            return;

        // For example, 15 frames in 0.3 s read as 50. The average divides all frames since Reset
        // by all the time since, and is not a mean of the readings.
        currentFPS = (float)(tempFrameCount / (now - tStampTemp).TotalSeconds);
        averageFPS = (float)(totalFrameCount / (now - tStamp).TotalSeconds);
        (minimumFPS, maximumFPS) = (Math.Min(minimumFPS, currentFPS), Math.Max(maximumFPS, currentFPS));
        (tStampTemp, tempFrameCount) = (now, 0);
        (txtCurrent.Value, txtCurrent.Colour) = ("FPS " + Format(currentFPS), EvaluateGradient(currentFPS));
        (txtAverage.Value, txtMinimum.Value, txtMaximum.Value) = (Format(averageFPS), Format(minimumFPS), Format(maximumFPS));
    }

    /// <summary>
    /// The minimum starts high and the maximum at 0, so a first reading of 50 becomes both.
    /// </summary>
    public void Reset()
    {
        tStamp = tStampTemp = Clock.UtcNow;
        totalFrameCount = tempFrameCount = 0;
        (currentFPS, averageFPS, minimumFPS, maximumFPS) = (0, 0, 999.9f, 0);
    }

    public Colour EvaluateGradient(float fps)
    {
        // With the range 15 to 60, a rate of 26.25 gives 0.25 * 2 = 0.5, halfway from red to
        // yellow. The two ends of the range must differ.
        var along = Math.Clamp((fps - gradientRange.X) / (gradientRange.Y - gradientRange.X), 0, 1) * (gradient.Length - 1);
        // At 60 or more, along is 2; the cap keeps stop at 1, so that stop + 1 stays inside the
        // array and the blend ends on pure green.
        var stop = Math.Min((int)along, gradient.Length - 2);
        return Colour.Lerp(gradient[stop], gradient[stop + 1], along - stop);
    }

    protected override void OnCreate() => PerRun<Live>.Value.counter = this;

    protected override void OnStart()
    {
        Enabled = Device.Facts.IsDebugBuild;
        // The first frames are spent on loading, and would spoil the minimum.
        if (Enabled)
            Node.After(0.5f, Reset);
    }

    protected override void Update()
    {
        // The key does nothing in the results view, which is left only by setting displayType, as
        // StartBenchmark does.
        if (acceptInput && displayType != DisplayType.Results && World.Keyboard.WasPressed(showHideButton))
            displayType = displayType == DisplayType.Running ? DisplayType.Hidden : DisplayType.Running;
        // The frame that switches views is not counted, nor are frames run while the world is
        // catching up.
        if (displayType != oldDisplayType)
            ShowView();
        else if (displayType == DisplayType.Running && !World.IsCatchingUp)
            GetFPS();
        if (reset)
            Reset();
        reset = false;
    }

    protected override void OnDestroy()
    {
        // A counter created later may have taken the place, and must keep it.
        if (instance == this)
            PerRun<Live>.Value.counter = null;
    }

    private static string Format(float fps) => fps.ToString("0.0", CultureInfo.InvariantCulture);

    private void ShowView()
    {
        oldDisplayType = displayType;
        runView.SetActive(displayType == DisplayType.Running);
        resultView.SetActive(displayType == DisplayType.Results);
        logo.SetActive(showLogoOnResultsScreen);
        (txtResultAverage.Value, txtResultAverage.Colour) = (Format(averageFPS), EvaluateGradient(averageFPS));
        (txtResultMinimum.Value, txtResultMaximum.Value) = (txtMinimum.Value, txtMaximum.Value);
        // Only the running view starts afresh, so the results view still shows the figures of the
        // run that has just ended.
        if (displayType == DisplayType.Running)
            Reset();
    }

    private sealed class Live
    {
        public FPSCounter? counter;
    }
}
