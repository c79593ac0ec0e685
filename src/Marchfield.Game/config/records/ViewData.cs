namespace qel.UI;

/// <summary>A row of the view table: a screen's id and the path of its template.</summary>
public sealed class ViewData
{
    public int m_id;
    public string m_guid = "";
    public string m_name = "";
    public string m_describ = "";
    public string m_path = "";
}
