/*
 * Lets callbacks through a semaphore, whose slot is given back whether the callback succeeds or
 * throws.
 */
namespace Morvane.Common;

/// <summary>Runs asynchronous callbacks a limited number at a time, logging their errors in place of raising them.</summary>
public sealed class SemaphoreSlimSafeLocker(int initialCount, int maxCount)
{
    readonly SemaphoreSlim _semaphoreSlim = new(initialCount, maxCount);

    public delegate Task Do();
    public delegate Task<T> Do<T>();

    /// <summary>
    /// The added true only lets the generic overload do the work; a caller is not told of a
    /// failure.
    /// </summary>
    public Task SafeDo(Do callback) =>
        SafeDo(async () =>
        {
            await callback();
            return true;
        });

    public async Task<T?> SafeDo<T>(Do<T> callback)
    {
        // Waiting stays outside the try, so that the finally releases only a slot that was really
        // taken.
        await _semaphoreSlim.WaitAsync();
        try
        {
            return await callback();
        }
        catch (Exception error)
        {
            Qrb.Log.Error(
                nameof(SemaphoreSlimSafeLocker),
                $"SafeDo ERROR: {error.Message} StackTrace: {error.StackTrace}"
            );
            return default;
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }
}
