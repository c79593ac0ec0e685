namespace qel.Common;

/// <summary>The languages of a device that the game tells apart.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
