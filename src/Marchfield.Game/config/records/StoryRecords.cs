namespace qel.Common;

/// <summary>A dialogue cut-scene.</summary>
public struct Cinema
{
    [Column("id")] public int mId;
    public List<CinameFrame> mFrames;
}

/// <summary>One speech of a cut-scene.</summary>
public struct CinameFrame
{
    [Column("headicon")] public string mHeadIcon;
    [Column("content")] public string mContent;
    [Column("pos")] public int mPos;
    [Column("name")] public string mName;
}

/// <summary>A sequence of captioned pictures.</summary>
public sealed class InsetGroupData
{
    [Column("groupId")] public int m_groupId;
    [Column("groupName")] public string m_groupName = "";
    public List<InsetItemData> m_frameList = [];
}

/// <summary>A captioned picture.</summary>
public sealed class InsetItemData
{
    [Column("id")] public int m_id;
    [Column("name")] public string m_name = "";
    [Column("imgPath")] public string m_imgPath = "";
    [Column("des")] public string m_des = "";
}

/// <summary>The texts of a screen's help overlay.</summary>
public struct TipsData
{
    [Column("id")] public int m_id;
    public List<TipsFrameData> mFrames;
}

/// <summary>One step of a help overlay.</summary>
public sealed class TipsFrameData
{
    [Column("index")] public int m_index;
    [Column("title")] public string m_title = "";
    [Column("content")] public string m_content = "";
}

/// <summary>An entry of the help screen.</summary>
public sealed class HelpData
{
    [Column("id")] public int m_id;
    [Column("groupId")] public int m_groupId;
    [Column("tabName")] public string m_tabName = "";
    [Column("des")] public string m_des = "";
    [Column("title")] public string m_title = "";
}
