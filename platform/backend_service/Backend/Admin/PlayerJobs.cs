namespace Backend;

/// <summary>A player's job queue, head first, and the jobs that gave up after their tries.</summary>
public sealed record PlayerJobs(IReadOnlyList<JobSummary> Pending, IReadOnlyList<JobSummary> Dead);
