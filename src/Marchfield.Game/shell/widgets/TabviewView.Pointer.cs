/*
 * Turns presses on the list into callbacks for the cell under the pointer. A press records the
 * cell's index, node and scale; a release over a cell reports the end of the touch, and then a
 * click if the index is still the recorded one. Scrolling sets that index to -1, so a drag that
 * moves the list does not end in a click.
 */
namespace Marchfield.Game;

public partial class TabviewView : IPressHandler, IDragHandler
{
    public onTabCellTouched? fcellTouched;
    public OnCellStartTouch? fCellStartTouch;
    public OnCellDrag? fCellDrag;
    public OnCellEndTouch? fCellEndTouch;
    public Node? mTouchedRect;
    public Vector3 mScrcScale;
    public bool mShowClickEft;
    public int mPointDownIdx = -1;

    public delegate void onTabCellTouched(Node cell, int idx);

    public delegate void OnCellStartTouch(Vector2 worldpoint, Vector2 localpoint, Node Cell, int idx);

    public delegate void OnCellDrag(Vector2 worldpoint);

    public delegate void OnCellEndTouch(Vector2 worldpoint, Vector2 localpoint, Node Cell);

    public void OnPointerDown(Vector2 point)
    {
        if (CellAt(point) is (var idx, var cell) && cell != null)
        {
            (mPointDownIdx, mTouchedRect, mScrcScale) = (idx, cell, cell.Scale);
            var local = cell.ToLocal(point);
            cell.Scale *= mShowClickEft ? 0.9f : 1;
            fCellStartTouch?.Invoke(point, local, cell, idx);
        }
    }

    public void OnDrag(Vector2 point) => fCellDrag?.Invoke(point);

    public void OnPointerUp(Vector2 point)
    {
        // Every release turns scrolling back on, so a disAbleScroll call made during a touch lasts
        // no longer than the touch.
        activeScroll();
        if (mShowClickEft)
        {
            mTouchedRect.Live()?.Scale = mScrcScale;
        }

        if (CellAt(point) is (var idx, var cell) && cell != null)
        {
            fCellEndTouch?.Invoke(point, cell.ToLocal(point), cell);
            if (idx == mPointDownIdx)
            {
                fcellTouched?.Invoke(cell, idx);
            }
        }
    }

    /// <summary>
    /// A miss gives the default pair, index 0 with a null node. Callers test the node, because 0 is
    /// also the first cell's index.
    /// </summary>
    private KeyValuePair<int, Node> CellAt(Vector2 point) => mCellList.FirstOrDefault(live => live.Value.Contains(point));
}
