namespace Backend;

/// <summary>The showcase.</summary>
public sealed record GetShowcaseReply(Showcase Item);
