/*
 * Carries values by key from the code that opens a view to the view's initView. The typed methods
 * are thin wrappers over the bag's generic getValue and setValue, so both ways of access meet in
 * the same store.
 */
namespace qel.UI;

/// <summary>The values that a view is opened with.</summary>
public sealed class uiParam : ValueBag<uiParam>
{
    /// <summary>
    /// The default's type selects the generic call, here getValue with int.
    /// </summary>
    public int GetIntValue(string str, int defaultValue) => getValue(str, defaultValue);

    public float GetFloatValue(string str, float defaultValue) => getValue(str, defaultValue);

    public string GetStringValue(string str, string defaultValue) => getValue(str, defaultValue);

    public bool GetBoolValue(string str, bool defaultValue) => getValue(str, defaultValue);

    public char GetCharValue(string str, char defaultValue) => getValue(str, defaultValue);

    public object? GetObjectValue(string str, object? defaultValue) => getValue(str, defaultValue);

    /// <summary>
    /// Handing back a uiParam lets a caller chain several puts in one expression.
    /// </summary>
    public uiParam PutIntValue(string key, int param) => setValue(key, param);

    public uiParam PutFloatValue(string key, float param) => setValue(key, param);

    public uiParam PutStringValue(string key, string param) => setValue(key, param);

    public uiParam PutBoolValue(string key, bool param) => setValue(key, param);

    public uiParam PutCharValue(string key, char param) => setValue(key, param);

    public uiParam PutObjectValue(string key, object? param) => setValue(key, param);

    public void Claer() => m_dicParams.Clear();
}
