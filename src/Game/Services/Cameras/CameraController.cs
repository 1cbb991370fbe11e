using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;

namespace Morvelt;

/// <summary>Moves the map's camera for the player and for scripted shots, and decides between them by priority.</summary>
public sealed class CameraController : Component, IUpdatable
{
    ICameraInput? _cameraInput;

    /// <summary>The controller of the current scene's world camera.</summary>
    public static CameraController Current =>
        GameEntry.CurScene.WorldCamera?.Owner.Get<CameraController>()
        ?? throw new InvalidOperationException("The scene has no world camera.");

    /// <summary>The smallest orthographic size that the player can reach.</summary>
    public required float MinDistance { get; init; }

    public required float MaxDistance { get; init; }

    public required float DefaultDistance { get; init; }

    /// <summary>Its box collider, in its own frame, bounds the ground that the view may show.</summary>
    public required SceneObject Boundary { get; init; }

    /// <summary>Setting it also ends a drag or glide in progress.</summary>
    public bool CanCtrl
    {
        get;
        set
        {
            field = value;
            PlayerInput.HandleInterruption();
        }
    } = true;

    public float OrthSize => Camera.Size;

    Camera Camera => field ??= Owner.Require<Camera>();

    CameraPlayerInput PlayerInput => field ??= new(Camera, MinDistance, MaxDistance);

    /// <summary>
    /// Lets a press that began on a window, and whose drag closed it, move the map from the ground under where it began. Any move
    /// that the closing started yields to it as to any drag.
    /// </summary>
    public void TakeOverPress(Vector2 pressPixel) => PlayerInput.Grab(pressPixel);

    public void SwitchShots(int inputPriority, Vector3 position, float size, float duration) =>
        Play(inputPriority, new CameraAnimationData().AppendMoveAndZoom(position, size, duration));

    public void SwitchSize(int inputPriority, float size, float duration) =>
        Play(inputPriority, new CameraAnimationData().AppendZoom(size, duration));

    public void Play(int inputPriority, CameraAnimationData shot)
    {
        if (TryTakeOver(inputPriority))
            _cameraInput = new CameraAnimationHandler(Camera, inputPriority, shot);
    }

    /// <summary>Follows the target until something replaces the follow; null only cancels.</summary>
    public void LookAtTarget(int inputPriority, SceneObject? target)
    {
        if (TryTakeOver(inputPriority) && target is not null)
            _cameraInput = new CameraLockTransform(Camera, inputPriority, target);
    }

    /// <summary>A routine that keeps the pointer off the map's objects for one frame.</summary>
    public IEnumerator<Wait> DisableInput()
    {
        var picker = Owner.Get<WorldPicker>();
        picker?.Enabled = false;
        yield return Wait.NextFrame();
        picker?.Enabled = true;
    }

    public void Update()
    {
        // The camera is switched off while a boat's preview stands in for it.
        if (CanCtrl && Camera.Enabled && _cameraInput is not { InputPriority: > CameraDefine.None })
        {
            PlayerInput.HandleInput();
            if (PlayerInput.HasMove)
            {
                DropScriptedMove();
                Place(PlayerInput.TargetPosition, PlayerInput.ZoomValue, checkBoundary: true);
            }
        }

        if (_cameraInput is not { } move)
            return;

        move.HandleInput();
        var size = move.CheckBoundary ? Math.Clamp(move.GetZoomValue(), MinDistance, MaxDistance) : move.GetZoomValue();
        Place(move.GetTargetPosition(), size, move.CheckBoundary);
        if (move.InputEnded)
            _cameraInput = null;
    }

    protected override void OnCreate() => Camera.Size = DefaultDistance;

    bool TryTakeOver(int inputPriority)
    {
        if (_cameraInput?.InputPriority > inputPriority)
            return false;

        DropScriptedMove();
        PlayerInput.HandleInterruption();
        return true;
    }

    void DropScriptedMove()
    {
        _cameraInput?.HandleInterruption();
        _cameraInput = null;
    }

    void Place(Vector3 position, float size, bool checkBoundary)
    {
        Owner.Position = position;
        Camera.Size = size;
        if (checkBoundary)
            Camera.KeepInside(Boundary);
    }
}
