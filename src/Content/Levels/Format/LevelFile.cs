namespace Ronno.Content;

/// <summary>What a level file says, before its sections are looked up and laid out. A library has only sections.</summary>
public sealed class LevelFile(string path)
{
    public SourceLine Source { get; } = new(path, 0);
    public string Idea { get; set; } = "";
    public MapLevel.TypeMap Kind { get; set; } = MapLevel.TypeMap.MAP_SPRING;
    public MapLevel.TypeMapHidden HiddenKind { get; set; } = MapLevel.TypeMapHidden.NONE_MAP;

    /// <summary>The look of the ground, when it is not that of the level's kind.</summary>
    public Theme? Theme { get; set; }

    public List<MissionTarget> Mission { get; set; } = [];
    public List<(string Name, SourceLine Source)> Libraries { get; } = [];
    public Dictionary<char, Role> Cast { get; } = [];
    public List<SectionUse> Run { get; } = [];
    public List<SectionUse> HiddenRun { get; } = [];
    public List<Section> Sections { get; } = [];
}

/// <summary>One target of a mission. Without a quantity it asks for all of them that the main run holds.</summary>
public sealed record MissionTarget(string Name, int? Quantity, SourceLine Source);
