using Tollbrink.Engine.Rendering;

namespace Tollbrink.Game.World.Huds;

/// <summary>A display that follows a character at an offset, and hides when the character is gone.</summary>
public abstract class HudEntityCtrl(HudType hudType) : Component, IUpdatable
{
    SceneObject? _followed;
    SmoothMotion? _motion;
    Vector3 _offset;

    public HudType HudType => hudType;

    public void Show(SceneObject followed, Vector3 offset)
    {
        _followed = followed;
        _motion = followed.Get<SmoothMotion>();
        _offset = offset;
        Owner.Position = followed.Position + offset;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public virtual void Update()
    {
        if (_followed is not { IsActive: true })
        {
            Hide();
            return;
        }

        // HUDs hang under their controller, which stands at the world's origin.
        var position = _followed.Position + _offset + (_motion?.Lag ?? Vector3.Zero);
        if (position != Owner.LocalPosition)
            Owner.LocalPosition = position;
    }
}
