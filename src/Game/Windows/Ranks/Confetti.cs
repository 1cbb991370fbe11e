/*
 * Throws scraps of paper from a point, then moves, turns and fades them by its own arithmetic. The
 * constructor makes the scraps once, and each throw reuses them. Throw sets their place and speed
 * and puts _age back to 0, which lets Update run until _SECONDS have passed.
 */
namespace Tollbrink.Game.Windows.Ranks;

/// <summary>Paper that is thrown out of a point, and flutters down over the whole window.</summary>
sealed class Confetti : Component, IUpdatable
{
    const int _COUNT = 140;
    const float _DRAG = 2.4f;
    const float _GRAVITY = 640;
    const float _SECONDS = 7;

    static readonly Color[] _Colors = [Theme.Gold, Theme.Coral, Theme.Shallows, Color.White, Theme.Green, Theme.Violet.Lighter(0.2f)];

    readonly Image[] _scraps;
    readonly (Vector2 Velocity, float Spin)[] _flights = new (Vector2, float)[_COUNT];
    readonly UiGroup _group = new() { BlocksPointer = false, Opacity = 0 };
    /// <summary>
    /// Starts at the end of the flight, so Update rests until the first throw.
    /// </summary>
    float _age = _SECONDS;

    public Confetti(Kit ui)
    {
        _scraps = [.. Enumerable.Range(0, _COUNT).Select(i => ui.Rounded(_Colors[i % _Colors.Length], radius: 5).Sized(36, 22).Floating())];
        ui.Root.Add(_group);
    }

    public void Throw(Vector2 from)
    {
        // Drag brings a scrap to rest after its speed over the drag, so this reaches the window's sides.
        var reach = new Vector2(Owner.Rect.Width * 0.55f, 900) * _DRAG;
        for (var i = 0; i < _COUNT; i++)
        {
            _scraps[i].Rect.Offset = from;
            _flights[i] = (Rng.InUnitDisc() * reach, Rng.Range(3f, 9f));
        }

        _age = 0;
    }

    public void Update()
    {
        if (_age >= _SECONDS)
            return;

        // Unscaled time keeps the paper falling while the game's own time is slowed or stopped.
        var delta = Time.UnscaledDelta;
        _age += delta;
        // Full opacity until the last second, then a fade: at an age of 6.4 it is 0.6.
        _group.Opacity = Math.Clamp(_SECONDS - _age, 0, 1);
        for (var i = 0; i < _COUNT; i++)
        {
            // By reference, since a copy of the tuple would lose the new velocity at the end of
            // the pass.
            ref var flight = ref _flights[i];
            // The exponential slows a scrap by the same share per second at any frame rate. Drag
            // and gravity balance at a fall of about 640 / 2.4 = 267 units a second.
            flight.Velocity = flight.Velocity * MathF.Exp(-_DRAG * delta) - Vector2.UnitY * (_GRAVITY * delta);
            // The index shifts the phase, so the scraps do not sway and turn in step.
            var turn = i + flight.Spin * _age;
            _scraps[i].Rect.Offset += (flight.Velocity + Vector2.UnitX * (90 * MathF.Sin(turn / 2))) * delta;
            _scraps[i].Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn / 3);
            // The height swings between a quarter and the whole, which looks like tumbling without
            // a scrap ever vanishing edge on.
            _scraps[i].Owner.LocalScale = new(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(turn)), 1);
        }
    }
}
