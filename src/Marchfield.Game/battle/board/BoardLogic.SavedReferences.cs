using static Marchfield.Game.BinaryExtensions;
using static Marchfield.Game.GameEvent.GameEventType;

namespace Marchfield.Game;

// A save from before its digest, or from before the missions changed, may name orders, tiles or actions that are not there.
// They would fail only once the battle came to them, so the save is refused at once.
public sealed partial class BoardLogic
{
    private void CheckReferences()
    {
        foreach (var piece in Registry.All)
        {
            Expect(IsOrdersOrNone(piece.AIName), $"A unit follows the orders {piece.AIName}, which do not exist.");
        }

        foreach (var action in Node.Components.OfType<GameEvent>().SelectMany(scripted => scripted.m_eventData))
        {
            Expect(action.m_eventType is >= GameEventType_AddTroop and <= GameEventType_closeBlackEdge, "An event does what no event can.");
            var (orders, known) = action.m_eventType == GameEventType_ChangeAi
                ? (action.m_content, AIDatas.Instance.HasAIData(action.m_content ?? ""))
                : (action.m_aiName, IsOrdersOrNone(action.m_aiName));
            Expect(known, $"An event gives the orders {orders}, which do not exist.");
            Expect(!NeedsTile(action) || getTileDataByIdx(action.mTargetTileId) != null,
                $"An event acts on the tile {action.mTargetTileId}, which the board lacks.");
        }
    }

    private static bool IsOrdersOrNone(string? graph) => string.IsNullOrEmpty(graph) || AIDatas.Instance.HasAIData(graph);

    private static bool NeedsTile(GameEventData action) => action.m_eventType switch
    {
        GameEventType_AddTroop or GameEventType_AddTroopWithAi or GameEventType_MoveCamera or GameEventType_Animation
            or GameEventType_openFog => true,
        GameEventType_ChangeAi => AIDatas.Instance.getAIData(action.m_content)?.Marches == true,
        _ => false,
    };
}
