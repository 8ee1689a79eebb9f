namespace Duskward.Engine;

/// <summary>Fire-and-forget for operations that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets an operation run on by itself; its error, if any, goes to the running world's log.</summary>
    public static async void Forget(this Task task)
    {
        var world = World.Current;
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception error) when (world != null)
        {
            world.Report(error);
        }
    }
}
