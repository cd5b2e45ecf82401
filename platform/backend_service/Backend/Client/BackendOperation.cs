namespace Backend;

/// <summary>The operations of the client, as fault injection names them.</summary>
public enum BackendOperation
{
    InitializeProfile,
    CreateAccount,
    Login,
    ListEntries,
    GetEntry,
    ListItemSets,
    GetItem,
    ConsumeItemSet,
    GetStamina,
    RecoverStaminaByUserId,
    StartQuest,
    GetProgress,
    EndQuest,
    GetShowcase,
    Buy,
    RunStampSheet,
    RunJob,
}
