namespace Backend;

/// <summary>The sheet that ran and a short text of what it did.</summary>
public sealed record RunStampSheetReply(string StampSheet, string Result);
