using Engine.Objects;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View;

/// <summary>The hearts of the stage character's hit points.</summary>
public sealed class PlayerLifeView : Behaviour
{
    /// <summary>The hearts in display order (scene data).</summary>
    public GameObject[] lifeIcons = [];

    /// <summary>Shows the first <paramref name="hp"/> hearts and hides the rest; none at 0 or less, all above their count.</summary>
    public void SetLifeIcon(int hp)
    {
        for (var i = 0; i < lifeIcons.Length; i++)
        {
            if (lifeIcons[i] != null)
            {
                lifeIcons[i].SetActive(i < hp);
            }
        }
    }
}
