namespace qel.Common;

/// <summary>Which of a country's production plans a building follows while that country owns it.</summary>
public sealed record ProductSet(int mCountryId, int mProductId);
