/*
 * Runs a QuitWatch against a loop that hangs and against one that answers. In the first test a
 * second thread gets stuck in a frame, Request is called, and the end callback must come only
 * after Patience has passed. In the second the loop calls ShuttingDown in time and neither
 * callback may run. The callbacks only set locals and an event, so the test process lives on.
 */
using System.Diagnostics;
using WrenlowRun.Hosting;

namespace WrenlowRun.Tests;

public class QuitTests
{
    [Theory]
    [InlineData("in a step", false, QuitWatch.Unflushed)]
    [InlineData("in its drawing", true, QuitWatch.Flushed)]
    public void A_quit_that_a_stuck_frame_keeps_waiting_ends_the_process_after_a_second(string stuck, bool flushes, int status)
    {
        var (flushed, endedWith) = (false, -1);
        using var ended = new ManualResetEventSlim();
        var quitWatch = new QuitWatch(() => flushed = true, code =>
        {
            endedWith = code;
            ended.Set();
        });
        using var frameEnds = new ManualResetEventSlim();
        using var frameBegun = new ManualResetEventSlim();
        var loop = new Thread(() =>
        {
            using (quitWatch.Stepping())
            {
                if (stuck == "in a step")
                    Hang();
                else
                    quitWatch.OutsideStep(Hang);
            }
        });
        loop.Start();
        // Without this wait the request could come before the frame has begun, and the stuck frame
        // would not be tested.
        frameBegun.Wait();

        var asked = Stopwatch.StartNew();
        quitWatch.Request();
        quitWatch.Request();
        Assert.True(ended.Wait(TimeSpan.FromSeconds(10)), "The process was never ended.");
        Assert.True(asked.Elapsed >= QuitWatch.Patience, "The normal quit was not given its second.");
        Assert.Equal((status, flushes), (endedWith, flushed));

        frameEnds.Set();
        loop.Join();

        void Hang()
        {
            frameBegun.Set();
            frameEnds.Wait();
        }
    }

    [Fact]
    public void A_loop_that_takes_up_the_quit_in_time_is_left_to_shut_down_alone()
    {
        var (flushed, ended) = (false, false);
        var quitWatch = new QuitWatch(() => flushed = true, _ => ended = true);

        quitWatch.Request();
        using (quitWatch.Stepping())
        {
            quitWatch.ShuttingDown();
            // Together with the half below, this outlasts the request by two Patiences, so a late
            // end would show.
            Thread.Sleep(QuitWatch.Patience * 1.5);
        }

        Thread.Sleep(QuitWatch.Patience / 2);
        Assert.Equal((false, false), (flushed, ended));
    }
}
