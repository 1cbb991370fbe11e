namespace Tollbrink.Engine.Ui.Controls;

/// <summary>How a scroll position moves: with the hand, rolling on, gliding to a place, and springing back from past an end.</summary>
sealed class ScrollMotion
{
    // Rates of exponential decay, a second.
    const float Friction = 3;
    const float FrictionPastEnd = 30;
    const float Spring = 14;
    const float SpeedMemory = 25;

    /// <summary>Units a second.</summary>
    const float SlowestRoll = 20;

    /// <summary>Pulled this far past an end, the content follows at a quarter of the hand's pace.</summary>
    const float Give = 80;

    bool _isHeld;
    float _pulled;
    float _speed;
    float _glideSeconds;

    /// <summary>The distance that a running glide has still to cover.</summary>
    public float GlideLeft { get; private set; }

    public void Stop() => (_speed, GlideLeft) = (0, 0);

    public void Glide(float distance, float seconds)
    {
        _speed = 0;
        GlideLeft = distance;
        _glideSeconds = seconds;
    }

    public void Grab()
    {
        _isHeld = true;
        _pulled = 0;
        _speed = 0;
        GlideLeft = 0;
    }

    public void LetGo() => _isHeld = false;

    public float Pull(float position, float distance, float max)
    {
        var wanted = position + distance;
        var inside = Math.Clamp(wanted, 0, max);
        if (inside != wanted)
        {
            var before = position - Math.Clamp(position, 0, max);
            wanted = inside + before + (wanted - inside - before) / (2 + 2 * Math.Abs(before) / Give);
        }

        _pulled += wanted - position;
        return wanted;
    }

    /// <summary>The position one frame later.</summary>
    public float Step(float position, float max, float seconds)
    {
        if (seconds <= 0)
            return position;

        if (_isHeld)
        {
            _speed = float.Lerp(_pulled / seconds, _speed, MathF.Exp(-SpeedMemory * seconds));
            _pulled = 0;
            return position;
        }

        if (GlideLeft != 0)
        {
            var timeKept = Math.Max(0, 1 - seconds / _glideSeconds);
            var step = GlideLeft * (1 - timeKept * timeKept);
            GlideLeft -= step;
            _glideSeconds -= seconds;
            return position + step;
        }

        position += _speed * seconds;
        var inside = Math.Clamp(position, 0, max);
        _speed = Math.Abs(_speed) < SlowestRoll ? 0 : _speed * MathF.Exp(-(inside == position ? Friction : FrictionPastEnd) * seconds);
        return Math.Abs(position - inside) < 0.5f ? inside : float.Lerp(inside, position, MathF.Exp(-Spring * seconds));
    }
}
