/*
 * Guards two rules of the event classes: their ids are distinct, and raising one in a frame costs
 * no extra memory once the pools are warm.
 */
namespace Tollbrink.Game.Tests.Model;

public sealed class EventTests : ModelTest
{
    [Fact]
    public void No_two_event_classes_share_an_id()
    {
        // Found by reflection, so a new event class is checked as soon as it exists; it needs a
        // public parameterless constructor for CreateInstance.
        var classes = typeof(GameEvent<>).Assembly.GetTypes().Where(type => type.IsSealed && type.IsAssignableTo(typeof(BaseEventArgs)));

        Assert.Distinct(classes.Select(type => Assert.IsAssignableFrom<BaseEventArgs>(Activator.CreateInstance(type)).Id));
    }

    [Fact]
    public void Paying_revenue_and_announcing_it_allocates_nothing()
    {
        Open();
        var heard = 0;
        CurrencyChangeEventArgs.AddListener((_, _) => heard++);
        // The same loop with an empty action gives the baseline, as a step may allocate by itself.
        var idle = BytesOverFrames(() => { });

        var paying = BytesOverFrames(() => Wallet.EarnCurrency(CurrencyType.Cash, 1));

        Assert.Equal(200, heard);
        Assert.InRange(paying, 0, idle);
    }

    // Measures a second hundred frames, once the first has warmed the pools.
    long BytesOverFrames(Action eachFrame)
    {
        long before = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            if (frame == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            eachFrame();
            Game.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
