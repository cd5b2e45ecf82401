namespace Velto.Interface;

/// <summary>What the stage character's player asks for in this frame.</summary>
public interface IPlayerInput
{
    /// <summary>True in the frame of a fly request.</summary>
    bool IsReceiveFlyInput();

    /// <summary>True in the frame of a punch request.</summary>
    bool IsReceivePunchInput();
}
