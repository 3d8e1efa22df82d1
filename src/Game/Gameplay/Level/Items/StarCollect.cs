/*
 * Keeps each star's taken state in Prefs under its id, while the controller's curStar holds the
 * running count. Waking without a used revival clears both; after one, a star already taken hides
 * itself.
 */
namespace Ronno.Game;

/// <summary>One of a level's three collectible stars. Once taken, it stays taken through a revival.</summary>
public sealed class StarCollect : Component
{
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 Flight = new(-1, 2);

    public int id;

    public required SceneObject starImg { get; init; }
    public required Rig anim { get; init; }

    public static int GetStarCollected(int id) => Prefs.GetInt(Key(id));

    public static void SetStarCollected(int id, int collected) => Prefs.SetInt(Key(id), collected);

    public static void ResetStar(int id)
    {
        SetStarCollected(id, 0);
        // The count is shared by the stars, so resetting a single one clears the tally for them
        // all.
        Play.Controller.curStar = 0;
    }

    protected override void Wake()
    {
        Play.Controller.SetStarLevel();
        if (!GameData.hasUseRevival)
        {
            ResetStar(id);
        }
        else if (GetStarCollected(id) == 1)
        {
            Object.Active = false;
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.HeroBody)
        {
            return;
        }

        SetStarCollected(id, 1);
        SoundBase.PlaySound(SoundBase.acEatDiamond);
        if (Play.Controller.curStar < GameData.MostStars)
        {
            // Counts before showing, so the first star passes 1.
            UIStar.instance?.SetStar(++Play.Controller.curStar);
        }

        // The object stays active until its flight ends, so the collider goes off now, or a second
        // touch would count again.
        Need<BoxCollider>().Enabled = false;
        anim.Paused = true;
        starImg.TweenPosition(Position + Flight, FlightSeconds).Eased(Ease.InBack).Then(() => Object.Active = false);
    }

    private static string Key(int id) => "star_collected_ingame" + id;
}
