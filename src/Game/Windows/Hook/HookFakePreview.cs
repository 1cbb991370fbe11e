using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Particles;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Hook;

/// <summary>The jetty behind the hook window, where an angler acts out each cast.</summary>
public sealed class HookFakePreview(Camera camera) : WindowStage(camera)
{
    public const string CastTrigger = nameof(HookFish);

    SceneObject? _fishMod;

    /// <summary>One for each level of the rod, from 1.</summary>
    public required IReadOnlyList<SceneObject> RodMods { get; init; }

    public required Animator RodAnimator { get; init; }

    /// <summary>Calls back when the fish has leapt.</summary>
    public required AnimationDoneRelay RodAnimationHandler { get; init; }

    public required ParticleEmitter RodUpgradeEffect { get; init; }

    /// <summary>What the cast's clip throws out of the water.</summary>
    public required SceneObject FishRoot { get; init; }

    public static string FishAddress(int fishId) => $"Assets/Game/Prefabs/HookFish/HookFish_{fishId}.prefab";

    public void HookFish(int fishId)
    {
        _fishMod?.Destroy();
        _fishMod = AssetLoader.Instantiate(FishAddress(fishId), FishRoot);
        RodAnimator.SetTrigger(CastTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateRodMod();
        HookRodUpgradeEventArgs.AddListener(_OnRodUpgrade);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HookRodUpgradeEventArgs.RemoveListener(_OnRodUpgrade);
    }

    void UpdateRodMod()
    {
        foreach (var (index, rod) in RodMods.Index())
            rod.SetActive(HookModel.Instance.RodData.SaveData.level == index + 1);
    }

    void _OnRodUpgrade(object? sender, BaseEventArgs e)
    {
        UpdateRodMod();
        RodUpgradeEffect.Play();
        UISound.Play(UISound.LevelUp);
    }
}
