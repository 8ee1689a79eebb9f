using System.Text.RegularExpressions;
using Duskward.Model;
using Duskward.Tools.Checks;

namespace Duskward.Tests.Game;

/// <summary>The areas of the game depend on each other in the direction that docs/architecture.md draws.</summary>
public sealed class AreaTests
{
    static readonly string[] Features = ["Home", "Equipment", "Shop", "Events", "Battle", "Weapons", "Monsters"];

    /// <summary>The areas drawn above each area, which it may not use.</summary>
    static readonly Dictionary<string, string[]> Above = new()
    {
        ["UI"] = Features,
        ["Player"] = ["UI", .. Features],
        ["Backend"] = ["UI", .. Features],
        ["Storage"] = ["Backend", "Player", "UI", .. Features],
    };

    /// <summary>The files that reach up on purpose, each with the area it reaches, as the document lists them.</summary>
    static readonly HashSet<string> Reaches =
    [
        "UI/Scenes/SceneManager.Popups.cs Shop",
        "UI/Scenes/ScreenController.cs Home",
        "UI/Rewards/FxCurrency.cs Home",
        "UI/Rewards/FxCurrency.Template.cs Home",
        "UI/Rewards/RewardPopup.cs Equipment",
        "UI/Flows/BattleLauncher.cs Battle",
        "UI/Flows/BattleStart.cs Battle",
        "Player/Hub/GameManager.LocalData.cs Battle",
        "Player/Hub/GameManager.SignIn.cs Battle",
    ];

    [Fact]
    public void No_area_uses_one_drawn_above_it()
    {
        var content = new CheckedContent(ContentFolder.Locate());
        var game = Path.Combine(content.Repository, "src", "Duskward.Game");
        List<string> faults =
        [
            .. (
                from file in content.Sources
                let path = Path.GetRelativePath(game, file.Path).Replace('\\', '/')
                let area = path.Split('/')[0]
                // A using, a using static or alias, or a name written out in full.
                from Match use in Regex.Matches(file.Code, @"(?<!namespace )\bDuskward\.Game\.(\w+)")
                let used = use.Groups[1].Value
                where Above.GetValueOrDefault(area, []).Contains(used) && !Reaches.Contains($"{path} {used}")
                select $"{path} uses {used}, which is drawn above {area}"
            ).Distinct(),
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
