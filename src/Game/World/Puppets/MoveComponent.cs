namespace Tollbrink.Game.World.Puppets;

/// <summary>Moves a puppet by what its behaviour asked for in this fixed step.</summary>
public sealed class MoveComponent : PuppetComponent
{
    bool _canMove = true;

    /// <summary>The displacement still to apply, before <see cref="GameDefine.MOVE_SCALE"/>. Not a speed.</summary>
    public Vector3 MoveDirection { get; private set; }

    public void MoveBy(Vector3 force)
    {
        if (_canMove)
            MoveDirection = force;
    }

    public void SetPosition(Vector3 position) => Owner.Position = position;

    public void DisableMove()
    {
        _canMove = false;
        MoveDirection = Vector3.Zero;
    }

    public void EnableMove() => _canMove = true;

    internal void Step()
    {
        if (MoveDirection == Vector3.Zero)
            return;

        // Walkers stand under a root at the world's origin, so this needs no round trip through world space.
        Owner.LocalPosition += MoveDirection * GameDefine.MOVE_SCALE;
        MoveDirection = Vector3.Zero;
    }
}
