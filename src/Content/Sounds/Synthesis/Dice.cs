namespace Tollbrink.Content.Sounds.Synthesis;

/// <summary>Repeatable chance, so that every build renders the same samples.</summary>
public sealed class Dice(int seed)
{
    uint _state = (uint)seed * 2_654_435_761u | 1;

    /// <summary>A number from -1 to 1.</summary>
    public double Signed()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (double)int.MaxValue;
    }

    public double Between(double least, double most) => least + (most - least) * (Signed() + 1) / 2;
}
