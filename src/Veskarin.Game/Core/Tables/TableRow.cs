using System.Globalization;
using System.Runtime.CompilerServices;

namespace Veskarin.Game.Core;

/// <summary>Resolves the coded fields of one row. A field that cannot be resolved is reported and reads as a blank.</summary>
internal readonly struct TableRow(string table, int index, Action<TableFault> report)
{
    /// <summary>The member with exactly this name; numbers and lists of names do not count.</summary>
    public T Member<T>(string name, [CallerArgumentExpression(nameof(name))] string field = "")
        where T : struct, Enum
    {
        if (Enum.IsDefined(typeof(T), name))
        {
            return Enum.Parse<T>(name);
        }

        Report(field, $"\"{name}\" is not one of {string.Join(", ", Enum.GetNames<T>())}");
        return default;
    }

    public int Integer(string text, string field)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            Report(field, $"\"{text}\" is not a whole number");
        }

        return number;
    }

    public T Lookup<T>(List<T> rows, int id, [CallerArgumentExpression(nameof(id))] string field = "")
        where T : new()
    {
        if (id >= 0 && id < rows.Count)
        {
            return rows[id];
        }

        Report(field, $"there is no {typeof(T).Name} {id}");
        return new T();
    }

    private void Report(string field, string problem) => report(new TableFault(table, $"row {index}, {field}", problem));
}
