namespace Backend;

/// <summary>A queued or dead-lettered job: what it does, how often it failed and why last.</summary>
public sealed record JobSummary(long JobId, string Action, int Attempts, string? LastError);
