/*
 * Checks that FairGate hands its places to waiters in order of arrival, whether they block a
 * thread or await a task. Each test first takes the places itself, queues waiters in a known
 * order, then frees places and watches who gets in. The gate's Waiting count tells when a started
 * thread has really joined the queue.
 */
namespace Velmora.LocalServer.Tests.Routing;

public sealed class FairGateTests
{
    /// <summary>While many requests wait for a place to work, each is let in after all that came before it.</summary>
    [Fact]
    public void ThoseWhoWaitAreLetInInTheOrderTheyCame()
    {
        var gate = new FairGate(2);
        gate.Enter();
        gate.Enter();
        var order = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var waiters = new List<Thread>();
        for (var number = 0; number < 6; number++)
        {
            // The loop variable is shared by the lambdas, so each thread needs its own copy of the
            // number.
            var each = number;
            waiters.Add(
                new Thread(() =>
                {
                    gate.Enter();
                    order.Enqueue(each);
                    gate.Leave();
                })
            );
            waiters[^1].Start();
            // The next thread starts only once this one is counted as waiting; otherwise the order
            // of arrival would be up to the scheduler.
            Assert.True(SpinWait.SpinUntil(() => gate.Waiting == each + 1, TimeSpan.FromSeconds(10)));
        }

        // Only one of the two places is freed, so the waiters pass through it singly and the
        // recorded order is the order of entry.
        gate.Leave();
        waiters.ForEach(waiter => Assert.True(waiter.Join(TimeSpan.FromSeconds(10))));

        Assert.Equal([0, 1, 2, 3, 4, 5], order);
        gate.Leave();
        gate.Enter();
        gate.Enter();
        Assert.Equal(0, gate.Waiting);
    }

    /// <summary>A request that waits without a thread of its own takes its turn among those that wait on theirs.</summary>
    [Fact]
    public async Task ThoseWhoWaitWithoutAThreadTakeTheirTurnInOrderToo()
    {
        var gate = new FairGate(1);
        gate.Enter();
        var first = gate.EnterAsync();
        var onThread = new Thread(gate.Enter);
        onThread.Start();
        Assert.True(SpinWait.SpinUntil(() => gate.Waiting == 2, TimeSpan.FromSeconds(10)));
        var last = gate.EnterAsync();

        gate.Leave();
        await first.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        // One Leave admits one waiter: the thread, second in line, and the last task must both
        // still wait.
        Assert.False(onThread.Join(TimeSpan.FromMilliseconds(50)) || last.IsCompleted);
        gate.Leave();
        Assert.True(onThread.Join(TimeSpan.FromSeconds(10)));
        Assert.False(last.IsCompleted);
        gate.Leave();
        await last.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.Equal(0, gate.Waiting);
    }
}
