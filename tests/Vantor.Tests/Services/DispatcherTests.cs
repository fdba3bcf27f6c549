/*
 * Checks QZSDKLoom, which takes actions from any thread and runs them while the game steps.
 * Actions go into one of two queues, for the main thread or for the next frame, and nothing in
 * them runs until game.Step is called. The tests cover order, delay, cancelling, failing actions
 * and queueing from many threads at once.
 */
using VELORIN.QZSDKFramework;

namespace Vantor.Tests.Services;

public class DispatcherTests
{
    [Fact]
    public void Runs_actions_when_they_are_due_and_in_order() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        var loom = QZSDKLoom.GetInstance();
        var ran = "";
        loom.QueueOnMainThreadNextFrame(() => ran += "A");
        var nextFrame = loom.QueueOnMainThreadNextFrame(() => ran += "B");
        loom.QueueOnMainThread(() => ran += "late", 0.5f);
        // The inner action is queued while the outer one runs, so it has to wait for the next
        // step. That is why "3" is missing after the first step and leads the second.
        loom.QueueOnMainThread(() => loom.QueueOnMainThread(() => ran += "3"));
        loom.QueueOnMainThread(() => ran += "1");
        loom.QueueOnMainThread(() => ran += "2");
        loom.CancelQueueOnMainThreadByID(loom.QueueOnMainThread(() => ran += "cancelled"));
        loom.CancelQueueOnMainThreadNextFrameByID(loom.QueueOnMainThreadNextFrame(() => ran += "cancelled"));
        // This gives the id of a next-frame action to the other queue's cancel method. It must
        // have no effect, so "B" still runs.
        loom.CancelQueueOnMainThreadByID(nextFrame);

        // Steps of 0.2 seconds reach 0.2, 0.4 and 0.6, so the action with a delay of 0.5 runs in
        // the third. The next-frame actions come after the main-thread ones in the second step.
        foreach (var expected in (string[])["12", "123BA", "123BAlate"])
        {
            game.Step(seconds: 0.2f);
            Assert.Equal(expected, ran);
        }

        Assert.Equal("QZSDKMonoSingleton", loom.Owner.Parent!.Name);
        Assert.Same(loom.Owner.Parent, QZSDKCallBackHelper.GetInstance().Owner.Parent);
    });

    [Fact]
    public void A_failure_on_a_pool_thread_fails_the_run() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        QZSDKLoom.GetInstance().RunAsync(() => throw new FormatException("away from the frame"));

        // The pool may be slow to get to it while the other tests keep its threads busy.
        Assert.True(SpinWait.SpinUntil(() => game.LogEntries.Any(entry => entry.Level == LogLevel.Exception), TimeSpan.FromSeconds(60)));

        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Contains("away from the frame", failure.Message);
    });

    [Fact]
    public void An_action_that_fails_costs_the_others_of_its_drain_nothing() => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        var loom = QZSDKLoom.GetInstance();
        var ran = "";
        loom.QueueOnMainThread(() => ran += "1");
        loom.QueueOnMainThread(() => throw new FormatException("a failing callback"));
        loom.QueueOnMainThread(() => ran += "3");

        // The step reports the failure by throwing, but only once the queue is empty: "3", queued
        // after the failing action, has already run.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Contains("a failing callback", failure.Message);
        Assert.Equal("13", ran);
    });

    [Fact]
    public void Loses_nothing_that_other_threads_queue_during_drains() => Isolated.Run(() =>
    {
        const int Count = 4000;
        using var game = ServiceRun.DeviceOnly();
        var loom = QZSDKLoom.GetInstance();
        var ran = 0;
        var ids = new int[Count];
        // Half of the actions go to each queue, from many threads. Each call writes its own slot
        // of ids, and ran needs no lock because the actions run inside game.Step on this thread.
        var queueing = Task.Run(() => Parallel.For(0, Count, i =>
            ids[i] = i % 2 == 0 ? loom.QueueOnMainThread(() => ran++) : loom.QueueOnMainThreadNextFrame(() => ran++)));
        while (!queueing.IsCompleted)
        {
            game.Step();
        }

        // The last actions may have been queued after the last step of the loop, and those for the
        // next frame need a further step.
        game.Step(2);

        Assert.Equal(Count, ran);
        // Both queues draw their ids from one series: sorted, they must be 1 to 4000 with no gap
        // and no duplicate.
        Assert.Equal(Enumerable.Range(1, Count), ids.Order());
    });
}
