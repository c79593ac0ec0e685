/*
 * Shows a long row or column of cells with nodes for just those in view. reloadData asks the host
 * for the count, sizes the content and rebuilds the cells. After that each scroll change runs
 * updateCellMove, which parks the cells that have left in unUseItem and asks fcellAtIndex for the
 * missing ones, while mCellList maps each index to its placed node. OnWake finds the scroll view,
 * so it must run before anything that touches the content.
 */
namespace Marchfield.Game;

/// <summary>A scroll list that keeps only the cells in view alive. Its host supplies their number, sizes and objects.</summary>
public partial class TabviewView : Component
{
    private static readonly Vector3 Parked = new(100000, 100000, 0);

    public readonly Dictionary<int, Node> mCellList = [];
    public readonly Queue<Node> unUseItem = [];
    public tabeCellSize? fCellSize;
    public cellNumberCountForTabview? fCellNumber;
    public objectCellAtIdx? fcellAtIndex;
    public ScrollView mScrollRect = null!;
    public Node mRectTransform = null!;
    public Arrangement arrangement;
    /// <summary>
    /// Read from the node once, on waking, so a later resize of the node does not change which
    /// cells count as in view.
    /// </summary>
    public float mTabViewWidth;
    public float mTabViewHeight;
    public int mCellNum;
    public float mContentOffset;

    public delegate Vector2 tabeCellSize(int idx);

    public delegate int cellNumberCountForTabview();

    public delegate Node objectCellAtIdx(TabviewView tabview, int idx);

    public enum Arrangement
    {
        Horizontal,
        Vertical,
        Vertical_Circle,
        Horizontal_Circle,
    }

    private bool Sideways => arrangement is Arrangement.Horizontal or Arrangement.Horizontal_Circle;

    private Node Content => mScrollRect.Content;

    public void reloadData()
    {
        // updateCellMove reads the offset back from the content's position, so this zero does not
        // itself scroll the list.
        mContentOffset = 0;
        mCellNum = fCellNumber?.Invoke() ?? 0;
        SetUpdateContentSize();
        createDefaultList();
    }

    /// <summary>
    /// Nothing here resets a recycled cell, so the host must fill it anew. On null the host has to
    /// make one.
    /// </summary>
    public Node? dequeueCell() => unUseItem.TryDequeue(out var cell) ? cell : null;

    public Node? getCellAtIdx(int idx) => mCellList.GetValueOrDefault(idx);

    public void setOffSet(float oft)
    {
        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = arrangement == Arrangement.Horizontal ? position with { X = oft } : position with { Y = oft };
        updateCellMove();
    }

    public void disAbleScroll() => mScrollRect.Enabled = false;

    public void activeScroll() => mScrollRect.Enabled = true;

    public bool isScrollEnable() => mScrollRect.Enabled;

    public void SetUpdateContentSize()
    {
        // With no cells the content keeps its size. With any, fCellSize must be set.
        if (mCellNum > 0)
        {
            var length = Enumerable.Range(0, mCellNum).Sum(idx => LengthOf(fCellSize!(idx)));
            Content.Size = Sideways ? Content.Size with { X = length } : Content.Size with { Y = length };
        }
    }

    public void createDefaultList()
    {
        // Parked cells are still children of the content and go with the rest, so both collections
        // must be emptied too, or dequeueCell would hand out destroyed nodes.
        Content.DestroyChildren();
        unUseItem.Clear();
        mCellList.Clear();
        updateCellMove();
    }

    /// <summary>Recycles the cells that have left the view, and then places those that have entered it.</summary>
    public void updateCellMove()
    {
        mContentOffset = LengthOf(Content.AnchoredPosition);
        var inView = CellsInView();
        // Cells that leave are queued before new ones are requested, so the host can reuse them in
        // the same pass. ToList completes the query before the loop removes entries from the
        // dictionary it reads.
        foreach (var (idx, cell) in mCellList.Where(live => !inView.ContainsKey(live.Key)).ToList())
        {
            cell.LocalPosition = Parked;
            unUseItem.Enqueue(cell);
            mCellList.Remove(idx);
        }

        foreach (var (idx, place) in inView.Where(wanted => !mCellList.ContainsKey(wanted.Key)))
        {
            var cell = mCellList[idx] = fcellAtIndex!(this, idx);
            cell.SetParent(Content, keepWorld: false);
            cell.LocalPosition = place.WithZ(0);
        }
    }

    protected override void OnWake()
    {
        (mScrollRect, mRectTransform) = (Node.Get<ScrollView>(), Node);
        mScrollRect.OnValueChanged.Set(OnValueChanged);
        (mTabViewWidth, mTabViewHeight, mContentOffset) = (Node.Width, Node.Height, 0);
        Content.Pivot = new Vector2(0, Sideways ? 0.5f : 1);
    }

    protected override void OnFirstRun() => mCellNum = fCellNumber?.Invoke() ?? mCellNum;

    private void OnValueChanged(Vector2 position)
    {
        updateCellMove();
        mPointDownIdx = -1;
    }

    private float LengthOf(Vector2 size) => Sideways ? size.X : size.Y;

    private Dictionary<int, Vector2> CellsInView()
    {
        Dictionary<int, Vector2> places = [];
        var near = Sideways ? -mContentOffset : mContentOffset;
        var (start, far) = (0f, near + LengthOf(new Vector2(mTabViewWidth, mTabViewHeight)));
        // Cells of length 100 in a vertical view 300 high, scrolled by 250, give near 250 and far
        // 550. Cells 0 and 1 end before 250, cells 2 to 5 are kept, and cell 6 would start at 600,
        // which ends the loop. Cell 2 starts at 200, so its middle lies at Y -250.
        for (var idx = 0; idx < mCellNum && start < far; idx++)
        {
            var size = fCellSize!(idx);
            if (start + LengthOf(size) > near)
            {
                places[idx] = Sideways
                    ? new Vector2(start + (size.X / 2), -mTabViewHeight / 2)
                    : new Vector2(size.X / 2, -(start + (size.Y / 2)));
            }

            start += LengthOf(size);
        }

        return places;
    }
}
