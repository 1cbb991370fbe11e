using System.Runtime.InteropServices;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle in the UI, added on first use.</summary>
    public UiRect Rect => RectIfAny ?? Add<UiRect>();

    public bool HasRect => RectIfAny != null;

    internal UiRect? RectIfAny { get; set; }

    /// <summary>For walks that change nothing in the tree.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);
}
