/*
 * Lists the language codes in a recycling list and passes the chosen code to the callback given to
 * SetData, which has to be called before the list shows a row.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The list of languages. Choosing one closes it.</summary>
public sealed partial class LanguageSelectPopup : BasePopup
{
    const float Spacing = 12;

    static readonly string[] Codes = [.. LanguageCode.All.Select(language => language.Code)];

    RecyclingList _scroller = null!;

    public void SetData(string current, Action<string>? cbSelect)
    {
        _scroller.Show<LanguageSelectCell>(
            () => Codes.Length,
            LanguageSelectCell.Height,
            (cell, index) => cell.SetData(Codes[index], Codes[index] == current, OnLanguageSelect)
        );
        _scroller.JumpTo(Array.IndexOf(Codes, current), .5f, .5f);

        void OnLanguageSelect(string language)
        {
            // The caller reacts first, then the popup closes; with a null callback a choice just
            // closes it.
            cbSelect?.Invoke(language);
            Hide();
        }
    }
}
