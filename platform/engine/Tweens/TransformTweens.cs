using System.Numerics;
using Engine.Objects;

namespace Engine.Tweens;

/// <summary>Move, scale and rotation tweens of a transform; each dies with the transform's object.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> MoveTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.position, v => transform.position = v, to, duration).SetLink(transform);

    /// <summary>Moves the world x only.</summary>
    public static ValueTween<float> MoveX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.X, x => transform.position = transform.position with { X = x }, to, duration).SetLink(transform);

    /// <summary>Moves the world y only.</summary>
    public static ValueTween<float> MoveY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.position.Y, y => transform.position = transform.position with { Y = y }, to, duration).SetLink(transform);

    /// <summary>Moves the position relative to the parent.</summary>
    public static ValueTween<Vector3> LocalMoveTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localPosition, v => transform.localPosition = v, to, duration).SetLink(transform);

    /// <summary>Scales the local scale to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, Vector3 to, float duration) =>
        Tween.To(() => transform.localScale, v => transform.localScale = v, to, duration).SetLink(transform);

    /// <summary>Scales every axis to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> ScaleTo(this Transform transform, float to, float duration) =>
        transform.ScaleTo(new Vector3(to), duration);

    /// <summary>Scales the local x only.</summary>
    public static ValueTween<float> ScaleX(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localScale.X, x => transform.localScale = transform.localScale with { X = x }, to, duration).SetLink(transform);

    /// <summary>Scales the local y only (how windows open and close).</summary>
    public static ValueTween<float> ScaleY(this Transform transform, float to, float duration) =>
        Tween.To(() => transform.localScale.Y, y => transform.localScale = transform.localScale with { Y = y }, to, duration).SetLink(transform);

    /// <summary>Turns the local rotation about z to <paramref name="degrees"/>.</summary>
    public static ValueTween<float> RotateZ(this Transform transform, float degrees, float duration) =>
        Tween.To(() => transform.localEulerZ, z => transform.localEulerZ = z, degrees, duration).SetLink(transform);

    /// <summary>Moves a UI rectangle's anchored position.</summary>
    public static ValueTween<Vector2> AnchorPosTo(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, to, duration).SetLink(rect);

    /// <summary>Moves a UI rectangle's anchored x only.</summary>
    public static ValueTween<float> AnchorPosX(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, to, duration).SetLink(rect);

    /// <summary>Moves a UI rectangle's anchored y only.</summary>
    public static ValueTween<float> AnchorPosY(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.Y, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, to, duration).SetLink(rect);

    /// <summary>Moves a UI rectangle's lower-left anchor (a page slides by moving both anchors).</summary>
    public static ValueTween<Vector2> AnchorMinTo(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchorMin, v => rect.anchorMin = v, to, duration).SetLink(rect);

    /// <summary>Moves a UI rectangle's upper-right anchor.</summary>
    public static ValueTween<Vector2> AnchorMaxTo(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchorMax, v => rect.anchorMax = v, to, duration).SetLink(rect);
}
