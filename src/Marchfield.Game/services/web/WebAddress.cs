using System.Diagnostics.CodeAnalysis;

namespace Marchfield.Game;

internal static class WebAddress
{
    /// <summary>Accepts http and https only, so that a setting can never name a file or a program.</summary>
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(text, UriKind.Absolute, out uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
