namespace Marchfield.Dev.Checks.Tables;

/// <summary>Loads the packaged tables through the game's own loader, in each language, and holds them to some rules.</summary>
public abstract class TableCheck : IContentCheck
{
    private readonly List<string> faults = [];

    internal static IReadOnlyList<SystemLanguage> Languages { get; } = [SystemLanguage.English, SystemLanguage.ChineseSimplified];

    public IEnumerable<string> Faults(ContentSource source)
    {
        try
        {
            return [.. Languages.SelectMany(language =>
            {
                Language.init(language);
                GameXmlLoader.LoadTables();
                return FaultsOfLoadedTables();
            })];
        }
        catch (TableException fault)
        {
            return [fault.Message];
        }
    }

    internal IReadOnlyList<string> FaultsOfLoadedTables()
    {
        faults.Clear();
        Inspect();
        return [.. faults];
    }

    protected abstract void Inspect();

    /// <returns>Whether the rule holds, for rules that depend on it.</returns>
    protected bool Need(bool holds, string where, string rule)
    {
        if (!holds)
        {
            faults.Add($"{where}: {rule}");
        }

        return holds;
    }

    /// <summary>Every one of the ids must be a key of the table.</summary>
    protected bool NeedRows<T>(string where, IReadOnlyDictionary<int, T> table, params IEnumerable<int> ids) =>
        ids.Count(id => !Need(table.ContainsKey(id), where, $"there is no {typeof(T).Name} {id}")) == 0;

    protected bool NeedIdsInOrder<T>(string where, IReadOnlyDictionary<int, T> table, int count) =>
        Need(table.Keys.SequenceEqual(Enumerable.Range(0, count)), where, $"the ids must run from 0 to {count - 1}");

    protected void NeedLeafTypes(string where, IEnumerable<int>? types)
    {
        foreach (var type in types ?? [])
        {
            Need(
                GameConfigData.mTypechian.GetValueOrDefault((pieces_type)type) is { mNext: null },
                where,
                $"type {type} is not an exact type");
        }
    }
}
