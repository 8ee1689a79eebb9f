/*
 * Makes one card for each chapter row up to the table's limit, and a last one without a row for
 * chapters to come. OnFirstFrame builds the cards and opens the carousel on the saved choice; from
 * then on the pager's events lead to UpdateDescription, which picks the texts and the button.
 * Selecting saves the chapter and fires ChapterSelectSignal, on which the screen goes back.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;

namespace Duskward.Game.Home;

/// <summary>Lets the player browse the chapters and pick the one that the start button plays.</summary>
public sealed partial class ChapterSelectView : CarouselView
{
    readonly List<ChapterSelectCell> _lsCells = [];

    [Inject]
    readonly DataManager _prefs = null!;

    [Inject]
    readonly SignalBus _signalBus = null!;

    int _currentChapter;
    int _selectIndex;

    ChapterInfoSettingsData? Shown => _lsCells[CurrentIndex].GetData();

    public override void UpdateDescription()
    {
        _btnSelect.SetActive(false);
        _btnNext.SetActive(false);
        _goUnlockInfo.SetActive(false);
        if (Shown is not { } row)
            SetComingSoonCell();
        else if (row.type == ChapterInfoType.story)
            SetStoryView(row);
        else
            SetMapView(row);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnSelect.OnClick(OnSelectChapter);
        _btnNext.OnClick(Next);
    }

    protected override void OnFirstFrame()
    {
        // The cards must exist first, since StartOn describes the current one through _lsCells.
        SetData();
        StartOn(_selectIndex);
    }

    void SetData()
    {
        var table = Game.GameSettings.ChapterInfoSettings;
        _currentChapter = Game.LocalData.ChapterData.chapter;
        var picked = _prefs.GetInt(SaveTag.SelectChapter, _currentChapter);
        // Stops at the first row past maxChapter, so the rows need to be in chapter order.
        foreach (var row in table.Data.TakeWhile(row => row.chapter <= table.maxChapter).Append(null))
        {
            // Count is the index that the card added below will get. A story row can carry the
            // same chapter number but cannot be picked.
            if (row?.chapter == picked && row.type != ChapterInfoType.story)
                _selectIndex = _lsCells.Count;
            _lsCells.Add(AddCard<ChapterSelectCell>());
            _lsCells[^1].SetData(row, _currentChapter);
        }
    }

    void SetComingSoonCell() => ShowTexts("title_chapter_new", "des_chapter_new");

    void SetStoryView(ChapterInfoSettingsData row)
    {
        ShowTexts($"title_{row.id}", row.id.Replace("npc", "des"));
        OfferAfterClearing(row.chapter, _btnNext);
    }

    void SetMapView(ChapterInfoSettingsData row)
    {
        ShowTexts(Constant.TITLE_CHAPTER + row.chapter, $"des_chapter_{row.chapter}");
        // A map needs only the chapter before it: at current chapter 3, map 3 can be selected (2 <
        // 3), while map 4 shows the hint to clear 3.
        OfferAfterClearing(row.chapter - 1, _btnSelect);
    }

    void ShowTexts(string titleKey, string descriptionKey) =>
        (_txtTitle.Text, _txtDesc.Text) = (Localizer.GetLocalize(titleKey), Localizer.GetLocalize(descriptionKey));

    void OfferAfterClearing(int chapter, Button button)
    {
        var isCleared = chapter < _currentChapter;
        button.SetActive(isCleared);
        _goUnlockInfo.SetActive(!isCleared);
        _txtUnlockInfo.Text = Localizer.GetLocalize("clear_chapter_to_unlock", chapter);
    }

    void OnSelectChapter()
    {
        // Select is shown only on a map card, so there is a row here.
        var chapter = Shown!.chapter;
        Qrb.Log.Plain($"Select chapter {chapter}");
        _prefs.SetInt(SaveTag.SelectChapter, chapter);
        _signalBus.Fire(new ChapterSelectSignal(chapter));
    }
}
