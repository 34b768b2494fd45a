namespace WhiskerHeights.Economy;

/// <summary>The balance coefficients, delivered as JSON text by remote configuration.</summary>
public sealed class FunctionParameter
{
    /// <summary>Base cycle length per floor position; at least 30 entries.</summary>
    public float[]? TimeSpawnLoop;
    public float[]? BoostAdvisorValue;
    public float Multiplier1;
    public float F2_a;
    public float F3_a;
    public float F3_b;
    public float F4_a;
    public float F4_b;
    public float F4_c;
    public float F5_a;
    public float F5_b;
    public float F5_c;
    public float F5_d;
    public float F5_e;
    public float F6_a;
    public float F6_b;
    public float F6_c;
    public float F6_d;
    public float F6_e;
    public float F6_f;
    public float F7_a;
    public float F8_a;
    public float F9_a;
    public int BaseLevel;
    public int BaseLevel2;
    public int BaseLevel3;
    public int[]? HappyTime1;
    public int[]? HappyTime2;
    public int[]? HappyTime3;
}
