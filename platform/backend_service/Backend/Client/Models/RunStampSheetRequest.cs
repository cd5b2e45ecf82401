namespace Backend;

/// <summary>Runs a stamp sheet through the distributor ("distributor") with the key it was signed by.</summary>
public sealed record RunStampSheetRequest(string StampSheet, string NamespaceName, string KeyId);
