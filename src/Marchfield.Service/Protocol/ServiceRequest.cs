using System.Web;

namespace Marchfield.Service;

/// <summary>A request, however it arrived.</summary>
public sealed record ServiceRequest(string Method, Uri Address, string? ContentType, byte[] Body)
{
    public const int MaxBodyLength = 1 << 20;

    private const int MaxValueLength = 256;

    /// <summary>A value of the query, or null when it is missing, empty or unreasonable.</summary>
    public string? this[string key] =>
        HttpUtility.ParseQueryString(Address.Query)[key] is { Length: > 0 and <= MaxValueLength } value && !value.Any(char.IsControl)
            ? value
            : null;
}
