using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.MapLayout;
using Tollbrink.Game.World.Effects;
using Tollbrink.Game.World.Puppets;

namespace Tollbrink.Game.World.Customers;

/// <summary>A visitor: a puppet of some customer kind, which rooms, seats and boats order about.</summary>
public sealed partial class CustomerEntityCtrl(Puppet puppet, CustomerData customerData, Action<CustomerEntityCtrl> recycle)
    : Component, IUpdatable
{
    const float SatisfyDuration = 1;

    /// <summary>The tag by which the tutorial finds a customer; 0 for an ordinary one.</summary>
    public int Serial { get; set; }

    public CustomerEntityData EntityData { get; private set; } = new();

    public CustomerData CustomerData => customerData;

    public Puppet Puppet => puppet;

    public void SetSpeedupCount(int count) => EntityData.speedupCount = count;

    public void SetEquip(bool isEquip) => EntityData.isEquip = isEquip;

    /// <summary>Takes up or puts down the fishing gear, with a flash.</summary>
    public void ChangeEquip(bool isEquip)
    {
        EffectController.Instance.CreateEffect(EffectType.Equip, EquipEffectPosition(), CustomerDefine.EquipEffectScale, Vector3.Zero);
        SetEquip(isEquip);
    }

    public void DisplayEmoji(string emojiName, float duration = CustomerDefine.EmojiDuration) =>
        puppet.Hud.DisplayEmoji(emojiName, duration, CustomerDefine.EmojiOffset);

    public void DisplaySatisfy(float begin, float end) =>
        puppet.Hud.DisplaySatisfy(begin, end, SatisfyDuration, CustomerDefine.SatisfyOffset);

    /// <summary>Shows the next third of the satisfaction bar filling, in a second. Call it before setting the flag.</summary>
    public void DisplayNextSatisfy() => StartRoutine(_DelayShowSatisfy(EntityData.GetSatisfyProgress()));

    public void DisplayMessage(string message, float duration)
    {
        if (IsObjectVisible(CustomerDefine.MessageOffset))
            puppet.Hud.DisplayMessage(message, duration, CustomerDefine.MessageOffset);
    }

    /// <summary>Whether the point at that offset is on screen, and in front of the world camera rather than behind it.</summary>
    public bool IsObjectVisible(Vector3 offset)
    {
        if (GameEntry.CurScene.WorldCamera is not { } camera)
            return false;

        var point = Owner.Position + offset;
        var pixel = camera.WorldToScreen(point);
        return pixel == Vector2.Clamp(pixel, Vector2.Zero, App.Host.ScreenSize)
            && Vector3.Dot(point - camera.Owner.Position, camera.Owner.Forward) > 0;
    }

    public Vector3 CashEffectPosition() => Owner.Position + CustomerDefine.CashEffectOffset;

    public Vector3 EquipEffectPosition() => Owner.Position + CustomerDefine.EquipEffectOffset;

    /// <summary>Ends the visit. The object goes back to its pool, to come again as somebody new.</summary>
    public void Release()
    {
        AbortWork();
        AbortBehaviour();

        // The pool may hand this object out again within the frame, and the displays must not pass to the next visitor.
        puppet.Hud.ClearAll();
        Serial = 0;
        EntityData = new();
        puppet.Rotation.EnableRotate();
        recycle(this);
    }

    public void Update()
    {
        AdvanceWork();
        StandIfIdle();
    }

    internal void Spawn(SpikeAssetData spike)
    {
        puppet.Move.SetPosition(spike.Position);
        puppet.Rotation.SetRotation(spike.Rotation);
    }

    IEnumerator<Wait> _DelayShowSatisfy(float progress)
    {
        yield return Wait.Seconds(1);
        DisplaySatisfy(progress, CustomerEntityData.NextSatisfyProgress(progress));
    }
}
