namespace Ronno.Playtest;

/// <summary>The parts of a level in the order in which a run passes them.</summary>
internal enum Leg { BeforeHiddenArea, HiddenArea, ToFinish, BossFight }

/// <summary>What the search knows about the open level: where a run stands in it, and where the hero has to crouch.</summary>
internal sealed class Course(Attempt attempt)
{
    private const float SliceWidth = 2 * Grid.Tile;
    private const int SliceFrames = 40;
    private const int SlicesPerLeg = 1000;
    private const float EntranceOvershoot = 4;
    private const float CrouchReach = 2;

    /// <summary>A trunk wants him a hair left of its marker.</summary>
    private const float CrouchOffset = -0.02f;

    private const float PitDepth = -7.2f;
    private const float WorthOfBeingBig = 150;
    private const float WorthOfAStar = 200;
    private const float StarPullReach = 4;
    private const float CostOfAFrame = 0.15f;
    private const float CostOfDistanceToBoss = 40;

    private readonly float entrance =
        Stage.FindAll<BonusBlock>().FirstOrDefault(block => block.type == BonusBlock.bonusType.baloon)?.Object.X ?? GameData.enterPos.X;

    private readonly (Vector2 Place, Collider Trigger)[] stars =
        [.. Stage.FindAll<StarCollect>().Select(star => (star.Position, star.Need<Collider>()))];

    public IEnumerable<Vector2> StarPlaces => stars.Select(star => star.Place);

    public IEnumerable<Vector2> StarsTaken => stars.Where(star => !star.Trigger.Enabled).Select(star => star.Place);

    private Leg Leg =>
        RonnoAction.instance!.check ? Leg.BossFight
        : GameData.inSecretMap ? Leg.HiddenArea
        : Attempt.LevelHasHiddenArea && !attempt.WentIntoHiddenArea ? Leg.BeforeHiddenArea
        : Leg.ToFinish;

    /// <summary>Nothing that follows from here can be a run worth storing.</summary>
    public bool IsHopeless => Attempt.IsLost || Play.Hero.Object.Y < PitDepth
        || (Leg == Leg.BeforeHiddenArea && Play.Hero.Object.X > entrance + EntranceOvershoot);

    public static int FirstSliceOf(Step step) => step.Slice / SlicesPerLeg * SlicesPerLeg;

    /// <summary>Describes the present moment as the step that follows <paramref name="before"/>.</summary>
    public Step Observe(Step? before, Pad[] pads)
    {
        var place = Play.Hero.Position;
        var leg = Leg;
        float worth = GameData.scores + (GameData.playerHasMush ? WorthOfBeingBig : 0) - attempt.Frames * CostOfAFrame;
        worth += WorthOfAStar * stars.Sum(star => star.Trigger.Enabled ? Pull(star.Place - place) : 1);
        int slice = (int)leg * SlicesPerLeg + (int)(place.X / SliceWidth);
        int hits = 0, lastHit = attempt.Frames;
        if (leg == Leg.BossFight)
        {
            // A fight goes nowhere, so it is measured in hits and in the time since the last.
            hits = BossWatch.Hits;
            lastHit = before is { Leg: Leg.BossFight } && before.Hits == hits ? before.LastHit : lastHit;
            slice = ((int)leg + hits) * SlicesPerLeg + (attempt.Frames - lastHit) / SliceFrames;
            worth -= CostOfDistanceToBoss * BossWatch.DistanceTo(place);
        }
        var cell = new Cell(
            (int)(place.X / Grid.Tile), (int)MathF.Floor(2 * place.Y / Grid.Tile), Play.Controller.gBalloon?.IsLive == true);
        return new Step(before, pads, leg, Math.Max(slice, before?.Slice ?? 0), cell, worth, place, hits, lastHit);
    }

    /// <summary>A star draws the search towards it, upwards above all, for it usually lies above the easy way.</summary>
    private static float Pull(Vector2 toStar) => 0.8f * MathF.Max(0, 1 - (toStar * new Vector2(0.5f, 1)).Length() / StarPullReach);

    /// <summary>The crouch on a trunk, when the hero is near the one that leads on.</summary>
    public Move? Crouch()
    {
        float? trunk = Leg switch { Leg.BeforeHiddenArea => entrance, Leg.HiddenArea => GameData.exitPos.X, _ => null };
        return trunk is { } x && MathF.Abs(Play.Hero.Object.X - x) < CrouchReach ? new Move { CrouchAt = x + CrouchOffset } : null;
    }
}
