namespace Duskward.Engine;

/// <summary>The functions that build object trees, by address.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> _builders = [];

    public IEnumerable<string> Addresses => _builders.Keys;

    public void Register(string address, Func<Node> build) => _builders[address] = build;

    public bool Has(string address) => _builders.ContainsKey(address);

    /// <summary>Builds a tree that stays inert until it is given a parent in the world.</summary>
    public Node Build(string address) =>
        _builders.TryGetValue(address, out var build)
            ? build()
            : throw new KeyNotFoundException($"No template has the address \"{address}\".");
}
