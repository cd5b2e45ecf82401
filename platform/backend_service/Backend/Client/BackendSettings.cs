namespace Backend;

/// <summary>
/// How the local backend behaves: latency and faults for the client, token lifetime and page size for
/// the service, and the clock both read. Offline and the faults may change while the game runs.
/// </summary>
public sealed record BackendSettings
{
    /// <summary>Frames between a call and its completion; at least one, whatever is set.</summary>
    public int LatencyFrames { get; set; } = 2;

    /// <summary>When above zero, calls complete after this much frame-loop time instead of <see cref="LatencyFrames"/>.</summary>
    public TimeSpan LatencyTime { get; set; } = TimeSpan.Zero;

    /// <summary>Every call fails with a <see cref="NetworkException"/>, reaching nothing.</summary>
    public bool Offline { get; set; }

    /// <summary>Per-operation failures for tests and development.</summary>
    public FaultInjection Faults { get; init; } = new();

    /// <summary>How long an access token is accepted after its login.</summary>
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromMinutes(60);

    /// <summary>Entries or item sets per page of a list call.</summary>
    public int PageSize { get; set; } = 30;

    /// <summary>The backend's clock: expiries, stamina recovery and token lifetimes read it.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
