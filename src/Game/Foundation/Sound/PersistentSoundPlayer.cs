namespace Ronno.Game;

/// <summary>A player of which the first lasts the whole run; the copies that later scenes bring remove themselves.</summary>
public abstract class PersistentSoundPlayer<T> : Component where T : PersistentSoundPlayer<T>
{
    public static T? Instance { get => field.IfAlive(); private set; }

    public SoundSource audioSource => Need<SoundSource>();

    /// <summary>Ahead of everything that makes a sound on its first frame.</summary>
    public override int Order => -1000;

    protected override void FirstFrame()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            Stage.Keep(Object);
        }
        else
        {
            Object.Destroy();
        }
    }
}
