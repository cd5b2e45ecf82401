using Engine.Objects;
using Engine.UI;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the scene's builder sets them.

namespace Velto.View;

/// <summary>The player's coin and stamina as the backend last reported them, kept current while shown.</summary>
public sealed class PlayerStatusView : Behaviour
{
    /// <summary>The coin line (scene data).</summary>
    public Text? coinText;

    /// <summary>The stamina line (scene data).</summary>
    public Text? staminaText;

    /// <summary>The coin line for <paramref name="coin"/> coins.</summary>
    public static string CoinLine(int coin) => $"コイン: {coin}";

    /// <summary>The stamina line for <paramref name="stamina"/>.</summary>
    public static string StaminaLine(int stamina) => $"スタミナ: {stamina}";

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        var userData = UserDataPresenter.Instance!;
        userData.Coin.Subscribe(coin => SetText(coinText, CoinLine(coin))).AddTo(this);
        userData.Stamina.Subscribe(stamina => SetText(staminaText, StaminaLine(stamina))).AddTo(this);
    }

    private static void SetText(Text? label, string line)
    {
        if (IsAlive(label))
        {
            label.text = line;
        }
    }
}
