/*
 * Lays typed names over SDL's raw event bytes, which Sdl.PollEvent fills in and WindowEvents then
 * reads according to Type.
 */
using System.Runtime.InteropServices;

namespace Tollbrink.Desktop.Windowing;

enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

enum SdlWindowEvent : byte
{
    Shown = 1,
    SizeChanged = 6,
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    Leave = 11,
    Close = 14,
}

/// <summary>The fields that we read of the union <c>SDL_Event</c>. Which of them hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    /// <summary>
    /// Each mask joins the left and right key's bits, so test for nonzero: left Shift alone gives
    /// 0x0001, not 0x0003.
    /// </summary>
    public const ushort Shift = 0x0003, Control = 0x00C0, Alt = 0x0300, Command = 0x0C00;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowEvent Window;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;
    /// <summary>
    /// Shares its bytes with Button, as KeyCode does with X and Modifiers with Y.
    /// </summary>
    [FieldOffset(16)] public SdlScanCode ScanCode;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(12)] fixed byte _text[32];

    /// <summary>
    /// Decodes UTF-8 up to the first zero byte, so read it only for TextInput.
    /// </summary>
    public string Text
    {
        get
        {
            fixed (byte* text = _text)
                return Marshal.PtrToStringUTF8((nint)text) ?? "";
        }
    }
}
