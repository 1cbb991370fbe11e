namespace Tollbrink.Engine.Mathematics;

/// <summary>A half line with a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
