using Tollbrink.Game.World.Customers;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Bench;

/// <summary>Times the resort without its picture.</summary>
static class SimulationBench
{
    const int HeadlessSeconds = 600, GrowthSeconds = 190, CrowdFactor = 4;

    public static int Customers => CustomerController.Instance.Customers.Count;

    /// <summary>This leaves the resort overcrowded.</summary>
    public static void Measure(TestGame game, Report report)
    {
        report.Figure("sim_speed", HeadlessSeconds * 1000 / game.MillisecondsFor(HeadlessSeconds));

        // The real crowd swells and ebbs with the boats, so the cost is taken a head and not a frame.
        var before = CostPerCustomer(game);
        Crowd.Multiply(CrowdFactor);
        report.Figure("growth", CrowdFactor * CostPerCustomer(game) / before);
    }

    // The median second of two rounds of the boats: whatever else the computer does meanwhile counts for little.
    static double CostPerCustomer(TestGame game) =>
        Enumerable.Range(0, GrowthSeconds).Select(_ => game.MillisecondsFor(1) / Customers).ToList().Percentile(50);
}
