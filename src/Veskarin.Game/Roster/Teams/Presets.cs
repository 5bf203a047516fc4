namespace Veskarin.Game.Roster;

/// <summary>The saved line-ups.</summary>
public sealed class Presets(PlayerEnterTeam team)
{
    private readonly List<PlayerTeam> presets = [];

    public IReadOnlyList<PlayerTeam> List => presets;

    /// <summary>The presets marked for deletion.</summary>
    public IEnumerable<PlayerTeam> Deleteteam => presets.Where(preset => preset.delete);

    /// <summary>A new last preset, of the active team.</summary>
    public PlayerTeam TeamAdd()
    {
        var preset = new PlayerTeam(team);
        preset.SaveTeam();
        presets.Add(preset);
        return preset;
    }

    /// <summary>Deletes the marked presets.</summary>
    public void DeleteTeam() => presets.RemoveAll(preset => preset.delete);

    /// <summary>Unmarks every preset.</summary>
    public void CloseTeam() => presets.ForEach(preset => preset.NoDelete());

    public List<TeamSave> Save() => presets.ConvertAll(preset => preset.Save());

    public void Load(IEnumerable<TeamSave> records, IReadOnlyList<PetUI?> PetUILists)
    {
        foreach (var record in records)
        {
            TeamAdd().Load(record, PetUILists);
        }
    }
}

/// <summary>One preset. Its pets may stand in any other preset, and in the active team, as well.</summary>
public sealed class PlayerTeam(PlayerEnterTeam team)
{
    public PetRow PetsUI { get; } = new();

    public string TeamName { get; set; } = "我的战队";

    /// <summary>Marked for deletion.</summary>
    public bool delete { get; set; }

    /// <summary>Overwrites the preset with the active team.</summary>
    public void SaveTeam() => PetsUI.Fill(team.Members);

    /// <summary>Makes the preset the active team, gaps and fainted pets included.</summary>
    public void GoWar() => team.Send(PetsUI);

    public void NoDelete() => delete = false;

    public TeamSave Save() => new()
    {
        numberA = SaveNumbers.Of(PetsUI[0]),
        numberB = SaveNumbers.Of(PetsUI[1]),
        numberC = SaveNumbers.Of(PetsUI[2]),
        teamName = TeamName,
    };

    public void Load(TeamSave load, IReadOnlyList<PetUI?> PetUILists)
    {
        PetsUI.Load([load.numberA, load.numberB, load.numberC], PetUILists);
        TeamName = load.teamName;
    }
}
