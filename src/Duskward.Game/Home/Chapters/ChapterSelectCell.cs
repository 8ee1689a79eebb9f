namespace Duskward.Game.Home;

/// <summary>One card of the chapter carousel. Without a row it stands for the chapters still to come.</summary>
public sealed partial class ChapterSelectCell : Component
{
    static readonly Color ClosedTint = new(.5f, .5f, .5f);

    [Inject]
    readonly IAssetManager _assetManager = null!;

    Image _imgIcon = null!,
        _imgLock = null!;
    Node _goMist = null!;
    ChapterInfoSettingsData? _data;

    public ChapterInfoSettingsData? GetData() => _data;

    public void SetData(ChapterInfoSettingsData? data, int currentChapter)
    {
        _data = data;
        var isClosed = currentChapter < data?.chapter;
        _goMist.SetActive(data is null);
        _imgIcon.Sprite = _assetManager.LoadSprite(data?.id ?? "map_lock");
        _imgIcon.SetNativeSize();
        _imgIcon.Color = isClosed ? ClosedTint : Color.White;
        _imgLock.SetActive(isClosed);
    }
}
