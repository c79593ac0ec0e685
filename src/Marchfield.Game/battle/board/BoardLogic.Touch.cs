namespace Marchfield.Game;

// Taps on the board, and the gate that keeps them out while something is playing.
public sealed partial class BoardLogic
{
    private const string GatePanelName = "ClearTouchPanel";
    private const string TileTag = "getzi";

    /// <summary>A press that travels this many pixels pans the camera and selects nothing.</summary>
    private const float DragDistance = 15;

    private Node? gatePanel;
    private bool isGateOpen;
    private Vector2 mStartTouchPos;
    private Node? mStartTouchedObject;

    /// <summary>The state in which the gate is to be when the running event has finished.</summary>
    private bool mtouchStateRecode;

    public bool isTouchEnable() => isGateOpen;

    /// <summary>Opens or closes the gate. During an event this takes effect afterwards; a decided battle stays closed.</summary>
    public void setTouchFuntion(bool enable)
    {
        if (mCurrentState == gameState.gameState_handleEvent)
        {
            mtouchStateRecode = enable;
        }
        else
        {
            SetGate(enable && Outcome is null);
        }
    }

    public bool IsTouchedUI() => Input.IsOverUI;

    public void onGameEventStart()
    {
        if (mCurrentState is not (gameState.gameState_handleEvent or gameState.gameState_over))
        {
            setGameState(gameState.gameState_handleEvent);
            mtouchStateRecode = isGateOpen;
            SetGate(false);
        }
    }

    public void onGameEventComplete()
    {
        if (mCurrentState == gameState.gameState_handleEvent)
        {
            setGameState(mPreState);
            setTouchFuntion(mtouchStateRecode);
        }
    }

    private static Node? TileUnderPointer() =>
        HexArea.At(Camera.Main.ScreenToWorld(Input.Position).XY()).Live() is { Tag: TileTag } tile ? tile : null;

    private void SetGate(bool isOpen)
    {
        isGateOpen = isOpen;
        gatePanel.Live()?.Active = !isOpen;
    }

    private void HandlePointer()
    {
        if (isAiContral() || !isGateOpen || IsTouchedUI() || Input.Touches.Count > 1)
        {
            mStartTouchedObject = null;
        }
        else if (Input.Pressed)
        {
            (mStartTouchPos, mStartTouchedObject) = (Input.Position, TileUnderPointer());
        }
        else if (Vector2.Distance(Input.Position, mStartTouchPos) >= DragDistance)
        {
            mStartTouchedObject = null;
        }
        else if (Input.Released && mStartTouchedObject.Live() is { } pressed)
        {
            mStartTouchedObject = null;
            if (TileUnderPointer() == pressed)
            {
                excuteTouchedTile(pressed);
            }
        }
    }
}
