namespace Ronno.Playtest;

/// <summary>The game's window and mixer, running flat out. It notes whatever had to be made in mid-level.</summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window = new(synced: false);
    private readonly Mixer mixer = new();
    private readonly StagePainter painter = new();
    private readonly short[] sound = new short[Mixer.SampleRate / GameTime.FramesPerSecond * Mixer.Channels];
    private bool playing;

    /// <summary>Stays on the title until the background work of a launch is done.</summary>
    public BenchWindow()
    {
        var game = new HeadlessGame().Open(SceneNames.Title);
        var rendering = mixer.Preload();
        while (!window.Stock.IsStocked || !rendering.IsCompleted)
        {
            game.Frames(1);
            window.Show(painter.Paint());
        }

        window.Stock.MadeLate += name =>
        {
            if (playing)
            {
                LateArt.Add(name);
            }
        };
    }

    public List<string> LateArt { get; } = [];

    public ArtStock Stock => window.Stock;

    public Mixer Mixer => mixer;

    public int LateSounds => mixer.LateClips;

    public Lap Play(LevelId level, int drawEvery = 1) => Run(level, drawEvery, loadOnly: false);

    public Lap Load(LevelId level) => Run(level, 1, loadOnly: true);

    public void Dispose() => window.Dispose();

    private Lap Run(LevelId level, int drawEvery, bool loadOnly)
    {
        // Each lap boots anew. The mixer outlives that, and would play on and keep the old game alive.
        foreach (var source in Stage.FindAll<SoundSource>())
        {
            source.Stop();
        }
        return new(level, frame => Present(frame, drawEvery), loadOnly);
    }

    private void Present(int frame, int drawEvery)
    {
        playing = frame > 0;
        mixer.Update();
        mixer.Read(sound);
        if (frame % drawEvery == 0)
        {
            window.Show(painter.Paint());
        }
    }
}
