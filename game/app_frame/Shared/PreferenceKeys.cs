namespace Velto.Config;

/// <summary>Keys of the preference store; each is its own name.</summary>
public static class PreferenceKeys
{
    public const string STAGE_ID = "STAGE_ID";

    /// <summary>Set once the sea stage's how-to slide has been seen.</summary>
    public const string INGAME_SEA_TUTORIAL_FLAG = "INGAME_SEA_TUTORIAL_FLAG";

    /// <summary>Set once the farm stage's how-to slide has been seen.</summary>
    public const string INGAME_FARM_TUTORIAL_FLAG = "INGAME_FARM_TUTORIAL_FLAG";

    /// <summary>Set once the sky stage's how-to slide has been seen.</summary>
    public const string INGAME_SKY_TUTORIAL_FLAG = "INGAME_SKY_TUTORIAL_FLAG";
}
