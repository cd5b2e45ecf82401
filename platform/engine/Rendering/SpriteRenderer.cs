using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>Draws a sprite in the world at its transform, sorted by layer, then order, then creation.</summary>
public sealed class SpriteRenderer : Behaviour
{
    private static long s_sequence;
    private int _sortingLayer;
    private int _sortingOrder;

    /// <summary>The sprite drawn; none draws nothing.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>Mirrors the sprite left to right.</summary>
    public bool flipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    public bool flipY { get; set; }

    /// <summary>Sorting layer: lower layers draw first.</summary>
    public int sortingLayer
    {
        get => _sortingLayer;
        set => SetOrder(ref _sortingLayer, value);
    }

    /// <summary>Order within the layer: lower orders draw first.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set => SetOrder(ref _sortingOrder, value);
    }

    internal long Sequence { get; } = Interlocked.Increment(ref s_sequence);

    /// <summary>Enabled and listed in the host's draw order.</summary>
    internal bool InDrawOrder { get; set; }

    /// <summary>Disabled, but still in the draw order's list until its next sort.</summary>
    internal bool LeftDrawOrder { get; set; }

    private void SetOrder(ref int field, int value)
    {
        if (field == value)
        {
            return;
        }
        field = value;
        if (InDrawOrder)
        {
            Context.Ui.Sprites.OrderChanged();
        }
    }

    protected override void OnEnable() => Context.Ui.Sprites.Add(this);

    protected override void OnDisable() => Context.Ui.Sprites.Remove(this);
}
