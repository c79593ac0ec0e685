/*
 * Converts the square suppression matrix to text and back. Write emits a header and one row per
 * type, each starting with a name and ending with a comma; Read derives the size from the number
 * of lines and has ReadRow fill one slice of the array per line. Names are not compared on
 * reading, so the order of rows and columns alone ties a number to its types.
 */
using System.Globalization;
using System.Text;

namespace Marchfield.Game;

/// <summary>The suppression matrix as comma-separated text, for balancing in a spreadsheet.</summary>
public static class SuppressionSheet
{
    public const string FileName = "supressdata.csv";

    private const float Unset = -1;

    /// <summary>One row and column for each type; a matrix of another size is cropped or padded.</summary>
    public static string Write(IReadOnlyList<string> typeNames, float[] matrix)
    {
        var side = (int)Math.Sqrt(matrix.Length);
        var text = new StringBuilder().AppendLine(CultureInfo.InvariantCulture, $"单位类型,{string.Join(',', typeNames)},");
        for (var row = 0; row < typeNames.Count; row++)
        {
            text.Append(typeNames[row]).Append(',');
            for (var column = 0; column < typeNames.Count; column++)
            {
                // Cells are stored row by row: with a side of 3, row 1 and column 2 is index 5.
                text.Append(CultureInfo.InvariantCulture, $"{(row < side && column < side ? matrix[column + (row * side)] : Unset)},");
            }

            text.AppendLine();
        }

        return text.ToString();
    }

    /// <summary>The matrix, or null after logging what is wrong with the sheet.</summary>
    public static float[]? Read(string text)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        // Takes off the header and the empty piece after the final line break: 3 types give 5
        // lines. The sheet must therefore end with a line break.
        var side = lines.Length - 2;
        if (side < 1)
        {
            Log.Error($"行数={lines.Length}");
            return null;
        }

        var matrix = new float[side * side];
        for (var line = 1; line <= side; line++)
        {
            // An empty line is skipped and leaves its row at zero.
            if (lines[line].Length > 0 && !ReadRow(lines[line], line, matrix.AsSpan((line - 1) * side, side)))
            {
                return null;
            }
        }

        return matrix;
    }

    private static bool ReadRow(string text, int line, Span<float> row)
    {
        Log.Info($"行数据={text}");
        var cells = text.Split(',');
        // The name and the empty piece after the trailing comma make two extra cells.
        if (cells.Length != row.Length + 2)
        {
            Log.Error($"行数={row.Length + 2}");
            Log.Error($"列数={cells.Length}");
            Log.Error($"数据有误-行号={line}");
            return false;
        }

        for (var column = 1; column <= row.Length; column++)
        {
            // An empty cell only warns and stays 0, while text, NaN or infinity rejects the whole
            // sheet.
            if (cells[column].Length == 0)
            {
                Log.Warning($"数据有误-行号={line}-列号={column}");
            }
            else if (!float.TryParse(cells[column], CultureInfo.InvariantCulture, out row[column - 1]) || !float.IsFinite(row[column - 1]))
            {
                Log.Error($"数据有误-行号={line}-列号={column}");
                return false;
            }
        }

        return true;
    }
}
