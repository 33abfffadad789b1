using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Text;

namespace Quillmere.Game;

/// <summary>
/// The base of every table. A file holds two header rows and then data rows; blank and comment rows may stand anywhere.
/// A manager supplies <see cref="Clear"/> and <see cref="AddRow"/>. A table may come from a server, so each row is held to the
/// rules that its record declares beside its fields (see <see cref="Checked"/>), and the whole to <see cref="FaultOfTable"/>.
/// </summary>
public abstract class ManagerCsv
{
    public const int HeaderRows = 2;

    /// <summary>The table has been parsed to its end.</summary>
    public bool inited { get; set; }

    /// <summary>Header rows still to be skipped.</summary>
    public int skipNumber { get; set; } = HeaderRows;

    /// <summary>How many data rows the last parse stored.</summary>
    public int RowCount { get; private set; }

    /// <summary>
    /// Parses the table unless that is done. A bad row, or a table that breaks a rule of the whole, throws a
    /// <see cref="FormatException"/>; the rows before it stay.
    /// </summary>
    public void Init(byte[] file, string source_encoding)
    {
        if (inited)
        {
            return;
        }

        Clear();
        RowCount = 0;
        using var reader = new CsvReader(new MemoryStream(file), Encoding.GetEncoding(source_encoding));
        foreach (var fields in reader.RowEnumerator.Where(fields => !CsvReader.IsComment(fields)))
        {
            if (skipNumber > 0)
            {
                skipNumber--;
            }
            else
            {
                Store(fields, reader.RowIndex);
            }
        }

        if (FaultOfTable() is { } fault)
        {
            throw new FormatException(fault);
        }

        inited = true;
    }

    /// <summary>Parses UTF-8 bytes in place of whatever the table held.</summary>
    public void Reload(byte[] file)
    {
        skipNumber = HeaderRows;
        inited = false;
        Init(file, "UTF-8");
    }

    public bool LoadFinished() => inited;

    /// <summary>Forgets the rows of an earlier parse.</summary>
    protected abstract void Clear();

    /// <summary>Stores one data row; throws when it is unusable.</summary>
    protected abstract void AddRow(CsvRow row);

    /// <summary>What the rows break of a rule of the table as a whole, such as ranges that follow each other; else null.</summary>
    protected virtual string? FaultOfTable() => null;

    /// <summary>
    /// The record of a row, once it holds what its members declare (a <see cref="RangeAttribute"/> and the like) and what it
    /// checks itself as an <see cref="IValidatableObject"/>; throws a <see cref="FormatException"/> that tells why otherwise.
    /// </summary>
    protected static T Checked<T>(T record)
        where T : notnull
    {
        var faults = new List<ValidationResult>();
        if (Validator.TryValidateObject(record, new ValidationContext(record), faults, validateAllProperties: true))
        {
            return record;
        }

        var fault = faults[0];
        var values = fault.MemberNames.Select(member => typeof(T).GetProperty(member)?.GetValue(record)).OfType<object>().Select(Shown);
        throw new FormatException(string.Join(" ", [fault.ErrorMessage, .. values.Select(value => $"It is {value}.")]));

        static string Shown(object value) =>
            value is IEnumerable<object> list ? string.Join(" ", list) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    private void Store(string[] fields, long rowNumber)
    {
        try
        {
            AddRow(new CsvRow(fields));
            RowCount++;
        }
        catch (Exception error)
        {
            // However a manager trips over a row, start-up must hear of a bad table and go on.
            throw new FormatException($"row {rowNumber}: {error.Message}", error);
        }
    }
}
