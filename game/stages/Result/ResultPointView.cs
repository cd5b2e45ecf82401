using System.Globalization;
using Config;
using Engine.Animation;
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the result scene's builder sets them.

namespace Velto.View;

/// <summary>The coins a play earned: shown at once with the board's "Collect" animation, then counted onto the header's total.</summary>
public sealed class ResultPointView : Behaviour
{
    /// <summary>Seconds after which the header counts up to the new total.</summary>
    public const float HeaderCountDelaySeconds = 1.75f;

    /// <summary>The board's animator, with its "Collect" trigger (scene data).</summary>
    public Animator? pointAnimator;

    /// <summary>The earned coins (scene data).</summary>
    public Text? scoreText;

    private readonly int _collectAnimHash = Animator.StringToHash("Collect");

    /// <summary>
    /// Shows <paramref name="acquiredPoint"/> and plays "Collect"; then, when "Common" is loaded, counts the
    /// header's coin up to <paramref name="totalPoint"/> after <see cref="HeaderCountDelaySeconds"/> on the game clock.
    /// </summary>
    public async Task StartPointAnimation(int acquiredPoint, int totalPoint)
    {
        if (scoreText != null)
        {
            scoreText.text = acquiredPoint.ToString(CultureInfo.InvariantCulture);
        }
        if (pointAnimator != null)
        {
            pointAnimator.SetTrigger(_collectAnimHash);
        }
        var common = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (common == null)
        {
            return;
        }
        await FrameTask.Delay(HeaderCountDelaySeconds, cancellationToken: GetCancellationTokenOnDestroy());
        if (common.IsAlive())
        {
            common.SetScoreWithAnimation(totalPoint);
        }
    }
}
