namespace Duskward.Tests;

/// <summary>
/// The tests that play as an ordinary user run beside the others, which must stay root. These leave threads of the
/// user behind on purpose, and so run alone, where no other step can take those threads for its own.
/// </summary>
[Collection(nameof(OrdinaryUserTests))]
[CollectionDefinition(nameof(OrdinaryUserTests), DisableParallelization = true)]
public sealed class OrdinaryUserTests
{
    [Theory]
    [RootInlineData(false)]
    [RootInlineData(true)]
    public void A_thread_started_in_a_step_and_still_running_after_it_fails_the_step(bool stepFails)
    {
        using var release = new ManualResetEventSlim();
        Thread? started = null;
        try
        {
            var error = Record.Exception(() =>
                OrdinaryUser.Run(() =>
                {
                    started = new Thread(() => release.Wait());
                    started.Start();
                    return stepFails ? throw new IOException("The step's own.") : 0;
                })
            );

            var told = Told(error);
            Assert.Contains(told, said => said.Contains("kept the user"));
            Assert.Equal(stepFails, told.Contains("The step's own."));
        }
        finally
        {
            release.Set();
            started?.Join();
        }
    }

    [RootFact]
    public void A_step_that_cannot_switch_back_says_so_and_keeps_its_own_error()
    {
        var error = OnAThreadOfItsOwn(() =>
            OrdinaryUser.Run<int>(() =>
            {
                OrdinaryUser.KeepsTheUserForGood();
                throw new IOException("The step's own.");
            })
        );

        var told = Told(error);
        Assert.Equal("The step's own.", told[0]);
        Assert.Contains(told, said => said.StartsWith("The thread could not switch back"));
    }

    [RootFact]
    public void A_step_has_none_of_the_runners_groups_as_a_program_started_as_the_user_has_none()
    {
        using var started = OrdinaryUser.Start("grep", "^Groups:", "/proc/self/status");
        var ofTheProgram = started.StandardOutput.ReadToEnd().Trim();
        started.WaitForExit();
        string? ofTheStep = null;

        // With the group that a login gives root.
        var error = OnAThreadOfItsOwn(() =>
        {
            OrdinaryUser.HasGroups(0);
            ofTheStep = OrdinaryUser.Run(() =>
                File.ReadLines("/proc/thread-self/status").First(line => line.StartsWith("Groups:")).Trim()
            );
        });

        Assert.Null(error);
        Assert.Equal("Groups:", ofTheProgram);
        Assert.Equal(ofTheProgram, ofTheStep);
    }

    /// <summary>Takes the steps on a thread of their own, whose user and groups end with it.</summary>
    static Exception? OnAThreadOfItsOwn(Action steps)
    {
        Exception? error = null;
        var thread = new Thread(() => error = Record.Exception(steps));
        thread.Start();
        thread.Join();
        return error;
    }

    /// <summary>What each error that the step ended with says, the first first.</summary>
    static List<string> Told(Exception? error) =>
        error switch
        {
            null => [],
            AggregateException all => [.. all.InnerExceptions.Select(each => each.Message)],
            _ => [error.Message],
        };
}
