namespace Velto.Model.InGameFarm;

/// <summary>The board's size: tiles per row and rows (scene data). The padding is kept with the record but nothing reads it.</summary>
public sealed class InGameFarmStageMapInfo
{
    /// <summary>Tiles per row.</summary>
    public int Yoko = 3;

    /// <summary>Rows.</summary>
    public int Tate = 3;

    public float PaddingX;

    public float PaddingY;

    /// <summary>Tiles on the board.</summary>
    public int TileCount => Yoko * Tate;
}
