using System.Text;

namespace Glyphfall.Game;

// Statement text. It is built in one buffer for the connection, so that reads and saves cost no pieces of text on the
// way, and it becomes a string before anything runs: a statement built meanwhile cannot spoil it.
public sealed partial class SQLite3Operate
{
    private const string Separator = ", ";

    private readonly StringBuilder stringBuilder = new(256);

    private static string Literal(object? value) => ConvertTypeUtility.ChangeType(value);

    private static void CheckCondition(string[] fields, string[] operators, object?[] values, string[]? connectors)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(operators);
        ArgumentNullException.ThrowIfNull(values);
        int count = (connectors?.Length ?? 0) + 1;
        if (fields.Length != count || operators.Length != count || values.Length != count)
        {
            throw new ArgumentException("Parameter length does not match.");
        }
    }

    /// <summary>The emptied buffer.</summary>
    private StringBuilder Begin() => stringBuilder.Clear();

    private string Built() => stringBuilder.ToString();

    private StringBuilder AppendLiteral(object? value) => stringBuilder.Append(Literal(value));

    private StringBuilder AppendEquation(string column, object? value) =>
        stringBuilder.Append(column).Append(" = ").Append(Literal(value));

    /// <summary>Starts the next item of a list.</summary>
    private StringBuilder AppendItem(int index) => index == 0 ? stringBuilder : stringBuilder.Append(Separator);

    private StringBuilder AppendCondition(string[] fields, string[] operators, object?[] values, string[]? connectors)
    {
        CheckCondition(fields, operators, values, connectors);
        for (int i = 0; i < fields.Length; i++)
        {
            stringBuilder.Append(fields[i]).Append(' ').Append(operators[i]).Append(' ');
            AppendLiteral(values[i]);
            if (connectors is not null && i < connectors.Length)
            {
                stringBuilder.Append(' ').Append(connectors[i]).Append(' ');
            }
        }

        return stringBuilder;
    }

    /// <summary>Drops the old table first, since that is a statement of its own.</summary>
    private StringBuilder BeginCreate(string table, bool overwrite)
    {
        if (overwrite)
        {
            DropTable(table);
        }

        return Begin().Append("CREATE TABLE ").Append(table);
    }
}
