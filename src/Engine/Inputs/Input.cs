using System.Runtime.InteropServices;

namespace Tollbrink.Engine.Inputs;

/// <summary>What the player did in this frame.</summary>
public static class Input
{
    static readonly Vector2 OffScreen = new(-1, -1);
    static readonly List<InputEvent> Keyboard = [];

    public static Vector2 Pointer { get; private set; } = OffScreen;

    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>This frame's key and text events, in order.</summary>
    public static ReadOnlySpan<InputEvent> KeyboardEvents => CollectionsMarshal.AsSpan(Keyboard);

    /// <summary>While this component is live, key releases answer to it alone.</summary>
    public static Component? KeyCaptor { get; set; }

    public static bool WasReleased(Key key, Component? asker = null)
    {
        if (KeyCaptor is { IsLive: true } && asker != KeyCaptor)
            return false;
        foreach (var input in Keyboard)
        {
            if (input.Kind == InputKind.KeyUp && input.Key == key)
                return true;
        }

        return false;
    }

    internal static void BeginFrame(IHost host)
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        Keyboard.Clear();

        // A press and a release get a frame each, however quickly they follow one another.
        while (host.TryTakeInput(out var input))
        {
            Apply(input);
            if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.KeyUp)
                break;
        }
    }

    internal static void Clear()
    {
        Pointer = OffScreen;
        PointerPressed = false;
        PointerHeld = false;
        PointerReleased = false;
        Wheel = 0;
        KeyCaptor = null;
        Keyboard.Clear();
    }

    static void Apply(InputEvent input)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.Text)
        {
            Keyboard.Add(input);
            return;
        }

        Pointer = input.Point;
        Wheel += input.Notches;
        if (input.Kind == InputKind.PointerDown)
        {
            PointerPressed = !PointerHeld;
            PointerHeld = true;
        }
        else if (input.Kind == InputKind.PointerUp)
        {
            PointerReleased = PointerHeld;
            PointerHeld = false;
        }
    }
}
