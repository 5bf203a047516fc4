namespace Veskarin.Game.Battle;

/// <summary>Lays out the enemy teams' cards. A full field of ten fits in two rows, and so needs no scrolling.</summary>
public sealed class TeamCards() : Node("EnemyTeamList")
{
    private static readonly Cells Wild = new(5, 206, EnemyTeam.Height + 4);
    private static readonly Cells Wide = new(3, 340, EnemyTeam.Height + 4);

    /// <summary>A dungeon's few cards come together, have long labels, and are read from left to right.</summary>
    public bool InDungeon
    {
        get;
        set => SetShape(ref field, value);
    }

    protected override void Arrange()
    {
        var cells = InDungeon ? Wide with { Columns = Math.Clamp(ChildCount, 1, Wide.Columns) } : Wild;
        var index = 0;
        foreach (var card in this)
        {
            (card as EnemyTeam)?.SetWidth(cells.Step.X - 8);
            cells.Put(card, InDungeon ? index : FromMiddle(index, cells.Columns));
            index++;
        }

        Size = cells.SizeOf(index);
    }

    /// <summary>A row fills from its middle outwards, so that it stays balanced and no newcomer moves the others.</summary>
    private static int FromMiddle(int index, int columns)
    {
        var nth = index % columns;
        return index - nth + columns / 2 + (nth % 2 == 0 ? nth / 2 : -(nth + 1) / 2);
    }
}
