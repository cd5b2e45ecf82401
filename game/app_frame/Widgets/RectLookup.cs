using Engine.Logging;
using Engine.Objects;

namespace Common.UI;

/// <summary>Finds the rectangle a widget moves when the scene data left it unset.</summary>
internal static class RectLookup
{
    /// <summary>
    /// <paramref name="rect"/> if set, else the rectangle of <paramref name="owner"/>'s object; when that
    /// object has none the error is logged and none is returned.
    /// </summary>
    public static RectTransform? OnSameObject(RectTransform? rect, Behaviour owner)
    {
        if (rect != null)
        {
            return rect;
        }
        var own = owner.transform as RectTransform;
        if (EngineObject.IsAlive(own))
        {
            return own;
        }
        Log.Error(owner.gameObject.name + " に RectTransform が見つかりません。");
        return null;
    }
}
