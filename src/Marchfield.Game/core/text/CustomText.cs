/*
 * Shows the table text of m_msgTextKey on the first run, and of a new key whenever flushTextKey is
 * called. A missing key is itself displayed and logged.
 */
namespace Marchfield.Game;

/// <summary>A label that shows the text of a message key.</summary>
public class CustomText : Text
{
    public string m_msgTextKey = "TextKey_Idx_none";

    public void flushTextKey(string key)
    {
        m_msgTextKey = key;
        if (Msg.hasKey(key))
        {
            Value = Msg.getMsgByKey(key);
        }
        else
        {
            Value = key;
            Log.Warning($"{Node.Name}->CustomText flushTextKey not found the textKey:{key}");
        }
    }

    protected override void OnFirstRun() => flushTextKey(m_msgTextKey);
}
