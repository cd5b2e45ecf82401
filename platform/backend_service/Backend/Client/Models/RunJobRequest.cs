namespace Backend;

/// <summary>Runs the job at the head of the player's job queue ("job-queue").</summary>
public sealed record RunJobRequest(string NamespaceName);
