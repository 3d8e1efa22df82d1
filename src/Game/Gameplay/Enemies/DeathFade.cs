namespace Ronno.Game;

/// <summary>The death of creatures that pale where they stand, a little each frame, until they are too faint to keep.</summary>
public static class DeathFade
{
    private const float Rate = 2;

    /// <summary>One frame of the fade. Returns true once, as it switches the creature off.</summary>
    public static bool FadeAway(this Rig rig, float towards = 0.2f, float goneAt = 0.5f)
    {
        rig.Alpha = float.Lerp(rig.Alpha, towards, Rate * GameTime.Delta);
        if (rig.Alpha > goneAt || !rig.Object.Active)
        {
            return false;
        }
        rig.Object.Active = false;
        return true;
    }

    /// <summary>Sounds the kill and pays the creature's score. Unlike a walker's knock-out, it counts no kill.</summary>
    public static void PayBounty(this SceneObject creature)
    {
        SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
        GameData.scores += creature.Need<ScoreObject>().score;
    }
}
