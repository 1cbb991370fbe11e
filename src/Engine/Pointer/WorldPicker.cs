using Tollbrink.Engine.Rendering;

namespace Tollbrink.Engine.Pointer;

/// <summary>On a camera's object: while this is enabled, the colliders that the camera sees take the pointer.</summary>
public sealed class WorldPicker : Component
{
    static readonly List<WorldPicker> Live = [];
    static readonly List<(float Distance, SceneObject Target)> Met = [];

    /// <summary>Adds the colliders under a pixel, nearest first.</summary>
    internal static void Pick(Vector2 pixel, List<SceneObject> hits)
    {
        foreach (var picker in Live)
        {
            if (picker.Owner.Get<Camera>() is not { IsLive: true } camera)
                continue;

            var ray = camera.RayThrough(pixel);
            foreach (var collider in BoxCollider.Live)
            {
                if (camera.Sees(collider.Owner) && collider.DistanceAlong(ray) is { } distance && Answers(collider.Owner))
                    Met.Add((distance, collider.Owner));
            }

            Met.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            foreach (var (_, target) in Met)
                hits.Add(target);
            Met.Clear();
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    // A box that only marks out a space, such as the camera's bounds, must not shield what stands in it.
    static bool Answers(SceneObject target) => Handlers.Find<IPressHandler>(target) != null || Handlers.Find<IClickHandler>(target) != null;
}
