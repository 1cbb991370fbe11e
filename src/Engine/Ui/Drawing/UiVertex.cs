using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Ui.Drawing;

/// <summary>A corner of a quad: screen pixels (y up), premultiplied RGBA with red in the low byte, and a place on an atlas page.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, uint Color, Vector2 Uv);
