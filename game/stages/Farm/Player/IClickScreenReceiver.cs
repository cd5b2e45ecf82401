using System.Numerics;

namespace Velto.View.InGameFarm;

/// <summary>The farm's tap input: whether the screen was tapped this frame, and where (pixels, y up, z = 0).</summary>
public interface IClickScreenReceiver
{
    bool IsClickScreen();

    Vector3 GetClickPos();
}
