using System.Globalization;
using Common.UI;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the "Common" scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The header of the resident shell: the coin count, which counts up to a new value over a second, the
/// stamina as a row of hearts, the time left to the next stamina recovery and the button that trades a
/// rewarded video for one stamina.
/// </summary>
public sealed class HeaderView : Behaviour
{
    /// <summary>Seconds of the coin count-up.</summary>
    public const float CoinCountSeconds = 1f;

    /// <summary>The countdown's text: whole minutes, then the seconds left over, each at least two digits.</summary>
    public const string RecoverTimeFormat = "あと{0:D2}:{1:D2}";

    /// <summary>Trades a rewarded video for one stamina (scene data).</summary>
    public CommonButton? staminaButton;

    /// <summary>The full hearts, in display order (scene data).</summary>
    public Image[] staminaIcons = [];

    /// <summary>The coin count (scene data).</summary>
    public CommonText? coinText;

    /// <summary>The time left to the next recovery (scene data).</summary>
    public CommonText? nextRecoverTimeText;

    private Tween? _coinCount;

    /// <summary>One value per click on the stamina button.</summary>
    public Observable<Unit> StaminaButtonClickObservable =>
        staminaButton == null ? Observable.Empty<Unit>() : staminaButton!.OnClickAsObservable();

    /// <summary>The countdown line for <paramref name="remainTime"/> seconds.</summary>
    public static string RecoverTimeLine(long remainTime) =>
        string.Format(CultureInfo.InvariantCulture, RecoverTimeFormat, remainTime / 60, remainTime % 60);

    /// <summary>Shows heart i (counting from 0) exactly when i is below <paramref name="stamina"/>.</summary>
    public void SetStamina(int stamina)
    {
        for (var i = 0; i < staminaIcons.Length; i++)
        {
            if (staminaIcons[i] != null)
            {
                staminaIcons[i].gameObject.SetActive(i < stamina);
            }
        }
    }

    /// <summary>
    /// Counts the coin text up (or down) from the number it shows to <paramref name="coin"/> over a second;
    /// a text that is not a whole number is replaced at once. A count still running is stopped first, so
    /// only one count ever writes the text.
    /// </summary>
    public void SetCoinAnimated(int coin)
    {
        if (coinText == null)
        {
            return;
        }
        _coinCount?.Kill();
        _coinCount = null;
        var label = coinText!.Text;
        if (int.TryParse(label.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown))
        {
            _coinCount = label.CountTo(shown, coin, CoinCountSeconds).SetLink(this);
        }
        else
        {
            label.text = coin.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows the countdown with <paramref name="remainTime"/> seconds left.</summary>
    public void SetStaminaRecoverTimeText(long remainTime)
    {
        if (nextRecoverTimeText == null)
        {
            return;
        }
        nextRecoverTimeText!.gameObject.SetActive(true);
        nextRecoverTimeText.text = RecoverTimeLine(remainTime);
    }

    /// <summary>Hides the countdown.</summary>
    public void HideStaminaRecoverTimeText()
    {
        if (nextRecoverTimeText != null)
        {
            nextRecoverTimeText!.gameObject.SetActive(false);
        }
    }
}
