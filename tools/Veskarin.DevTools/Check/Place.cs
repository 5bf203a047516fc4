using System.Runtime.CompilerServices;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>A table, a row or a part of a row, at which faults are reported.</summary>
/// <remarks>A field is named by the expression that reads it: <c>at.Text(pet.name)</c> reports the field "name".</remarks>
internal readonly record struct Place(List<TableFault> Faults, string Table, string Path = "")
{
    public void Require(bool holds, string field, string problem)
    {
        if (!holds)
        {
            Faults.Add(new TableFault(Table, Field(field).Path, problem));
        }
    }

    public Place Field(string name) => this with { Path = Path == "" || name == "" ? Path + name : $"{Path}, {name}" };

    /// <summary>The elements of a list field, each with its place.</summary>
    public IEnumerable<(T Item, Place At)> Each<T>(List<T> list, [CallerArgumentExpression(nameof(list))] string field = "")
    {
        var parent = this;
        return list.Select((item, i) => (item, parent.Field($"{NameIn(field)}[{i}]")));
    }

    public void Text(string text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        Require(!string.IsNullOrWhiteSpace(text), NameIn(field), "is empty");

    /// <summary>Both ends count as within.</summary>
    public void Within(int value, int min, int max, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value >= min && value <= max, NameIn(field), $"{value} is outside {min} to {max}");

    public void AtLeast(int value, int min, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value >= min, NameIn(field), $"{value} is below {min}");

    public void Member<T>(int value, [CallerArgumentExpression(nameof(value))] string field = "")
        where T : struct, Enum =>
        Require(Enum.IsDefined(typeof(T), value), NameIn(field), $"{value} is the number of no {typeof(T).Name}");

    public void Count<T>(List<T> list, int min, int max, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Require(
            list.Count >= min && list.Count <= max,
            NameIn(field),
            $"has {list.Count} entries instead of {(min == max ? $"{min}" : $"{min} to {max}")}");

    public void NotEmpty<T>(List<T> list, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Require(list.Count > 0, NameIn(field), "is empty");

    /// <summary>The id is a row of the table. An empty table is one fault of its own, not one per reference.</summary>
    public void Refers<T>(int id, Table<T> table, [CallerArgumentExpression(nameof(id))] string field = "") =>
        Require(table.Rows.Count == 0 || table.Has(id), NameIn(field), $"{table.Name} has no row {id}");

    /// <summary>The text can be formatted with so many arguments.</summary>
    public void Format(string text, int arguments, [CallerArgumentExpression(nameof(text))] string field = "")
    {
        try
        {
            _ = string.Format(text, new object[arguments]);
        }
        catch (FormatException)
        {
            Require(false, NameIn(field), $"cannot be formatted with {{0}} to {{{arguments - 1}}}");
        }
    }

    /// <summary>"Skill1" of "pet.Skill1". A bare variable is a list's element, which its place already names.</summary>
    private static string NameIn(string expression) => expression.Contains('.') ? expression.Split('.')[^1] : "";
}
