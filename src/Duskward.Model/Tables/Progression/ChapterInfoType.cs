namespace Duskward.Model.Tables;

/// <summary>The shape of a chapter's map.</summary>
public enum ChapterInfoType
{
    unlimited,
    square,
    vertical,
    story,
}
