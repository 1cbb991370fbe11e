namespace Morvelt;

/// <summary>A scripted camera move.</summary>
public interface ICameraInput
{
    int InputPriority { get; }

    bool InputEnded { get; }

    /// <summary>Whether the size range and the boundary apply to it.</summary>
    bool CheckBoundary { get; }

    /// <summary>Advances one frame.</summary>
    void HandleInput();

    void HandleInterruption();

    Vector3 GetTargetPosition();

    float GetZoomValue();
}
