namespace qel.Common;

/// <summary>What fires a scripted event.</summary>
public enum gameEventTrigger_type
{
    gameEventTrigger_Null = -1,
    gameEventTrigger_type_roundNum,
    gameEventTrigger_type_StandHere,
    gameEventTrigger_type_MyDie,
    gameEventTrigger_type_EnemyDie,

    /// <summary>The player's side has captured something.</summary>
    gameEventTrigger_type_Occop,

    /// <summary>The enemy has captured something.</summary>
    gameEventTrigger_type_Occoped,
    gameEventTrigger_type_PiecesNum,

    /// <summary>A round starts after another event has fired.</summary>
    gameEventTrigger_type_previouActive,
}
