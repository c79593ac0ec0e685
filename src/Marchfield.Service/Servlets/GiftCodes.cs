/*
 * Pays gift codes listed in an editable text file by answering with their tier, and remembers the
 * paid ones in a separate JSON set, so adding a spent code again does not revive it.
 */
namespace Marchfield.Service;

/// <summary>The codes of "giftcodes.ini", each of which pays once.</summary>
public sealed class GiftCodes
{
    private const string CodesFile = "giftcodes.ini";
    private const string SpentFile = "giftcodes-spent.json";

    private const string StarterCodes = """
        # CODE=tier. Tiers 3 to 8 pay 40, 100, 200, 800, 2800 and 9000 medals. Letter case does not matter.
        MARCHFIELD=4
        """;

    private readonly StateFolder _files;

    internal GiftCodes(StateFolder files) => _files = files;

    public void Add(string code, int tier)
    {
        EnsureFile();
        _files.AppendLine(CodesFile, $"{code}={tier}");
    }

    internal ServiceReply Redeem(ServiceRequest request)
    {
        EnsureFile();
        // The spent set compares by case, unlike the code list, so without the upper case "abc"
        // and "ABC" would each pay.
        var code = request["code"]?.Trim().ToUpperInvariant();
        var spent = _files.Read<HashSet<string>>(SpentFile) ?? [];
        // The tier must be one character from 3 to 8. Marking comes last, so a refused code is not
        // recorded as spent.
        if (code == null
            || _files.ReadPairs(CodesFile).GetValueOrDefault(code) is not ([>= '3' and <= '8'] and var tier)
            || !spent.Add(code))
        {
            return ServiceReply.Text("error");
        }

        _files.Write(SpentFile, spent);
        return ServiceReply.Text(tier);
    }

    private void EnsureFile()
    {
        if (!_files.Has(CodesFile))
        {
            _files.AppendLine(CodesFile, StarterCodes);
        }
    }
}
