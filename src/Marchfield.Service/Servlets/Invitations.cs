using System.Security.Cryptography;

namespace Marchfield.Service;

/// <summary>Issues invite codes and counts who entered whose.</summary>
internal sealed class Invitations(StateFolder files)
{
    /// <summary>A request for a code names no account, so the bound is on all codes together. No machine's players need as many.</summary>
    internal const int MostCodes = 10_000;

    /// <summary>The invite screen's last reward is for five friends, so no code is counted as entered by more.</summary>
    internal const int MostFriends = 5;

    private const string FileName = "invitations.json";
    private const int CodeLength = 6;

    // Without the characters that look alike, since players copy codes by hand.
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public ServiceReply Answer(ServiceRequest request)
    {
        // Each issued code, with the friend's code that its owner has entered, if any.
        var codes = files.Read<Dictionary<string, string?>>(FileName) ?? [];
        return ServiceReply.Text(request["action"] switch
        {
            "requestCode" => Issue(codes),
            "getCodeNum" => Count(codes, Code("inviteCode")),
            "invite" => Accept(codes, friend: Code("invitee"), own: Code("inviter")),
            _ => "error:0,unknown action",
        });

        string Code(string key) => request[key]?.ToUpperInvariant() ?? "";
    }

    private static string Count(Dictionary<string, string?> codes, string code) =>
        codes.ContainsKey(code) ? $"success:getCodeNum={codes.Values.Count(entered => entered == code)}" : "error:3,unknown code";

    private string Issue(Dictionary<string, string?> codes)
    {
        if (codes.Count >= MostCodes)
        {
            return "error:1,the service has given out all the codes it keeps";
        }

        string code;
        do
        {
            code = RandomNumberGenerator.GetString(Alphabet, CodeLength);
        }
        while (!codes.TryAdd(code, null));

        files.Write(FileName, codes);
        return $"success:requestCode={code}";
    }

    private string Accept(Dictionary<string, string?> codes, string friend, string own)
    {
        if (!codes.ContainsKey(friend))
        {
            return "error:3,unknown code";
        }

        if (friend == own || !codes.TryGetValue(own, out var entered))
        {
            return "error:5,this player cannot enter that code";
        }

        if (entered != null)
        {
            return "error:7,a code has already been entered";
        }

        if (codes.Values.Count(other => other == friend) >= MostFriends)
        {
            return "error:5,that code has been entered by as many friends as it rewards";
        }

        codes[own] = friend;
        files.Write(FileName, codes);
        return "success:";
    }
}
