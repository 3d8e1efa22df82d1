using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>
/// The game's window and mixer, running flat out unless paced. It notes whatever had to be made or unpacked in mid-level,
/// and the slowest frame in play that brought stowed art back.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window = new(synced: false);
    private readonly Mixer mixer = new();
    private readonly StagePainter painter = new();
    private readonly short[] sound = new short[Mixer.SampleRate / GameTime.FramesPerSecond * Mixer.Channels];
    private bool inLevel;

    /// <summary>Stays on the title until the background work of a launch is done, and every driver state is met.</summary>
    public BenchWindow()
    {
        var game = new HeadlessGame().Open(SceneNames.Title);
        var rendering = mixer.Preload();
        var compiling = CodeAhead.Compile();
        while (!window.Stock.IsStocked || !rendering.IsCompleted || !compiling.IsCompleted || !window.Renderer.HasMetAllStates)
        {
            game.Frames(1);
            window.Show(painter.Paint());
        }

        compiling.Wait();
        window.Renderer.MetLate += LateStates.Add;
        window.Stock.MadeLate += name =>
        {
            if (InPlay)
            {
                LateArt.Add(name);
            }
        };
        window.Stock.BroughtBackLate += name =>
        {
            if (InPlay)
            {
                UnpackedLate.Add(name);
            }
        };
    }

    public List<string> LateArt { get; } = [];

    /// <summary>States that the graphics driver had to prepare in drawing, once launch was done.</summary>
    public List<string> LateStates { get; } = [];

    /// <summary>Stowed art met for the first time in a level, which is kept with the level's scene from then on.</summary>
    public List<string> UnpackedLate { get; } = [];

    public ArtStock Stock => window.Stock;

    public Mixer Mixer => mixer;

    public int LateSounds => mixer.LateClips;

    /// <summary>Whether the frames now drawn are play, which must never wait for art: in a level, until it is won.</summary>
    public bool InPlay
    {
        get => inLevel && !Attempt.IsWon;
        set => inLevel = value;
    }

    /// <summary>The slowest drawing in play, in milliseconds, of a frame that brought stowed art back.</summary>
    public double WorstReturnInPlay { get; private set; }

    /// <summary>What that frame brought back.</summary>
    public string WorstReturn { get; private set; } = "";

    /// <summary>Where that was.</summary>
    public LevelId? WorstReturnLevel { get; private set; }

    public Lap Play(LevelId level, int drawEvery = 1) => Run(level, drawEvery, loadOnly: false);

    public Lap Load(LevelId level) => Run(level, 1, loadOnly: true);

    /// <summary>Hands the frame's sound to the mixer, and draws the frame if asked.</summary>
    public void Present(bool draw)
    {
        mixer.Update();
        mixer.Read(sound);
        if (draw)
        {
            (long unpacked, int unpackedLate) = (Stock.UnpackedBytes, UnpackedLate.Count);
            long start = Stopwatch.GetTimestamp();
            window.Show(painter.Paint());
            double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (InPlay && Stock.UnpackedBytes != unpacked && time > WorstReturnInPlay)
            {
                (WorstReturnInPlay, WorstReturnLevel) = (time, new LevelId(GameData.level, GameData.isNoel));
                WorstReturn = $"{(Stock.UnpackedBytes - unpacked) >> 10} KB back, {UnpackedLate.Count - unpackedLate} of it in drawing";
            }
        }
    }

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
        InPlay = frame > 0;
        Present(frame % drawEvery == 0);
    }
}
