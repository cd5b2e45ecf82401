namespace Velto.Interface;

/// <summary>Which way the sea character is steered in this frame.</summary>
public interface IPlayerInputInSea
{
    /// <summary>True while the input steers right.</summary>
    bool IsGetRightDirInput();

    /// <summary>True while the input steers left.</summary>
    bool IsGetLeftDirInput();
}
