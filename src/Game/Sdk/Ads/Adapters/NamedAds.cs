namespace Ronno.Game;

/// <summary>An adapter that answers to its source name, in any case.</summary>
public abstract class NamedAds(string source) : BaseAds(source)
{
    public override string GetSource() => SOURCE;

    public override bool ValidateNetwork(string sourceCode) => SOURCE.Equals(sourceCode, StringComparison.OrdinalIgnoreCase);
}
