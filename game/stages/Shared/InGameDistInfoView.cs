using Engine.Objects;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>The stage's distance read-out.</summary>
public sealed class InGameDistInfoView : Behaviour
{
    /// <summary>The read-out's text (scene data).</summary>
    public Text? infoText;

    /// <summary>Shows <paramref name="info"/>.</summary>
    public void SetInfoText(string info)
    {
        if (infoText != null)
        {
            infoText.text = info;
        }
    }
}
