/*
 * Checks that Portrait.InTurn runs work singly and in order: the first piece is held at an event,
 * and the second must not finish until that is set.
 */
namespace Kerbside.Tests;

public sealed class PortraitTests
{
    static readonly TimeSpan LongEnough = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task Work_for_pictures_is_done_one_piece_at_a_time_in_the_order_asked()
    {
        using var carryOn = new ManualResetEventSlim();
        var first = Portrait.InTurn(() => carryOn.Wait(LongEnough));
        var second = Portrait.InTurn(() => Assert.True(first.IsCompleted));

        Assert.NotSame(second, await Task.WhenAny(second, Task.Delay(200)));
        carryOn.Set();
        await second.WaitAsync(LongEnough);
    }
}
