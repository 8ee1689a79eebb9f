namespace Duskward.Engine.Widgets;

/// <summary>The rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int RowCount { get; }

    /// <summary>A row's height, or its width in a horizontal list.</summary>
    float RowSize(int index);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCell{T}"/> and fills it.</summary>
    Component CellFor(RecyclingList list, int index);
}
