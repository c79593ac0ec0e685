namespace qel.UI;

/// <summary>A row of the view table: a screen's id and the path of its template.</summary>
public sealed class ViewData
{
    [Column("id")] public int m_id;
    [Column("guid")] public string m_guid = "";
    [Column("name")] public string m_name = "";
    [Column("describ")] public string m_describ = "";
    [Column("path")] public string m_path = "";
}
