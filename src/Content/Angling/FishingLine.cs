using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Rendering;

namespace Tollbrink.Content.Angling;

/// <summary>The line from the tip of the rod in hand to the bobber, which hangs from that tip or lies at the hook.</summary>
sealed class FishingLine(IReadOnlyList<SceneObject> tips, SceneObject hook, SceneObject bobber) : Component, ILateUpdatable
{
    const int Segments = 12;
    const float Drop = 1.5f;
    const float ThrowHeight = 2.6f;

    /// <summary>0 while the bobber hangs from the tip, 1 once it has flown to the hook.</summary>
    public static readonly Channel Reach = new((joint, value) => joint.Target.Require<FishingLine>()._reach = value.X, Vector3.Zero);

    /// <summary>How far the middle of the line hangs below taut.</summary>
    public static readonly Channel Sag = new((joint, value) => joint.Target.Require<FishingLine>()._sag = value.X, Vector3.Zero);

    static readonly Mesh Thread = Cylinder(White, 0.022f, 1, 4).Pitch(90).ToMesh();
    static readonly Material Unlit = new() { IsLit = false };

    readonly List<SceneObject> _segments = [];
    float _reach;
    float _sag;

    public void LateUpdate()
    {
        var tip = Owner.ToLocal(ActiveTip().Position);
        var end = Vector3.Lerp(tip - Drop * Vector3.UnitY, hook.LocalPosition, _reach) + ThrowHeight * Arc(_reach);
        bobber.LocalPosition = end;

        var from = tip;
        for (var i = 0; i < Segments; i++)
        {
            var share = (i + 1f) / Segments;
            var to = Vector3.Lerp(tip, end, share) - _sag * Arc(share);
            var segment = _segments[i];
            segment.LocalPosition = from;
            segment.LocalRotation = Angles.Facing(to - from);
            segment.LocalScale = new(1, 1, Vector3.Distance(from, to));
            from = to;
        }
    }

    protected override void OnCreate() =>
        _segments.AddRange(Enumerable.Range(0, Segments).Select(_ => Owner.AddModel("Thread", Thread, Unlit)));

    static Vector3 Arc(float share) => 4 * share * (1 - share) * Vector3.UnitY;

    SceneObject ActiveTip()
    {
        for (var i = 1; i < tips.Count; i++)
        {
            if (tips[i].IsActive)
                return tips[i];
        }

        return tips[0];
    }
}
