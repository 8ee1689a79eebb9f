/*
 * Drives ErrorBox.PutUp with a scripted run of answers in place of a real box, and checks both how
 * many attempts it made and whether the log got a complaint.
 */
using Duskward.Desktop;

namespace Duskward.Tests.Desktop;

public sealed class ErrorBoxTests
{
    [Theory]
    [InlineData("shown", true, 1, false)]
    [InlineData("failed failed shown", true, 3, false)]
    [InlineData("failed failed failed failed", true, 3, true)]
    [InlineData("failed shown", false, 1, true)]
    public void A_box_that_does_not_come_up_is_tried_again_while_it_may_be_and_then_reported(
        string answers,
        bool mayTryAgain,
        int tries,
        bool reported
    )
    {
        // Each attempt takes one word. The third row holds four failures for an expected three
        // tries, so one attempt too many shows as a wrong count, not as an empty queue.
        var left = new Queue<string>(answers.Split(' '));
        var log = new StringWriter();

        var tried = ErrorBox.PutUp(
            () => left.Dequeue() == "shown" ? null : "No message system available",
            () => mayTryAgain,
            log,
            TimeSpan.Zero
        );

        Assert.Equal(tries, tried);
        Assert.Equal(reported, log.ToString().Contains("could not be shown"));
    }
}
