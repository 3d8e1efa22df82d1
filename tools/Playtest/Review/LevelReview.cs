/*
 * Checks one level in three ways. Contents compares the level's plan with fixed rules, DeadEnds
 * reasons on its tiles, and Ambushes stands a hero at the start and at each revive point of the
 * running game. Strandings is kept apart because it searches for a route from each revive point.
 * The game's state is static and every Attempt replaces the game before it, so each one must be
 * finished with before the next begins.
 */
namespace Ronno.Playtest;

/// <summary>Holds one level against the house rules for levels: what it must contain, and that it plays fair.</summary>
public sealed class LevelReview(LevelId level)
{
    private const int Shortest = 160;
    private const int Longest = 270;
    /// <summary>
    /// In columns; a stretch of exactly 70 still passes.
    /// </summary>
    private const int LongestWithoutRevivePoint = 70;
    private const int WayOnColumns = 40;

    /// <summary>How long a hero who has just appeared may stand and look around, his two safe seconds included.</summary>
    private const double SecondsOfPeace = 3.5;

    private static readonly TimeSpan SearchTime = TimeSpan.FromSeconds(40);
    private static readonly string[] RevivePoints = ["checkpoint", "revive", "return", "drop"];

    private readonly LevelPlan plan = LevelCatalog.Plan(level.Number, level.IsEvent);

    /// <summary>
    /// Evaluated lazily and afresh on each enumeration, and Ambushes boots games while it runs, so
    /// callers should collect the result once.
    /// </summary>
    public IEnumerable<string> Faults => Contents().Concat(Ambushes()).Concat(plan.Areas.SelectMany(DeadEnds.In));

    /// <summary>Searches for a way on from every revive point, which takes some seconds.</summary>
    public IEnumerable<string> Strandings =>
        RevivePlaces().Where(point => !LeadsOn(point)).Select(point => $"no way on from {Attempt.PlaceText(point)}");

    private int Count(string name) => plan.Areas.Sum(area => area.Placements.Count(placed => placed.Thing.Name == name));

    private IEnumerable<string> Contents()
    {
        (bool Holds, string Fault)[] rules =
        [
            (plan.File.Idea != "", "it states no idea"),
            (level.IsEvent || plan.Mission.Count == 2, "it has no mission"),
            (Count("power-crate") > 0, "it has no power crate"),
            (plan.IsBossLevel || Count("checkpoint") == 1, "it needs one checkpoint"),
            (plan.IsBossLevel || level.IsEvent || Count("star") == 3, $"it has {Count("star")} stars"),
            (plan.IsBossLevel || plan.Main.EndColumn is >= Shortest and <= Longest, $"it is {plan.Main.EndColumn} columns long"),
            (Kinds() is var kinds && kinds == (plan.File.Kind, plan.File.HiddenKind), $"its kinds should be {kinds}"),
        ];
        // The start and the goal count as safe places too. With one revive point at column 65 and
        // the goal at 140, the stretches are 65 and 75, and the second is reported.
        int[] safe = [0, .. plan.Main.Placements.Where(IsRevivePoint).Select(placed => placed.Column).Order(), plan.Goal.Column];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault).Concat(safe.Zip(safe.Skip(1))
            .Where(stretch => stretch.Second - stretch.First > LongestWithoutRevivePoint)
            .Select(stretch => $"no revive point from column {stretch.First} to {stretch.Second}"));
    }

    /// <summary>
    /// For an event level the number decides: 20 must be a boss map and 21 a winter one. Its hidden
    /// kind is taken from the plan itself, so that half of the comparison holds by construction.
    /// </summary>
    private (MapLevel.TypeMap, MapLevel.TypeMapHidden) Kinds()
    {
        if (level.IsEvent)
        {
            return (level.Number % 10 == 0 ? MapLevel.TypeMap.BOSS_MAP : MapLevel.TypeMap.MAP_WINTER_NOEL, plan.File.HiddenKind);
        }
        // CheckMap's answer is read back from static fields, so the hidden kind is cleared first
        // to keep one from an earlier level out of it.
        GameData.typeUnderMap = MapLevel.TypeMapHidden.NONE_MAP;
        GameUtils.CheckMap(level.Number);
        return (GameData.typeMap, GameData.typeUnderMap);
    }

    private static bool IsRevivePoint(Placement placed) => RevivePoints.Contains(placed.Thing.Name);

    private IEnumerable<string> Ambushes()
    {
        var start = Attempt.Begin(level);
        if (!StandsInPeace(start.Game))
        {
            yield return "the hero is not safe at the start";
        }
        foreach (var point in RevivePlaces().Where(point => !StandsInPeace(Revived(point).Game)))
        {
            yield return $"a revived hero is not safe at {Attempt.PlaceText(point)}";
        }
    }

    private List<Vector2> RevivePlaces()
    {
        Attempt.Begin(level);
        var markers = Stage.Find<LoadRevivalPos>()!.Object.Children.Concat(Stage.FindAll<CheckPoint>().Select(point => point.Object));
        // The positions are copied into a list because callers start a new game for each point,
        // which ends the one the markers came from.
        return [.. markers.Select(marker => marker.Position)];
    }

    /// <summary>
    /// A point to the right of the main area's bounds is taken to lie in the hidden area.
    /// </summary>
    private Attempt Revived(Vector2 point) => Attempt.Revived(level, point, inHiddenArea: point.X > plan.Main.Bounds.Right);

    private bool LeadsOn(Vector2 point)
    {
        // The leg is noted before the search runs, so a change of leg counts as a way on, just as
        // 40 columns of progress do. Running out of search time without either is reported as a
        // stranding.
        var search = new RunSearch(Revived(point), effort: 1);
        var firstLeg = search.Furthest.Leg;
        search.Run(SearchTime, IsClear);
        return search.Win is not null || IsClear(search.Furthest);

        bool IsClear(Step step) => step.Leg != firstLeg || step.Place.X > point.X + WayOnColumns * Grid.Tile;
    }

    /// <summary>
    /// Reads the hero through static state, so the game passed in must be the latest one made.
    /// </summary>
    private static bool StandsInPeace(HeadlessGame game)
    {
        game.Seconds(SecondsOfPeace);
        return !Play.Hero.IsDead && Play.Hero.grounded;
    }
}
