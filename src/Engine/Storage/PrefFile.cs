namespace Ronno.Engine;

/// <summary>
/// The store behind "prefs.json". Changes are written on a worker thread, to a temporary file that then replaces the save,
/// so being killed at any moment leaves a whole file. Dispose it on every way out: that writes what is still pending.
/// </summary>
public sealed class PrefFile : PrefStore, IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly string path;
    private readonly string backupPath;
    private readonly Action<string> tell;
    private readonly FileStream? folderLock;
    private readonly Timer timer;
    private readonly Lock writing = new();
    private readonly bool mayWrite;
    private bool pending;
    private bool toldOfFailure;
    private bool closed;

    /// <param name="folder">The data folder; it is created if need be.</param>
    /// <param name="tell">Receives messages for the player, possibly on the worker thread.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public PrefFile(string folder, Action<string> tell)
    {
        this.tell = tell;
        path = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupName);
        folderLock = TakeFolder(folder);
        timer = new Timer(_ => Flush());
        lock (writing)
        {
            mayWrite = Load();
        }
    }

    public override void Save() => timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);

    /// <summary>Writes pending changes on the calling thread.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (closed || !mayWrite || !Interlocked.Exchange(ref pending, false))
            {
                return;
            }

            try
            {
                Replace();
            }
            catch (Exception e) when (IsDiskFault(e))
            {
                TellOfFailure(e);
                Schedule(RetryDelay);
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            closed = true;
            timer.Dispose();
            folderLock?.Dispose();
        }
    }

    protected override void OnChanged() => Schedule(SaveDelay);

    private static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Only the first of a run of changes starts the timer, so a steady stream of them cannot put saving off.</summary>
    private void Schedule(TimeSpan delay)
    {
        if (!Interlocked.Exchange(ref pending, true))
        {
            timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    private FileStream? TakeFolder(string folder)
    {
        var lockPath = Path.Combine(folder, "prefs.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is all the lock needs, which also works on a read-only disk. The system frees it if we are killed.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            TellOfFailure(e);
            return null;
        }
    }

    /// <summary>
    /// Loads the save or its backup. False when a file that may hold progress is in the way and must be left alone.
    /// </summary>
    private bool Load()
    {
        try
        {
            if (TryLoad(path))
            {
                return true;
            }

            var damaged = File.Exists(path);
            var restored = TryLoad(backupPath);
            if (!restored && File.Exists(backupPath))
            {
                damaged = true;
                SetAside(backupPath);
            }

            if (damaged)
            {
                SetAside(path);
                tell(restored
                    ? "Your saved game was damaged. It has been set aside and the backup was loaded."
                    : "Your saved game was damaged and there is no backup. It has been set aside and a new game begins.");
            }

            return true;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            TellOfFailure(e);
            return false;
        }
    }

    private bool TryLoad(string file)
    {
        if (!File.Exists(file) || PrefJson.Parse(File.ReadAllText(file)) is not { } values)
        {
            return false;
        }

        foreach (var (key, value) in values)
        {
            Write(key, value);
        }

        // What came from the save itself need not be written again; what came from the backup must.
        pending = file != path;
        return true;
    }

    private static void SetAside(string file)
    {
        for (var number = 1; File.Exists(file); number++)
        {
            var aside = $"{file}.damaged-{number}";
            if (!File.Exists(aside))
            {
                File.Move(file, aside);
            }
        }
    }

    private void Replace()
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            PrefJson.Write(stream, Snapshot());
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, backupPath);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    private void TellOfFailure(Exception cause)
    {
        if (!toldOfFailure)
        {
            toldOfFailure = true;
            tell($"Your progress cannot be saved: {cause.Message}");
        }
    }
}
