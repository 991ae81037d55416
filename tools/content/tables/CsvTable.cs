/*
 * Turns one CSV file into typed row objects. Read compares the header with the column properties,
 * then passes the later lines that are not blank to Parse, which converts the cells and calls the
 * row class's constructor. A fault is reported to the context with its file and line, and the
 * faulty line yields no row.
 */
using System.Globalization;
using System.Reflection;
using Glyphfall.Game;
using nietras.SeparatedValues;

namespace Glyphfall.Content;

/// <summary>Reads a CSV file whose header names the columns of a row class, in order.</summary>
internal sealed class CsvTable(StepContext context, string file, SyncProperty columns)
{
    public List<SourceRow> Read()
    {
        // The header is read as an ordinary row so that it can be compared with the property
        // names. With the reader's own column count check off, a line of the wrong length reaches
        // Parse, which reports it with its line number.
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true };
        using SepReader reader = (options with { DisableColCountCheck = true }).FromFile(file);
        string[] names = [.. columns.Infos.Select(column => column.Name)];
        // Names must agree in case and order, because cells are later matched to columns by
        // position alone. A file with no lines fails here too.
        if (!reader.MoveNext() || !Cells(reader.Current).SequenceEqual(names))
        {
            context.Error(file, 1, $"The header must be {string.Join(',', names)}");
            return [];
        }

        var rows = new List<SourceRow>();
        while (reader.MoveNext())
        {
            if (!reader.Current.Span.IsEmpty && Parse(Cells(reader.Current), reader.Current.LineNumberFrom) is { } row)
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    private static string[] Cells(SepReader.Row row) => row[..].ToStringsArray();

    // Stricter than the mapper, which would read a misspelt flag as false.
    private static object? ParseCell(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => int.TryParse(cell, CultureInfo.InvariantCulture, out int number) ? number : null,
        TypeCode.Single => float.TryParse(cell, CultureInfo.InvariantCulture, out float real) ? real : null,
        TypeCode.Boolean => cell is "0" or "1" ? cell == "1" : bool.TryParse(cell, out bool flag) ? flag : null,
        _ => cell,
    };

    private SourceRow? Parse(string[] cells, int line)
    {
        if (cells.Length != columns.InfosLength)
        {
            context.Error(file, line, $"Expected {columns.InfosLength} columns, found {cells.Length}.");
            return null;
        }

        object?[] values = new object?[cells.Length];
        foreach ((int i, PropertyInfo column) in columns.Infos.Index())
        {
            // Null means that the cell did not parse. Text cells come back as they are, so an
            // empty one is accepted.
            values[i] = ParseCell(cells[i], column.PropertyType);
            if (values[i] == null)
            {
                context.Error(file, line, $"{column.Name}: '{cells[i]}' is not a valid {column.PropertyType.Name}.");
                return null;
            }
        }

        // The class needs a constructor that takes the columns in the order of Infos. The first
        // column is the row's key.
        var row = (SyncBase)Activator.CreateInstance(columns.ClassType, values)!;
        return new SourceRow(row, values[0]!, file, line);
    }
}
