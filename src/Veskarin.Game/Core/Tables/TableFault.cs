namespace Veskarin.Game.Core;

/// <summary>Something wrong in a table. The place is a line or a row with its field; empty for the table as a whole.</summary>
public sealed record TableFault(string Table, string Place, string Problem)
{
    public override string ToString() => Place == "" ? $"{Table}.json: {Problem}" : $"{Table}.json, {Place}: {Problem}";
}

/// <summary>A table is missing or broken, so the game cannot start.</summary>
public sealed class TableException(TableFault fault) : Exception(fault.ToString())
{
    public TableFault Fault { get; } = fault;
}
