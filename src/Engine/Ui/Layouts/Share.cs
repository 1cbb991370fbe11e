namespace Tollbrink.Engine.Ui.Layouts;

/// <summary>One child's claim on the length of a stack.</summary>
record struct Share(float Least, float Most, float Weight)
{
    /// <summary>What the child gets. A share without weight is settled.</summary>
    public float Length { get; private set; } = Least;

    /// <summary>Splits a length by weight. A share that would leave its limits is settled there, and the others split the rest.</summary>
    public static void Divide(Span<Share> shares, float length)
    {
        float excess;
        do
        {
            float free = length, weights = 0;
            foreach (var share in shares)
            {
                weights += share.Weight;
                free -= share.Weight > 0 ? 0 : share.Length;
            }

            excess = 0;
            foreach (ref var share in shares)
            {
                if (share.Weight <= 0)
                    continue;

                var due = free * share.Weight / weights;
                share.Length = Math.Max(share.Least, Math.Min(due, share.Most));
                excess += share.Length - due;
            }

            foreach (ref var share in shares)
            {
                if (share.Length == (excess > 0 ? share.Least : share.Most))
                    share.Weight = 0;
            }
        }
        while (Math.Abs(excess) > 0.001f);
    }
}
