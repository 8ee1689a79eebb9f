namespace Duskward.Tests;

/// <summary>The tests that play as an ordinary user run beside the others, which must stay root.</summary>
public sealed class OrdinaryUserTests
{
    [Fact]
    public void A_thread_started_in_a_step_and_still_running_after_it_fails_the_step()
    {
        if (!OrdinaryUser.CanMakeOthersFiles)
            return;
        using var release = new ManualResetEventSlim();
        Thread? started = null;
        try
        {
            var error = Assert.Throws<InvalidOperationException>(() =>
                OrdinaryUser.Run(() =>
                {
                    started = new Thread(() => release.Wait());
                    started.Start();
                    return 0;
                })
            );

            Assert.Contains("kept the user", error.Message);
        }
        finally
        {
            release.Set();
            started?.Join();
        }
    }
}
