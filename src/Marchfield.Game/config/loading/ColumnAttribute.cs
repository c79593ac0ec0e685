namespace qel.Common;

/// <summary>
/// Names the attribute of a packaged table that fills this member. The content build writes the attribute and the loader reads it
/// after this one description: both sides' code is generated when they are compiled, so nothing looks it up by reflection.
/// </summary>
/// <remarks>
/// The loader converts by the member's type: whole numbers, decimals, flags (1 is true), enumerations by number, texts, and lists of
/// these. A column that no such rule fits is read <see cref="ColumnRead.ByHand"/> by the table's parser; one that the record keeps
/// by its own methods is declared on the record itself.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The column of the content's table file that gives the value wherever the content build gives none.</summary>
    public string? From { get; set; }

    public ColumnRead Read { get; set; }

    public char Separator { get; set; } = ',';

    /// <summary>For a list, the text that stands for no list at all.</summary>
    public string? None { get; set; }
}

public enum ColumnRead
{
    /// <summary>By the member's type.</summary>
    ByType,

    /// <summary>A decimal member that the table gives as a whole number.</summary>
    Whole,

    /// <summary>By the table's parser, which also checks that the attribute is there.</summary>
    ByHand,
}
