namespace Veskarin.Engine;

/// <summary>
/// The content of a <see cref="ScrollView"/> for any number of items: only the cells in view have a tile, and
/// tiles that scroll out are bound to the items that scroll in.
/// </summary>
public sealed class RecyclingGrid<TItem, TTile>(string name, Cells cells, Func<TTile> makeTile, Action<TTile, TItem> bind)
    : Node(name), IScrollContent
    where TTile : Node
{
    private const int Unbound = -1;

    private readonly List<(TTile Tile, int Index)> pool = [];

    /// <summary>What the grid shows. After changing the list or its items, call <see cref="Rebind"/>.</summary>
    public IReadOnlyList<TItem> Items
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    } = [];

    /// <summary>Has every tile in view bound again before it is next seen. Costs nothing while the grid is hidden.</summary>
    public void Rebind()
    {
        for (var i = 0; i < pool.Count; i++)
        {
            pool[i] = (pool[i].Tile, Unbound);
        }

        Invalidate();
    }

    /// <summary>The tile of an item, if that is in view.</summary>
    public TTile? TileOf(TItem item)
    {
        Parent?.EnsureArranged();
        return pool.Find(slot => slot.Index != Unbound && EqualityComparer<TItem>.Default.Equals(Items[slot.Index], item)).Tile;
    }

    void IScrollContent.Reveal(float top, float bottom)
    {
        var first = (int)(top / cells.Step.Y) * cells.Columns;
        var capacity = Math.Min(Items.Count, ((int)((bottom - top) / cells.Step.Y) + 2) * cells.Columns);
        while (pool.Count < capacity)
        {
            pool.Add((makeTile(), Unbound));
            Add(pool[^1].Tile);
        }

        // An item always takes the same tile of the pool, so scrolling by a row rebinds one row.
        for (var index = first; index < first + pool.Count; index++)
        {
            var (tile, bound) = pool[index % pool.Count];
            tile.Active = index < Items.Count;
            pool[index % pool.Count] = (tile, tile.Active ? index : Unbound);
            if (tile.Active && bound != index)
            {
                cells.Put(tile, index);
                bind(tile, Items[index]);
            }
        }
    }

    protected override void Arrange() => Size = cells.SizeOf(Items.Count);
}
