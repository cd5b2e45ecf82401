namespace Backend;

/// <summary>The quest in progress of a quest namespace ("InGame").</summary>
public sealed record GetProgressRequest(string NamespaceName);
