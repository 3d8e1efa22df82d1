namespace Ronno.Desktop;

/// <summary>The command line was not understood.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>Takes options off a command line one by one; whatever nobody takes is an error.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    /// <summary>Runs a program. Faults that are the user's to mend become one line and a non-zero exit code.</summary>
    public static int Run(string[] arguments, Func<CommandLine, int> program)
    {
        try
        {
            return program(new CommandLine(arguments));
        }
        catch (Exception e) when (e.GetBaseException()
            is UsageException or AssetException or DataFolderInUseException or IOException or UnauthorizedAccessException)
        {
            return Fail(e.GetBaseException().Message);
        }
    }

    public static int Fail(string cause)
    {
        Console.Error.WriteLine($"ronno: {cause}");
        return 1;
    }

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0)
        {
            return null;
        }
        if (at + 1 == left.Count || left[at + 1].Length == 0)
        {
            throw new UsageException($"{name} needs a value");
        }

        string value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Every value of an option that may be repeated.</summary>
    public List<string> Options(string name)
    {
        List<string> values = [];
        while (Option(name) is { } value)
        {
            values.Add(value);
        }
        return values;
    }

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out int number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not \"{text}\""),
    };

    /// <summary>The first argument, if it is not an option.</summary>
    public string? Word()
    {
        if (left is not [var word, ..] || word.StartsWith("--"))
        {
            return null;
        }
        left.RemoveAt(0);
        return word;
    }

    /// <summary>All remaining plain arguments. Take the options first.</summary>
    public List<string> Words()
    {
        List<string> words = [];
        while (Word() is { } word)
        {
            words.Add(word);
        }
        End();
        return words;
    }

    public void End()
    {
        if (left is [var unknown, ..])
        {
            throw new UsageException($"unknown option \"{unknown}\" (try --help)");
        }
    }
}
