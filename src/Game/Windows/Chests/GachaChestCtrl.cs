using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>A chest's model. A shake shuts its lid, and flings it open <see cref="ShakeSeconds"/> later.</summary>
public sealed class GachaChestCtrl(Animator boxAnimator, SceneObject glowObj, ParticleEmitter[] shakeParticles) : Component
{
    public const string ShakeTrigger = "shake";
    public const float ShakeSeconds = 0.3f;

    public void Shake()
    {
        boxAnimator.SetTrigger(ShakeTrigger);
        foreach (var particles in shakeParticles)
            particles.Play();
    }

    public void Open()
    {
        glowObj.SetActive(true);
        Shake();
    }
}
