namespace Marchfield.Game;

/// <summary>Tells which general was chosen when the general picker closes.</summary>
public delegate void GeneralUpEvent(int generalId);
