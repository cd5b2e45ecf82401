using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    internal GetStaminaReply GetStamina(string token, GetStaminaRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireStamina(request.NamespaceName, request.StaminaName);
        return new GetStaminaReply(Describe(LoadStamina(unit, userId)));
    });

    internal void RecoverStaminaByUserId(string token, RecoverStaminaByUserIdRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireStamina(request.NamespaceName, request.StaminaName);
        // The call names a user; only the caller's own stamina may be recovered, never another player's.
        if (request.UserId != userId)
        {
            throw new UnauthorizedException("stamina can be recovered only for the signed-in user");
        }
        if (request.RecoverValue is <= 0 or > MaxRecoverValue)
        {
            throw new BadRequestException($"the recover value must be between 1 and {MaxRecoverValue}");
        }
        var state = LoadStamina(unit, userId);
        // Added in 64 bits: a large recovery must fill the stamina, never wrap it to a negative value.
        SaveStamina(unit, userId, state with { Value = (int)Math.Min(Rule.Max, (long)state.Value + request.RecoverValue) });
        return 0;
    });

    /// <summary>The largest recovery one call may ask for; the stamina is capped at its maximum anyway.</summary>
    public const int MaxRecoverValue = 1_000_000;

    private StaminaRule Rule => Content.Stamina;

    private static void RequireStamina(string namespaceName, string staminaName)
    {
        if ((namespaceName, staminaName) is not (BackendNames.StaminaNamespace, BackendNames.MainStamina))
        {
            throw new NotFoundException($"there is no stamina '{Shorten(namespaceName)}'/'{Shorten(staminaName)}'");
        }
    }

    /// <summary>The stamina with the recoveries due by now applied (and stored); created full on first read.</summary>
    private StaminaState LoadStamina(Unit unit, string userId)
    {
        var now = Now;
        var stored = unit.Query(
            "SELECT value, last_recovered_at FROM staminas WHERE user_id = $u AND namespace = $n AND stamina_name = $s",
            r => new StaminaState(r.GetInt32(0), r.GetInt64(1)),
            ("$u", userId), ("$n", BackendNames.StaminaNamespace), ("$s", BackendNames.MainStamina)).SingleOrDefault();
        var state = Recover(stored ?? new StaminaState(Rule.Max, now), now);
        if (state != stored)
        {
            SaveStamina(unit, userId, state);
        }
        return state;
    }

    private StaminaState Recover(StaminaState state, long now)
    {
        // While full, the recovery clock stands at now: the first recovery comes one interval after
        // the stamina drops below its maximum, not at once.
        if (state.Value >= Rule.Max)
        {
            return state with { LastRecoveredAt = now };
        }
        var interval = (long)Rule.RecoverInterval.TotalMilliseconds;
        var steps = Math.Max(0, (now - state.LastRecoveredAt) / interval);
        var value = state.Value + steps * Rule.RecoverValue;
        return value >= Rule.Max
            ? new StaminaState(Rule.Max, now)
            : new StaminaState((int)value, state.LastRecoveredAt + steps * interval);
    }

    private static void SaveStamina(Unit unit, string userId, StaminaState state) =>
        unit.Execute(
            """
            INSERT INTO staminas (user_id, namespace, stamina_name, value, last_recovered_at) VALUES ($u, $n, $s, $v, $t)
            ON CONFLICT (user_id, namespace, stamina_name) DO UPDATE SET value = excluded.value, last_recovered_at = excluded.last_recovered_at
            """,
            ("$u", userId), ("$n", BackendNames.StaminaNamespace), ("$s", BackendNames.MainStamina),
            ("$v", state.Value), ("$t", state.LastRecoveredAt));

    private void ConsumeStamina(Unit unit, string userId, long cost)
    {
        var state = LoadStamina(unit, userId);
        if (state.Value < cost)
        {
            throw new BadRequestException($"not enough stamina: {state.Value} left, {cost} needed");
        }
        SaveStamina(unit, userId, state with { Value = state.Value - (int)cost });
    }

    private Stamina Describe(StaminaState state) =>
        new(BackendNames.MainStamina, state.Value, Rule.Max,
            state.Value >= Rule.Max ? 0 : state.LastRecoveredAt + (long)Rule.RecoverInterval.TotalMilliseconds);

    private sealed record StaminaState(int Value, long LastRecoveredAt);
}
