namespace Backend;

/// <summary>A signed-in session; every player call takes it.</summary>
public sealed record GameSession(AccessToken AccessToken);
