namespace Tollbrink.Engine.Splines;

/// <summary>Carries its object along a route, upright and facing the way. Each order replaces the last, end notice included.</summary>
public sealed class SplineFollower : Component, IUpdatable
{
    Leg? _leg;
    float _elapsed;

    public bool IsMoving => _leg is not null;

    /// <summary>Stands still at the start of the route.</summary>
    public void Place(SplinePath path)
    {
        _leg = null;
        Pose(path, 0, backwards: false);
    }

    /// <summary>Travels the route once, in scaled time.</summary>
    /// <param name="slowsDown">Comes gently to rest instead of keeping one speed.</param>
    /// <param name="backwards">Goes tail first.</param>
    public void Play(SplinePath path, float seconds, Action? onEnd = null, bool slowsDown = false, bool backwards = false) =>
        Begin(new Leg(path, seconds, onEnd, slowsDown, backwards, Loops: false));

    /// <summary>Goes round and round, at a speed in units a second.</summary>
    public void Loop(SplinePath path, float speed) => Begin(new Leg(path, path.Spline.Length / speed, null, false, false, Loops: true));

    public void Update()
    {
        if (_leg is not { } leg)
            return;

        _elapsed += Time.Delta;
        if (leg.Loops)
            _elapsed %= leg.Seconds;
        var share = _elapsed < leg.Seconds ? _elapsed / leg.Seconds : 1;
        Pose(leg.Path, leg.SlowsDown ? share * (2 - share) : share, leg.Backwards);
        if (_elapsed < leg.Seconds)
            return;

        _leg = null;
        leg.OnEnd?.Invoke();
    }

    void Begin(Leg leg)
    {
        (_leg, _elapsed) = (leg, 0);
        Pose(leg.Path, 0, leg.Backwards);
    }

    void Pose(SplinePath path, float share, bool backwards)
    {
        var direction = path.Spline.DirectionAt(share);
        Owner.Position = path.Owner.ToWorld(path.Spline.PointAt(share));
        Owner.Rotation = path.Owner.Rotation * Angles.Facing(backwards ? -direction : direction);
    }

    sealed record Leg(SplinePath Path, float Seconds, Action? OnEnd, bool SlowsDown, bool Backwards, bool Loops);
}
