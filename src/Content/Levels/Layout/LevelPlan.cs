/*
 * Lays a parsed level file out into a main area and, when the file has a hidden run, a second area
 * to its right. All the work happens in the constructor: each use of a section is resolved to a
 * section, paired with a casting and appended to an area, and then the mission is counted. A level
 * that breaks a layout rule therefore never becomes a plan, because the error is thrown with the
 * source line to blame.
 */
using System.Globalization;

namespace Ronno.Content;

/// <summary>
/// A level file with its sections looked up and laid out: every tile and every thing, but no scene objects yet.
/// </summary>
public sealed class LevelPlan
{
    private const int ColumnsPastTheFlag = 13;

    private readonly SectionLibrary library;

    /// <summary>
    /// The order of these steps matters: laying out needs File and the library, the hidden area
    /// starts from the end of Main, and the mission counts the placements of Main.
    /// </summary>
    public LevelPlan(string path, string text)
    {
        File = LevelReader.Read(path, text);
        library = new SectionLibrary(File);
        Main = LayOutMain();
        Hidden = File.HiddenRun.Count > 0 ? LayOutHidden() : null;
        Mission = File.Mission.ConvertAll(Count);
    }

    public LevelFile File { get; }
    public Area Main { get; }
    public Area? Hidden { get; }
    public IReadOnlyList<(string Name, int Quantity)> Mission { get; }

    public bool IsBossLevel => File.Kind == MapLevel.TypeMap.BOSS_MAP;
    public IEnumerable<Area> Areas => Hidden is null ? [Main] : [Main, Hidden];

    /// <summary>The rock on each side of a hidden area, so that the view never looks past its ends.</summary>
    public int WallColumns =>
        File.HiddenKind is MapLevel.TypeMapHidden.NONE_MAP or MapLevel.TypeMapHidden.SKY_MAP ? 0 : Grid.ScreenColumns / 2;

    /// <summary>The flag pole, or the entrance of a boss level's arena.</summary>
    public Placement Goal => Main.Find(IsBossLevel ? Landmarks.Arena : Landmarks.Finish)!;

    private Area LayOutMain()
    {
        var area = new Area(0, File.Theme ?? Theme.Of(File.Kind));
        // Without a run of its own, the level plays each of its sections once, in file order and
        // with no extra cast.
        var run = File.Run.Count > 0 ? File.Run : File.Sections.ConvertAll(own => new SectionUse(own.Name, [], own.Source));
        run.ForEach(use => Append(area, use));
        if (area.EndColumn == 0)
        {
            throw File.Source.Error("the level has nothing to run through");
        }

        if (IsBossLevel)
        {
            area.ExtendTo(Only(area, Landmarks.Arena).Column + Grid.ScreenColumns);
            return area;
        }

        // A finish already laid by a section is kept; otherwise the section named "finish" is
        // looked up like any other, so a level can bring its own.
        if (area.Find(Landmarks.Finish) is null)
        {
            Append(area, new SectionUse("finish", [], File.Source));
        }

        area.ExtendTo(Only(area, Landmarks.Finish).Column + ColumnsPastTheFlag);
        return area;
    }

    private Area LayOutHidden()
    {
        // A view's width of columns separates the two areas: if the main one ends at column 200,
        // the hidden one starts at 220.
        var area = new Area(Main.EndColumn + Grid.ScreenColumns, Theme.Of(File.HiddenKind));
        area.AppendWall(WallColumns);
        File.HiddenRun.ForEach(use => Append(area, use));
        // Measured before the far wall is added, so only the near wall is subtracted. From 220 to
        // 250 with a wall of 10 leaves 20 columns, which is just allowed.
        int width = area.EndColumn - area.FirstColumn - WallColumns;
        if (File.HiddenKind == MapLevel.TypeMapHidden.HIDDEN_MAP && width > Grid.ScreenColumns)
        {
            throw File.HiddenRun[0].Source.Error($"a room is at most {Grid.ScreenColumns} columns wide");
        }

        area.AppendWall(WallColumns);
        return area;
    }

    private void Append(Area area, SectionUse use)
    {
        // A name made of digits alone is a stretch of flat ground that many columns wide, so a
        // section named "12" could not be reached. Signs and spaces are refused, which leaves "-3"
        // to be looked up as a name.
        var section = int.TryParse(use.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            ? Section.Flat(width, use.Source)
            : library.Find(use);
        // Nearest first: the cast at the place of use beats the section's, which beats the file's.
        area.Append(section, new Casting(use.Cast, section.Cast, File.Cast));
    }

    /// <summary>
    /// Counts the main area only. With 5 present, a target of 3 gives 3, one without a quantity
    /// gives 5, and one of 6 throws; with none present every target throws.
    /// </summary>
    private (string, int) Count(MissionTarget target)
    {
        int present = Main.Placements.Count(placed => placed.Thing.Name == target.Name);
        return present > 0 && present >= (target.Quantity ?? 0)
            ? (target.Name, target.Quantity ?? present)
            : throw target.Source.Error($"the mission asks for more of '{target.Name}' than the {present} in the level");
    }

    private Placement Only(Area area, Placeable thing) => area.Placements.FindAll(placed => placed.Thing == thing) switch
    {
        [var only] => only,
        [] => throw File.Source.Error($"the level needs its {thing.Name} ('{thing.Sign}')"),
        [_, var second, ..] => throw second.Source.Error($"the level already has its {thing.Name}"),
    };
}
