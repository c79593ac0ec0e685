using System.Runtime.InteropServices;
using System.Text;

namespace Marchfield.Game;

/// <summary>The decision graphs and the suppression matrix, loaded on first use and shared by all battles.</summary>
public sealed class AIDatas
{
    public const string UnitGraphsPath = "AI/units";
    public const string ProductionGraphsPath = "AI/production";
    public const string SuppressionPath = "AI/suppression";

    private static AIDatas? instance;

    private readonly Dictionary<string, AIData> m_aidata = [];
    private readonly Dictionary<string, ProductAIData> m_pAIdData = [];

    private AIDatas()
    {
        m_aiObjectName = Load(UnitGraphsPath, (file, name) => m_aidata[name] = new AIData(name, file.UnitGraph(name)));
        m_aiObjectNameProudct = Load(
            ProductionGraphsPath, (file, name) => m_pAIdData[name] = new ProductAIData(name, file.ProductionGraph(name)));
        m_piecesSupressData = MemoryMarshal.Cast<byte, float>(Resources.ReadBytes(SuppressionPath)).ToArray();
    }

    public static AIDatas Instance => instance ??= new AIDatas();

    /// <summary>The names of the unit graphs.</summary>
    public IReadOnlyList<string> m_aiObjectName { get; }

    /// <summary>The names of the production graphs.</summary>
    public IReadOnlyList<string> m_aiObjectNameProudct { get; }

    /// <summary>Attack factors by suppression index: one row for each attacking type, one column for each target.</summary>
    public float[] m_piecesSupressData { get; private set; }

    public AIData? getAIData(string? name) => Find(m_aidata, name, nameof(getAIData));

    public ProductAIData? getProductAIData(string? name) => Find(m_pAIdData, name, nameof(getProductAIData));

    /// <summary>Whether a unit graph of that name has loaded.</summary>
    public bool HasAIData(string name) => m_aidata.ContainsKey(name);

    /// <summary>Writes the matrix as a spreadsheet into the data folder; nothing when there is no matrix.</summary>
    public void exportSupressData()
    {
        if (m_piecesSupressData.Length == 0)
        {
            return;
        }

        var types = GameConfigData.mTypechian.Values.Where(type => type.mSuppressIdx >= 0).OrderBy(type => type.mSuppressIdx);
        Log.Info(DataFolder.Path);
        var sheet = SuppressionSheet.Write([.. types.Select(type => type.mName)], m_piecesSupressData);
        File.WriteAllText(DataFolder.PathOf(SuppressionSheet.FileName), sheet);
    }

    /// <summary>Replaces the matrix by the data folder's spreadsheet. A faulty sheet changes nothing and answers false.</summary>
    public bool ImportSupressData()
    {
        var sheet = PlainFile.Read(DataFolder.PathOf(SuppressionSheet.FileName)) ?? throw new FileNotFoundException(SuppressionSheet.FileName);
        var matrix = SuppressionSheet.Read(Encoding.UTF8.GetString(sheet));
        m_piecesSupressData = matrix ?? m_piecesSupressData;
        return matrix is not null;
    }

    private static T? Find<T>(Dictionary<string, T> graphs, string? name, string asker)
        where T : class
    {
        if (!graphs.TryGetValue(name ?? "", out var graph))
        {
            Log.Error($"{asker} faild:{name}");
        }

        return graph;
    }

    private static IReadOnlyList<string> Load(string path, Action<GraphFile, string> add)
    {
        var file = new GraphFile(path, Resources.ReadText(path) ?? "", fault => Log.Error(fault.Message));
        foreach (var name in file.GraphNames)
        {
            try
            {
                add(file, name);
            }
            catch (ContentException fault)
            {
                Log.Error($"m_aiObjectName[i]:{name}", fault);
            }
        }

        return file.GraphNames;
    }

    private static void ResetStatics() => instance = null;
}
