namespace qel.Common;

/// <summary>The phase that a battle is in.</summary>
public enum gameState
{
    gameState_none = -1,
    gameState_init,
    gameState_loadPieces,
    gameState_initFog,
    gameState_runing,
    gameState_pause,
    gameState_over,

    /// <summary>The battle could not be loaded and is being left.</summary>
    gameState_exited,
    gameState_handleEvent,
    gameState_deploy,
}
