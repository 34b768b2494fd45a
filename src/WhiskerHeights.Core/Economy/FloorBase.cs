using System.Globalization;
using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// The balance row of one floor type, computed from the coefficients when a floor view is
/// built. Products of two single-precision values stay single precision, as the balance
/// was tuned that way.
/// </summary>
public sealed class FloorBase
{
    public int Type;

    /// <summary>Base output per production cycle, before boosts.</summary>
    public double LikePerSec;

    /// <summary>Base length of one production cycle, seconds.</summary>
    public float TimeSpawnLike;

    /// <summary>Price to open the floor, and the base of every buy price.</summary>
    public double BaseCost;

    /// <summary>Growth ratio of the buy price per performer.</summary>
    public double CostCoeff;

    /// <summary>Viewers per performer.</summary>
    public double Users;

    /// <summary>Builds the row with the running game's coefficients and current job.</summary>
    public FloorBase(int Type, int job)
        : this(Type, job, DataManager.Instance)
    {
    }

    public FloorBase(int Type, int job, DataManager manager)
        : this(Type, job, manager.FunctionParameter, manager.CurrentJob, manager.Services.Log)
    {
    }

    public FloorBase(int Type, int job, FunctionParameter p, int currentJob, ILog? log = null)
    {
        this.Type = Type;
        int a = job * 10 + Type;
        var loop = p.TimeSpawnLoop!;
        if (a <= 30)
            TimeSpawnLike = loop[a - 1];
        else
        {
            // Beyond the third job the cycle lengths of floors 21–29 (and 20 for round numbers) repeat.
            TimeSpawnLike = loop[a % 10 + 19];
            log?.Debug((a % 10).ToString(CultureInfo.InvariantCulture));
        }

        float openScale = p.F2_a * a;
        BaseCost = Math.Pow(p.F4_a, a + 1) * openScale;
        if (currentJob > 0)
            BaseCost *= Math.Pow(currentJob + 1, p.F4_c) * Type;

        CostCoeff = p.F3_a;

        float exponent = p.F5_b + a;
        float offset = p.F5_d + a;
        LikePerSec = Math.Pow(p.F5_a, exponent) * p.F5_c * offset / p.F5_e / TimeSpawnLike;

        float s = job * 10 + Type;
        float power = s * 0.5f + 1f;
        float growth = s * 0.01f + 1f;
        Users = Math.Pow(10, power) * growth;
    }
}
