namespace Backend;

/// <summary><c>IsLastJob</c> is true when the queue is empty after this run (also when it was empty before).</summary>
public sealed record RunJobReply(bool IsLastJob);
