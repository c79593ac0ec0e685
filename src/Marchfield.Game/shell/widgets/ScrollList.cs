namespace Marchfield.Game;

/// <summary>A recycling list of copies of one cell template.</summary>
public sealed class ScrollList : TabviewView
{
    /// <summary>The resource path of the cell template.</summary>
    public string mCellItem = "";
    public Vector2 mCellItemSize;
    public int mCellItemNum;
    public updateCell? mUpdateCell;

    public delegate void updateCell(Node cell);

    public int cellNumber() => mCellItemNum;

    public Vector2 cellSize(int idx) => mCellItemSize;

    public Node tabCellAtIndex(TabviewView tabview, int idx) => dequeueCell().Live() ?? Template.Create(mCellItem, mScrollRect.Content);

    /// <summary>The list registers itself when it wakes, which leaves nothing to do here.</summary>
    public void registerDelegateOnEditor()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        fCellNumber += cellNumber;
        fCellSize += cellSize;
        fcellAtIndex += tabCellAtIndex;
    }
}
