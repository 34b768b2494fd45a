namespace WhiskerHeights.Economy.Signals;

/// <summary>A load resumes the tutorial at <see cref="Step"/>: show it, or hide the panel after the prestige lesson.</summary>
public readonly record struct TutorialResumeRequested(int Step, bool Show);
