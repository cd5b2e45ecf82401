namespace Backend.Service.Sheets;

/// <summary>
/// The content of a signed, single-use order. Consumes run first, all or nothing; then the acquires,
/// at once or queued as jobs.
/// </summary>
internal sealed record StampSheet
{
    public required string Id { get; init; }

    public required string UserId { get; init; }

    public required string KeyId { get; init; }

    public required long ExpiresAt { get; init; }

    public IReadOnlyList<SheetAction> Consumes { get; init; } = [];

    public IReadOnlyList<SheetAction> Acquires { get; init; } = [];

    /// <summary>Acquires go to the player's job queue instead of applying at once.</summary>
    public bool QueueAcquires { get; init; }
}
