namespace qel.Common;

/// <summary>A dialogue cut-scene.</summary>
public struct Cinema
{
    public int mId;
    public List<CinameFrame> mFrames;
}

/// <summary>One speech of a cut-scene.</summary>
public struct CinameFrame
{
    public string mHeadIcon;
    public string mContent;
    public int mPos;
    public string mName;
}

/// <summary>A sequence of captioned pictures.</summary>
public sealed class InsetGroupData
{
    public int m_groupId;
    public string m_groupName = "";
    public List<InsetItemData> m_frameList = [];
}

/// <summary>A captioned picture.</summary>
public sealed class InsetItemData
{
    public int m_id;
    public string m_name = "";
    public string m_imgPath = "";
    public string m_des = "";
}

/// <summary>The texts of a screen's help overlay.</summary>
public struct TipsData
{
    public int m_id;
    public List<TipsFrameData> mFrames;
}

/// <summary>One step of a help overlay.</summary>
public sealed class TipsFrameData
{
    public int m_index;
    public string m_title = "";
    public string m_content = "";
}

/// <summary>An entry of the help screen.</summary>
public sealed class HelpData
{
    public int m_id;
    public int m_groupId;
    public string m_tabName = "";
    public string m_des = "";
    public string m_title = "";
}
