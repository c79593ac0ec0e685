namespace qel.Common;

/// <summary>The difficulty of a battle. The names are part of the battle saves' file names.</summary>
public enum game_DiffcultMode
{
    game_DiffcultMode_easy = 0,
    game_DiffcultMode_normal = 1,
    game_DiffcultMode_hard = 2,
}
