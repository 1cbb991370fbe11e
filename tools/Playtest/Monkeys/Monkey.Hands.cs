/*
 * Each move notes its input before sending it, so when an input throws, the last line of the trail
 * names it. Aim supplies the point for clicks and presses, while drags, the wheel and stray clicks
 * take any point on the screen.
 */
using Tollbrink.Engine.Inputs;

namespace Tollbrink.Playtest.Monkeys;

// The mouse and the keyboard.
partial class Monkey
{
    /// <summary>
    /// Text that tends to break layout or parsing: markup, unbalanced braces, right-to-left script,
    /// joined emoji, stacked accents, half a surrogate pair and a very wide line.
    /// </summary>
    static readonly string[] Words =
    [
        "a", "Puffin", "   ", "<color=#f00>", "{name}}", "漁船", "قارب", "🐟👨‍👩‍👧",
        "e\u0301\u0301", "\"\\\n\t", "\ud83d", new('W', 300),
    ];

    Vector2 Anywhere() => Vector2.Round(new Vector2(_random.NextSingle(), _random.NextSingle()) * Host.ScreenSize);

    (string Name, Vector2 Point) Aim()
    {
        // A guide shuts out all but one thing, which chance alone would take hours to get past.
        if (_game.GuidePrompt is { } prompt && _random.Next(3) > 0)
            return ("the guide's prompt", prompt);
        if (_targets.Choose(mayQuit: MayRestart && _random.Next(30) == 0) is not { } target)
        {
            // Nothing can be clicked, so up to three frames go by before a blind click.
            Host.Step(_random.Next(4), secondsEach: 0.1);
            return ("nothing", Anywhere());
        }

        // Only a name of exactly two parts, window and object, counts as a window used; a target
        // outside any window has no slash.
        if (target.Name.Split('/') is [var window, _])
            WindowsUsed.Add(window);
        return target;
    }

    void ClickSomething(int times)
    {
        var (name, point) = Aim();
        // A single click always gets a gap of 0, as Next(1) can give nothing else; repeated ones
        // get 0 to 5 frames. The point is not aimed afresh, so later clicks hit whatever the first
        // one brought up there.
        var gap = _random.Next(times == 1 ? 1 : 6);
        Note($"click {name} at {point}" + (times > 1 ? $", {times} times, {gap} frames apart" : ""));
        for (var i = 0; i < times; i++)
        {
            Host.Click(point);
            Host.Step(gap);
        }
    }

    void ClickOn(string name, Vector2 point)
    {
        Note($"click {name} at {point}");
        Host.Click(point);
    }

    void Hold() => Pressing(() => Host.RunFor(1.2));

    void InterruptAPress() => Pressing(OneOf(Escape, Escape, Escape, TurnTheWheel, Pause, Resize));

    /// <summary>
    /// The release goes to the point of the press, even if the screen was resized or the window
    /// closed in between.
    /// </summary>
    void Pressing(Action meanwhile)
    {
        var (name, point) = Aim();
        Note($"press {name} at {point}");
        Host.Send(InputEvent.PointerDown(point));
        meanwhile();
        Note("let go");
        Host.Send(InputEvent.PointerUp(point));
    }

    void Drag()
    {
        // It may end outside the window.
        var from = Anywhere();
        // Stretches the range to a tenth beyond each edge: on a width of 1000, x runs from -100 to
        // 1100.
        var to = Anywhere() * 1.2f - Host.ScreenSize * 0.1f;
        Note($"drag from {from} to {to}");
        Host.Drag(from, to, frames: _random.Next(1, 6));
    }

    void TurnTheWheel()
    {
        var point = Anywhere();
        var notches = OneOf(-40, -5, -1, -0.1f, 0.1f, 1, 3, 20);
        Note($"wheel {notches} at {point}");
        Host.Send(InputEvent.Wheel(point, notches));
    }

    void Escape()
    {
        Note("Escape");
        Host.Press(Key.Escape);
    }

    void Type()
    {
        var word = OneOf(Words);
        var key = OneOf(Enum.GetValues<Key>());
        var modifiers = OneOf(Enum.GetValues<KeyModifiers>());
        // The word is noted by its index, since some contain line breaks and the trail keeps one
        // line per input.
        Note($"type word {Array.IndexOf(Words, word)}, then {key} with {modifiers}");
        Host.Clipboard = OneOf(Words);
        Host.Send(InputEvent.Typed(word));
        Host.Press(key, modifiers);
    }
}
