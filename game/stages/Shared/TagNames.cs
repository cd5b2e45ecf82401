namespace Config;

/// <summary>The tags of the stages' objects, each equal to its name.</summary>
public static class TagNames
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";

    /// <summary>The player's body.</summary>
    public const string Player = "Player";

    public const string GameController = "GameController";

    /// <summary>The player's punch.</summary>
    public const string PlayerAttack = "PlayerAttack";

    public const string PlayerUpper = "PlayerUpper";
    public const string FxTemporaire = "FxTemporaire";

    /// <summary>The collider with which the player picks up a food.</summary>
    public const string PlayerGetFood = "PlayerGetFood";
}
