using System.Numerics;
using Engine.Rendering;

namespace Config;

/// <summary>The tuning of the three action stages: timings, speeds, limits, template paths and coin divisors.</summary>
public static class InGameParams
{
    /// <summary>Upward impulse of one fly tap (Sky and the tutorial stage).</summary>
    public const float JUMP_POWER = 0.25f;

    /// <summary>Starting hit points in the sky and the life count in the sea.</summary>
    public const int DEFAULT_HP = 3;

    public const string UPPER_ANIM_KEY = "upper";
    public const string PUNCH_ANIM_KEY = "punch";
    public const string DIE_ANIM_KEY = "die";
    public const string GET_FOOD_ANIM_KEY = "getFood";

    /// <summary>Sky: at or above this height the player is pushed down.</summary>
    public const float STAGE_UPPER_LIMIT = 4.0f;

    /// <summary>Sky: at or below this height the play ends.</summary>
    public const float STAGE_LOWER_LIMIT = -4.0f;

    /// <summary>Sky: milliseconds between two enemies.</summary>
    public const int ENEMY_SPAWN_DURATION_IN_MILLISEC = 5000;

    /// <summary>Sky: a meteor's leftward speed, units per second.</summary>
    public const float METEO_VELOCITY = 2.5f;

    /// <summary>Sky: the share of its offset to the player that an attacking crow covers per second.</summary>
    public const float CROW_MOVE_SPEED_RATIO = 0.9f;

    /// <summary>Sky and the tutorial stage: milliseconds between two trees.</summary>
    public const int FOOD_SPAWN_DURATION_IN_MILLISEC = 5000;

    /// <summary>Farm: seconds of play.</summary>
    public const float GAME_TIMER_IN_FARM = 60.0f;

    /// <summary>Farm: remaining seconds below which phase 2 begins.</summary>
    public const float PHASE2_TIMER = 40.0f;

    /// <summary>Farm: remaining seconds below which phase 3 begins.</summary>
    public const float PHASE3_TIMER = 20.0f;

    /// <summary>Farm: seconds a bomb stuns the player.</summary>
    public const float STAN_DURATION = 1.5f;

    /// <summary>Farm: seconds of the player's move to a tapped target.</summary>
    public const float VELTO_MOVE_SPEED = 0.25f;

    public const string BEAR = "Prefabs/Enemy/Farm/Bear";
    public const string BOAR = "Prefabs/Enemy/Farm/Boar";
    public const string UFO = "Prefabs/Enemy/Farm/Ufo";
    public const string BOMB = "Prefabs/Enemy/Farm/Bomb";

    /// <summary>Sea: seconds of the ink blots' fade-out.</summary>
    public const float MASK_FADE_OUT_DURATION = 10.0f;

    /// <summary>Sea: seconds between two urchins.</summary>
    public const float SEA_ENEMY_SPAWN_DURATION = 1.0f;

    /// <summary>Sea: seconds between two foods.</summary>
    public const float FOOD_SPAWN_TIMER = 5.0f;

    /// <summary>Sea: seconds between two octopuses.</summary>
    public const float TAKO_GIMMICK_SPAWN_TIMER = 20.0f;

    /// <summary>Sea: urchin speed below 40 s of play.</summary>
    public const float UNI_MOVE_SPEED_PHASE1 = 1.5f;

    /// <summary>Sea: urchin speed from 40 s to below 60 s of play.</summary>
    public const float UNI_MOVE_SPEED_PHASE2 = 1.6f;

    /// <summary>Sea: urchin speed from 60 s of play on.</summary>
    public const float UNI_MOVE_SPEED_PHASE3 = 1.75f;

    /// <summary>Sea: seconds of play at which urchin speed 2 begins.</summary>
    public const float SEA_PHASE2_TIMER = 40.0f;

    /// <summary>Sea: seconds of play at which urchin speed 3 begins.</summary>
    public const float SEA_PHASE3_TIMER = 60.0f;

    /// <summary>Farm: the tint of a destroyed tile.</summary>
    public static readonly Color DEAD_FARM_COLOR = new(0.43529412f, 0.58431375f, 0.83137256f, 1f);

    /// <summary>Farm: seconds between the enemies of the three streams (all phases; phases 2 and 3; phase 3).</summary>
    public static readonly IReadOnlyList<float> FARM_SPAWN_TIMERS = [1f, 2f, 4f];

    /// <summary>Farm: the bounds, in seconds, of the random time between two bombs.</summary>
    public static readonly IReadOnlyList<float> BOMB_SPAWN_DURATION = [3f, 8f];

    /// <summary>Farm: the distance up to which the player strikes without moving.</summary>
    public static readonly float PLAYER_NON_MOVE_ATTACK_DISTANCE = 0.75f;

    /// <summary>Farm: where enemies and bombs come in.</summary>
    public static readonly IReadOnlyList<Vector3> SPAWN_POS =
    [
        new(3, 0, 0), new(3, 1, 0), new(3, -1, 0), new(-3, 1, 0), new(-3, 0, 0), new(-3, -1, 0),
    ];

    /// <summary>The divisor of the sky's coin sum.</summary>
    public static readonly int SKY_COIN_BALANCER = 2;

    /// <summary>The divisor of the sea's coin sum.</summary>
    public static readonly int SEA_COIN_BALANCER = 2;

    /// <summary>The divisor of the farm's coin sum.</summary>
    public static readonly int FARM_COIN_BALANCER = 4;

    /// <summary>The stages as their pictures and music are numbered: 1 the sky, 2 the sea, 3 the farm.</summary>
    public enum StageType
    {
        Stage1 = 0,
        Stage2 = 1,
        Stage3 = 2,
    }

    /// <summary>The farm's phase, and a tile's state (<see cref="Dead"/> once destroyed).</summary>
    public enum FarmStagePhase
    {
        Phase1 = 0,
        Phase2 = 1,
        Phase3 = 2,
        Dead = 3,
    }
}
