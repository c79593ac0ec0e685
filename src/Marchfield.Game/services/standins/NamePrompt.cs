using System.Text;

namespace Marchfield.Game;

/// <summary>The stand-in for every sign-in: the player types a name, and the same name always gives the same account.</summary>
internal static class NamePrompt
{
    private const int IdLength = 16;

    /// <param name="answer">Gets the account, or null when the player cancels.</param>
    public static void Ask(Action<PlayerIdentity?> answer)
    {
        var name = "";
        var sheet = StandInSheet.Open("signIn", confirmed => answer(confirmed ? new PlayerIdentity(IdOf(name), name) : null));
        var (field, confirm) = (sheet.Part<InputField>("InputField"), sheet.Part<Button>("btn_confirm"));
        confirm.Interactable = false;
        field.OnValueChanged.Add(typed =>
        {
            name = typed.Trim();
            confirm.Interactable = name.Length > 0;
        });
        field.OnEndEdit.Add(_ =>
        {
            // A press elsewhere also ends the editing, and may be meant for the cancel button.
            if (name.Length > 0 && !Input.Pressed)
            {
                sheet.Confirm();
            }
        });
        field.Focus();
    }

    private static string IdOf(string name) =>
        Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(name.ToUpperInvariant())))[..IdLength];
}
