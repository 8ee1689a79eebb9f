namespace Duskward.Game.Weapons;

/// <summary>
/// Random directions that never run along an axis. Each coordinate is drawn from the whole numbers up to a limit,
/// either way from zero, and none repeats before all have been used.
/// </summary>
sealed class LaunchVectors(int limit)
{
    readonly List<int> _listX = [];
    readonly List<int> _listY = [];

    public Vector2 Next(GameRandom random) => new(Draw(_listX, random), Draw(_listY, random));

    int Draw(List<int> values, GameRandom random)
    {
        if (values.Count == 0)
            values.AddRange(Enumerable.Range(-limit, 2 * limit + 1).Where(value => value != 0));
        var value = random.Pick(values);
        values.Remove(value);
        return value;
    }
}
