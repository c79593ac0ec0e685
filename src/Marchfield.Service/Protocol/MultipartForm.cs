using System.Net.Http.Headers;
using System.Text;

namespace Marchfield.Service;

/// <summary>Finds a part of a multipart/form-data body.</summary>
internal static class MultipartForm
{
    /// <returns>Null when the form is malformed, cut short or has no such part.</returns>
    public static byte[]? ReadPart(ServiceRequest request, string name)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || type.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value?.Trim('"') is not { Length: > 0 } boundary)
        {
            return null;
        }

        // Latin-1 maps each byte to one character and back, so binary parts survive being searched as text.
        var sections = ("\r\n" + Encoding.Latin1.GetString(request.Body)).Split("\r\n--" + boundary);
        if (sections is not [_, .. var parts, ['-', '-', ..]])
        {
            return null;
        }

        return parts.Select(part => part.Split("\r\n\r\n", 2)).FirstOrDefault(part => NameIn(part[0]) == name) is [_, var content]
            ? Encoding.Latin1.GetBytes(content)
            : null;
    }

    private static string? NameIn(string headers)
    {
        const string Disposition = "Content-Disposition:";
        var line = headers.Split("\r\n").FirstOrDefault(header => header.StartsWith(Disposition, StringComparison.OrdinalIgnoreCase));
        return ContentDispositionHeaderValue.TryParse(line?[Disposition.Length..], out var value) ? value.Name?.Trim('"') : null;
    }
}
