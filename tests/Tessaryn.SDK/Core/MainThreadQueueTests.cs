/*
 * Checks the queue that carries work from other threads to the thread that calls RunQueued. Tests
 * post actions with RunOnMainThread, step the queue, and compare what ran with what was posted. A
 * step runs the actions that were waiting when it began, in posting order, and returns their
 * number; an exception goes to the handler given to the constructor. In the threaded tests the
 * stepping thread alone touches the ran list, so a plain List needs no lock.
 */
using System.Collections.Concurrent;
using Tessaryn.SDK;

namespace Tessaryn.SDK.Tests;

public class MainThreadQueueTests
{
    readonly List<Exception> failures = [];
    readonly MainThreadQueue queue;

    /// <summary>
    /// xUnit builds a new instance for each test, so neither queued actions nor failures carry
    /// over.
    /// </summary>
    public MainThreadQueueTests() => queue = new MainThreadQueue(failures.Add);

    [Fact]
    public void ActionsRunOnlyAtTheStepInPostingOrderAndOnce()
    {
        var ran = new List<int>();
        queue.RunOnMainThread(() => ran.Add(1));
        queue.RunOnMainThread(() => ran.Add(2));
        Assert.Empty(ran);

        Assert.Equal(2, queue.RunQueued());
        Assert.Equal([1, 2], ran);
        Assert.Equal(0, queue.RunQueued());
        Assert.Equal([1, 2], ran);
    }

    [Fact]
    public void AnActionPostedWhileRunningWaitsForTheNextStep()
    {
        var ran = new List<string>();
        queue.RunOnMainThread(() =>
        {
            ran.Add("first");
            queue.RunOnMainThread(() => ran.Add("posted by first"));
        });

        queue.RunQueued();
        Assert.Equal(["first"], ran);
        queue.RunQueued();
        Assert.Equal(["first", "posted by first"], ran);
    }

    [Fact]
    public void AThrowingActionIsReportedAndTheRestStillRunOnce()
    {
        var ran = new List<int>();
        var broken = new InvalidOperationException("consent answer lost");
        queue.RunOnMainThread(() => ran.Add(1));
        queue.RunOnMainThread(() => throw broken);
        queue.RunOnMainThread(() => ran.Add(3));

        queue.RunQueued();
        // A second step would run an action again if the exception had left it in the queue.
        queue.RunQueued();

        Assert.Equal([1, 3], ran);
        Assert.Same(broken, Assert.Single(failures));
    }

    [Fact]
    public void PostsFromTwoThreadsEachRunOnceKeepingEachThreadsOrder()
    {
        const int PerThread = 500;
        var ran = new List<(int Thread, int Index)>();
        // Holds both threads until each is running, so that their posts overlap.
        using var start = new Barrier(2);
        var posters = Enumerable.Range(0, 2).Select(thread => new Thread(() =>
        {
            start.SignalAndWait();
            for (int i = 0; i < PerThread; i++)
            {
                // A for loop has one i shared by its lambdas, so each action needs its own copy;
                // otherwise it would read a later value.
                int index = i;
                queue.RunOnMainThread(() => ran.Add((thread, index)));
            }
        })).ToList();
        posters.ForEach(poster => poster.Start());
        posters.ForEach(poster => poster.Join());

        Assert.Equal(2 * PerThread, queue.RunQueued());
        foreach (int thread in new[] { 0, 1 })
            Assert.Equal(Enumerable.Range(0, PerThread), ran.Where(entry => entry.Thread == thread).Select(entry => entry.Index));
    }

    [Fact]
    public void NothingIsLostOrRepeatedWhilePostersRaceTheFrames()
    {
        const int Posts = 20_000;
        var ran = new List<int>();
        var poster = new Thread(() =>
        {
            for (int i = 0; i < Posts; i++)
            {
                int index = i;
                queue.RunOnMainThread(() => ran.Add(index));
            }
        });
        poster.Start();
        while (poster.IsAlive)
            queue.RunQueued();
        // Picks up posts made after the last step in the loop but before the thread ended.
        queue.RunQueued();

        Assert.Equal(Enumerable.Range(0, Posts), ran);
        Assert.Empty(failures);
    }

    [Fact]
    public void PostersAreNotHeldUpWhileAnActionRuns()
    {
        bool otherThreadGotThrough = false;
        queue.RunOnMainThread(() =>
        {
            var poster = new Thread(() => queue.RunOnMainThread(() => { }));
            poster.Start();
            // If the queue kept a lock while running an action, the poster would block, and Join
            // would return false after five seconds instead of hanging the test.
            otherThreadGotThrough = poster.Join(TimeSpan.FromSeconds(5));
        });

        queue.RunQueued();

        Assert.True(otherThreadGotThrough);
        Assert.Equal(1, queue.RunQueued());
    }

    [Fact]
    public void ActionsRunOnTheThreadThatSteps()
    {
        var threads = new ConcurrentBag<int>();
        var poster = new Thread(() => queue.RunOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId)));
        poster.Start();
        poster.Join();

        queue.RunQueued();

        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }
}
