namespace WhiskerHeights.Sim.Aims;

/// <summary>One balance aim against a run: what it asks, what the run showed and whether it holds.</summary>
internal readonly record struct AimResult(string Aim, string Target, string Measured, AimVerdict Verdict);
