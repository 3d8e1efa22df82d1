using System.Reflection;

namespace Ronno.Desktop;

/// <summary>The composition root: puts the game together the same way for the window, the tests and the tools.</summary>
public sealed record GameHost(PrefStore Save, TimeProvider Time, long Seed)
{
    /// <summary>Where the outside services keep their files. Without one they touch no disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>An exception in game code ends the run instead of being logged and survived.</summary>
    public bool Strict { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>The assemblies, besides the engine, whose static fields make up a running game.</summary>
    public static Assembly[] Assemblies => [typeof(GameData).Assembly, typeof(GameContent).Assembly];

    /// <summary>Forgets any earlier run and readies a new one, with no scene open yet.</summary>
    public StandIns Boot()
    {
        StaticState.Reset(Assemblies);
        Log.Sink = LogSink;
        Log.Strict = Strict;
        Dice.Seed(Seed);
        Prefs.Store = Save;
        Clock.Source = Time;
        Stage.SceneOpened += _ => Prefs.Save();

        GameContent.Define();
        var standIns = new StandIns(DataFolder);
        standIns.Connect();
        GameContent.SpawnPersistent();
        return standIns;
    }
}
