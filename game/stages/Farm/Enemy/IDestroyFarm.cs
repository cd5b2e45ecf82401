namespace Velto.Presenter.Enemy;

/// <summary>The stage as an enemy tramples a tile: false once play has stopped, and the tile is left alone.</summary>
public interface IDestroyFarm
{
    bool DestroyFarm(int index);
}
