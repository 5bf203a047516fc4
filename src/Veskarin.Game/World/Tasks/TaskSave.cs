using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>One task in the save file.</summary>
public sealed class TaskSave
{
    /// <summary>The stage.</summary>
    public int JieDuan { get; set; }

    /// <summary>The state's number.</summary>
    public int ZhuangTai { get; set; }

    /// <summary>The counts of the stage's lines.</summary>
    public List<int> WuPin { get; set; } = [];

    public int id { get; set; }
}
