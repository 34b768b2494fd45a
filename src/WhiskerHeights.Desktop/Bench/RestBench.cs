using System.Globalization;
using System.Text;

namespace WhiskerHeights.Desktop.Bench;

/// <summary>
/// The --bench-rest measurement: each scene left alone, drawn every update and then paced
/// (focused, in the background), one after another in one process. Each part settles first,
/// then the CPU time of the whole process, all threads, is taken over its measured span and
/// given as a share of one core.
/// </summary>
public sealed class RestBench
{
    public const double DefaultSeconds = 20;

    /// <summary>Time before measuring: the boot of a new game, or the pacing settling into its rate.</summary>
    public const double SettleSeconds = 3;

    private static readonly (RestScene Scene, RestDrawing Drawing)[] Parts =
    [
        (RestScene.NewGame, RestDrawing.EveryUpdate), (RestScene.NewGame, RestDrawing.Paced), (RestScene.NewGame, RestDrawing.PacedBackground),
        (RestScene.Tower, RestDrawing.EveryUpdate), (RestScene.Tower, RestDrawing.Paced), (RestScene.Tower, RestDrawing.PacedBackground),
    ];

    private readonly double _seconds;
    private readonly double[] _cpuPercent = new double[Parts.Length];
    private readonly double[] _framesPerSecond = new double[Parts.Length];
    private readonly double[] _updatesPerSecond = new double[Parts.Length];
    private int _part = -1;
    private double _partStart;
    private bool _measuring;
    private double _measureStart;
    private long _cpuStart;
    private long _framesStart;
    private long _updatesStart;

    public RestBench(double seconds) => _seconds = seconds;

    /// <summary>The scene of the part under way (the last one once all are done).</summary>
    public RestScene Scene => Current.Scene;

    public RestDrawing Drawing => Current.Drawing;

    private (RestScene Scene, RestDrawing Drawing) Current => Parts[Math.Clamp(_part, 0, Parts.Length - 1)];

    public bool IsDone => _part >= Parts.Length;

    /// <summary>
    /// Moves the measurement on; answers true when a new part has begun on another scene, which
    /// the host then builds.
    /// </summary>
    public bool Update(double now, long framesDrawn, long updates)
    {
        if (IsDone)
            return false;
        if (_part < 0)
            return Begin(now, 0);
        double inPart = now - _partStart;
        if (!_measuring && inPart >= SettleSeconds)
        {
            _measuring = true;
            _measureStart = now;
            _cpuStart = ProcessCpuTime.Nanoseconds();
            _framesStart = framesDrawn;
            _updatesStart = updates;
        }
        if (!_measuring || now - _measureStart < _seconds)
            return false;
        double span = now - _measureStart;
        long cpu = ProcessCpuTime.Nanoseconds();
        _cpuPercent[_part] = cpu < 0 || _cpuStart < 0 ? double.NaN : (cpu - _cpuStart) / 1e9 / span * 100;
        _framesPerSecond[_part] = (framesDrawn - _framesStart) / span;
        _updatesPerSecond[_part] = (updates - _updatesStart) / span;
        var scene = Scene;
        return Begin(now, _part + 1) && (IsDone || Scene != scene);
    }

    private bool Begin(double now, int part)
    {
        _part = part;
        _partStart = now;
        _measuring = false;
        return true;
    }

    /// <summary>Each part's CPU share of one core and frames a second, then paced against every update.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        for (int i = 0; i < Parts.Length; i++)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"rest   {Name(Parts[i].Scene),-9} {Name(Parts[i].Drawing),-19} cpu (all threads) {_cpuPercent[i],6:0.0} % of a core  {_framesPerSecond[i],5:0.0} frames/s  {_updatesPerSecond[i],5:0.0} updates/s  over {_seconds:0} s");
            text.AppendLine();
        }
        for (int i = 0; i < Parts.Length; i += 3)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"rest   {Name(Parts[i].Scene),-9} paced/every update: focused {_cpuPercent[i + 1] / _cpuPercent[i]:0.00}, background {_cpuPercent[i + 2] / _cpuPercent[i]:0.00}");
            if (i + 3 < Parts.Length)
                text.AppendLine();
        }
        return text.ToString();
    }

    private static string Name(RestScene scene) => scene == RestScene.NewGame ? "new game" : "tower";

    private static string Name(RestDrawing drawing) => drawing switch
    {
        RestDrawing.EveryUpdate => "every update 60 Hz",
        RestDrawing.Paced => "paced, focused",
        _ => "paced, background",
    };
}
