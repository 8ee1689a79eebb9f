using Duskward.Model.Records;
using Duskward.Model.Tables;
using Duskward.Server;
using Duskward.Server.Accounts;
using Duskward.Server.Equipment;

namespace Duskward.Tools.Checks;

/// <summary>Rules about the tables of the game outside battle. Tables hold one row a line, so a finding names its row.</summary>
public abstract class TableCheck : IContentCheck
{
    const int LineOfFirstRow = 2;

    readonly List<Finding> _findings = [];
    CheckedContent _content = null!;
    string _table = "";
    int _line;

    protected ServerTables Tables { get; private set; } = null!;

    public IEnumerable<Finding> Run(CheckedContent content)
    {
        (_content, Tables) = (content, new(TableJson.In(content.Folder)));
        Check();
        return _findings;
    }

    protected abstract void Check();

    /// <summary>Checks each row with its position. The rules stated after it are about this table as a whole.</summary>
    protected void Rows<T>(string table, IEnumerable<T> rows, Action<T, int> check)
    {
        _table = table;
        foreach (var (index, row) in rows.Index())
        {
            _line = LineOfFirstRow + index;
            check(row, index);
        }
        _line = 0;
    }

    protected void Expect(bool holds, string rule)
    {
        if (!holds)
            _findings.Add(new(Path.Combine(_content.Folder, "tables", _table + ".json"), _line, rule));
    }

    protected void ExpectDistinct<T>(IEnumerable<T> keys)
    {
        foreach (var repeated in keys.CountBy(key => $"{key}").Where(key => key.Value > 1))
            Expect(false, $"\"{repeated.Key}\" stands in more than one row");
    }

    protected void ExpectSprite(string name) =>
        Expect(_content.Sprites.Names.Contains(name), $"no sprite is named \"{name}\"");

    protected void ExpectText(string key) => Expect(_content.TextKeys.Contains(key), $"no text has the key \"{key}\"");

    /// <summary>Every reward is a real item that a cell can show. Only some screens credit stamina and experience.</summary>
    protected void ExpectRewards(IReadOnlyList<RewardItemData> rewards, params string[] alsoCredited)
    {
        Expect(rewards.Count > 0, "gives nothing");
        foreach (var id in rewards.Select(reward => reward.itemId))
        {
            Expect(Catalogue.Exists(Tables, id), $"\"{id}\" is no item");
            Expect(
                id is not (ItemIds.Stamina or ItemIds.Exp) || alsoCredited.Contains(id),
                $"the screen of this table does not credit \"{id}\""
            );
            ExpectSprite(id.ToLowerInvariant());
            ExpectText($"mini_title_{id.ToLowerInvariant()}");
        }
    }

    protected void ExpectReward(string item, int quantity) => ExpectRewards(new Bundle { [item] = quantity }.Rewards());
}
