namespace Ronno.Playtest;

/// <summary>Holds one level against the house rules for levels: what it must contain, and that it plays fair.</summary>
public sealed class LevelReview(LevelId level)
{
    private const int Shortest = 160;
    private const int Longest = 270;
    private const int LongestWithoutRevivePoint = 70;

    /// <summary>How long a hero who has just appeared may stand and look around, his two safe seconds included.</summary>
    private const double SecondsOfPeace = 3.5;

    private static readonly string[] RevivePoints = ["checkpoint", "revive", "return", "drop"];

    private readonly LevelPlan plan = LevelCatalog.Plan(level.Number, level.IsEvent);

    public IEnumerable<string> Faults => Contents().Concat(Ambushes()).Concat(plan.Areas.SelectMany(DeadEnds.In));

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
        int[] safe = [0, .. plan.Main.Placements.Where(IsRevivePoint).Select(placed => placed.Column).Order(), plan.Goal.Column];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault).Concat(safe.Zip(safe.Skip(1))
            .Where(stretch => stretch.Second - stretch.First > LongestWithoutRevivePoint)
            .Select(stretch => $"no revive point from column {stretch.First} to {stretch.Second}"));
    }

    private (MapLevel.TypeMap, MapLevel.TypeMapHidden) Kinds()
    {
        if (level.IsEvent)
        {
            return (level.Number % 10 == 0 ? MapLevel.TypeMap.BOSS_MAP : MapLevel.TypeMap.MAP_WINTER_NOEL, plan.File.HiddenKind);
        }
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
        var points = Stage.Find<LoadRevivalPos>()!.Object.Children.Concat(Stage.FindAll<CheckPoint>().Select(point => point.Object));
        foreach (var point in points.Select(point => point.Position).ToList())
        {
            var game = new HeadlessGame { PaintEvery = 0 };
            (GameData.level, GameData.isNoel, GameData.hasUseRevival) = (level.Number, level.IsEvent, true);
            (GameData.vPlayerDie, GameData.inSecretMap) = (point, point.X > plan.Main.Bounds.Right);
            if (!StandsInPeace(game.Open(SceneNames.Level)))
            {
                yield return $"a revived hero is not safe at {Attempt.PlaceText(point)}";
            }
        }
    }

    private static bool StandsInPeace(HeadlessGame game)
    {
        game.Seconds(SecondsOfPeace);
        return !Play.Hero.IsDead && Play.Hero.grounded;
    }
}
