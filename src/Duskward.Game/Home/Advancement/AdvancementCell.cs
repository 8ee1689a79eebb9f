using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>One level of the advancement ladder, with a reward in each column.</summary>
public sealed partial class AdvancementCell : Component
{
    public const float Height = 196;
    public const float ColumnWidth = 276;

    /// <summary>The middle of the level badges, from the left edge.</summary>
    public const float RailX = 100;

    const float FirstColumnX = 338;
    const float ColumnStep = 288;

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    AdvancementRewardView[] _rewards = [];
    Image _imgLevel = null!;
    Label _txtLevel = null!;

    /// <summary>The middle of a column, from the left edge.</summary>
    public static float ColumnX(int column) => FirstColumnX + column * ColumnStep;

    public void SetData(AdvancementPackData row, Func<AdvancementTrack, AdvancementPackData, Task> onClick)
    {
        var isReached = _gameManager.LocalData.Level >= row.level;
        Node.Name = $"Level{row.level}";
        _txtLevel.Text = $"{row.level}";
        _imgLevel.Sprite = _assetManager.LoadSprite((isReached ? Theme.Amber : Theme.Dark).Plate);
        foreach (var (reward, track) in _rewards.Zip(AdvancementTrack.All))
            reward.SetData(track, row, isReached, () => onClick(track, row).Forget());
    }
}
